using Quibblo.Engine;
using Quibblo.Game.Colour;
using Quibblo.Game.Decoration;
using Quibblo.Game.Machine;
using Quibblo.Game.Mixing;
using Quibblo.Game.Play.Hands;
using Quibblo.Game.Play.Push;
using Quibblo.Game.Play.Selection;
using Quibblo.Game.Play.Stretch;
using Quibblo.Game.Shapes;
using Quibblo.Game.Shared.Flow;
using Quibblo.Game.Shopping;

namespace Quibblo.Game.Shell;

/// <summary>
/// The scenes of the game in their list order: the loading scene first, the main menu at position 1.
/// Each opening is noted in the run's story progress before the scene is built; a world made with
/// the catalogue starts from fresh game state.
/// </summary>
public static class GameScenes
{
    private static readonly (string Name, Action<World> Build)[] Scenes =
    [
        (SceneNames.Loading, LoadingSceneBuilder.Build),
        (SceneNames.Main, MainSceneBuilder.Build),
        (SceneNames.Selection, SelectionSceneBuilder.Build),
        (SceneNames.Shopping, ShoppingSceneBuilder.Build),
        (SceneNames.FirstWorking, WorkingSceneBuilder.Build),
        (SceneNames.Colouring, ColourSceneBuilder.Build),
        (SceneNames.HandShapeFilling, ShapeFillHand.Build),
        (SceneNames.MachineShapeFilling, ShapeFillMachine.Build),
        (SceneNames.Decoration, DecorationSceneBuilder.Build),
        (SceneNames.SlimeSelection, SlimeSelectionSceneBuilder.Build),
        (SceneNames.MachineOne, MachineOneSceneBuilder.Build),
        (SceneNames.MachineTwo, MachineTwoSceneBuilder.Build),
        (SceneNames.MachineThree, MachineThreeSceneBuilder.Build),
        (SceneNames.MachineFour, MachineFourSceneBuilder.Build),
        (SceneNames.ThirdPlaying, PlayPushThird.Build),
        (SceneNames.SixthPlaying, PlayPushSixth.Build),
        (SceneNames.FirstPlaying, PlayStretchFirst.Build),
        (SceneNames.FourthPlaying, PlayStretchFourth.Build),
        (SceneNames.SecondPlaying, PlayHandsSecond.Build),
        (SceneNames.FifthPlaying, PlayHandsFifth.Build),
    ];

    public static SceneCatalog Catalog()
    {
        var catalog = new SceneCatalog().OnNewWorld(static _ => GameState.Reset());
        foreach (var (name, build) in Scenes)
            catalog.Add(name, world =>
            {
                StoryProgress.Of(world).Opened(name);
                build(world);
            });
        return catalog;
    }
}
