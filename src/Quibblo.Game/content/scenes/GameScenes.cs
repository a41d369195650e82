using Quibblo.Engine;
using Quibblo.Game.Decoration;
using Quibblo.Game.Shell;

namespace Quibblo.Game.Content.Scenes;

/// <summary>The scenes the game has so far, in their list order: the loading scene first, the main menu at position 1.</summary>
public static class GameScenes
{
    public static SceneCatalog Catalog() => new SceneCatalog()
        .Add(SceneNames.Loading, LoadingSceneBuilder.Build)
        .Add(SceneNames.Main, MainSceneBuilder.Build)
        .Add(SceneNames.Selection, SelectionSceneBuilder.Build)
        .Add(SceneNames.Shopping, ShoppingSceneBuilder.Build)
        .Add(SceneNames.FirstWorking, WorkingSceneBuilder.Build)
        .Add(Decoration.Color_main.SceneName, ColourSceneBuilder.Build)
        .Add(ShapeSelect_Filling.SceneName, ShapeFillHand.Build)
        .Add(machine_shape_fill.SceneName, ShapeFillMachine.Build)
        .Add(DecorationSceneBuilder.SceneName, DecorationSceneBuilder.Build)
        .Add(SceneNames.SlimeSelection, SlimeSelectionSceneBuilder.Build)
        .Add(SceneNames.MachineOne, MachineOneSceneBuilder.Build)
        .Add(SceneNames.MachineTwo, MachineTwoSceneBuilder.Build)
        .Add(MachineThreeSceneBuilder.SceneName, MachineThreeSceneBuilder.Build)
        .Add(MachineFourSceneBuilder.SceneName, MachineFourSceneBuilder.Build)
        .Add(SceneNames.ThirdPlaying, PlayPushThird.Build)
        .Add(SceneNames.SixthPlaying, PlayPushSixth.Build)
        .Add(SceneNames.FirstPlaying, PlayStretchFirst.Build)
        .Add(SceneNames.FourthPlaying, PlayStretchFourth.Build)
        .Add(SceneNames.SecondPlaying, PlayHandsSecond.Build)
        .Add(SceneNames.FifthPlaying, PlayHandsFifth.Build);
}
