/*
 * Lists the game's scenes by pairing each scene name with the static Build method that fills a
 * World for it. The Build methods are handed over as delegates and are not called here. Each call
 * to Catalog makes a new SceneCatalog.
 */
using Quibblo.Engine;
using Quibblo.Game.Shell;

namespace Quibblo.Game.Content.Scenes;

/// <summary>The scenes the game has so far, in their list order: the loading scene first, the main menu at position 1.</summary>
public static class GameScenes
{
    /// <summary>
    /// The order of these calls sets each scene's position, counted from 0, so an entry inserted
    /// early shifts the later ones. Playing scenes do not follow their numbers: ThirdPlaying is at
    /// 14, FirstPlaying at 16.
    /// </summary>
    public static SceneCatalog Catalog() => new SceneCatalog()
        .Add(SceneNames.Loading, LoadingSceneBuilder.Build)
        .Add(SceneNames.Main, MainSceneBuilder.Build)
        .Add(SceneNames.Selection, SelectionSceneBuilder.Build)
        .Add(SceneNames.Shopping, ShoppingSceneBuilder.Build)
        .Add(SceneNames.FirstWorking, WorkingSceneBuilder.Build)
        .Add(SceneNames.Colouring, ColourSceneBuilder.Build)
        .Add(SceneNames.HandShapeFilling, ShapeFillHand.Build)
        .Add(SceneNames.MachineShapeFilling, ShapeFillMachine.Build)
        .Add(SceneNames.Decoration, DecorationSceneBuilder.Build)
        .Add(SceneNames.SlimeSelection, SlimeSelectionSceneBuilder.Build)
        .Add(SceneNames.MachineOne, MachineOneSceneBuilder.Build)
        .Add(SceneNames.MachineTwo, MachineTwoSceneBuilder.Build)
        .Add(SceneNames.MachineThree, MachineThreeSceneBuilder.Build)
        .Add(SceneNames.MachineFour, MachineFourSceneBuilder.Build)
        .Add(SceneNames.ThirdPlaying, PlayPushThird.Build)
        .Add(SceneNames.SixthPlaying, PlayPushSixth.Build)
        .Add(SceneNames.FirstPlaying, PlayStretchFirst.Build)
        .Add(SceneNames.FourthPlaying, PlayStretchFourth.Build)
        .Add(SceneNames.SecondPlaying, PlayHandsSecond.Build)
        .Add(SceneNames.FifthPlaying, PlayHandsFifth.Build);
}
