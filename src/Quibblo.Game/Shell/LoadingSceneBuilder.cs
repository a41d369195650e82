/*
 * Builds the opening scene in a single pass: overlay and music go on the world, the pictures go on
 * one canvas starting with the background, and last the canvas gets a bar component that holds the
 * fill image.
 */
using Quibblo.Engine;
using Quibblo.Game.Shared.Building;
using Quibblo.Game.Shared;

namespace Quibblo.Game.Shell;

/// <summary>The opening: the game's name, Quibblo the slime buddy, and a bar that fills for five seconds.</summary>
public static class LoadingSceneBuilder
{
    public static void Build(World world)
    {
        Pieces.LoadingOverlay(world);
        Pieces.Music(world);

        var canvas = Ui.Canvas(world, "Canvas");
        Ui.Image(canvas, "background", "shell/bg_loading");
        Pieces.Bubbles(canvas, "bubbles left", -720, -560);
        Pieces.Bubbles(canvas, "bubbles right", 720, -560).Seed = 7;

        var logo = Ui.Image(canvas, "logo", "shell/logo", 0, 250, 0.9f);
        Pieces.Float(logo.Owner, 12, 1.8f);
        var buddy = Ui.Image(canvas, "buddy", "shell/mascot", 0, -70, 0.75f, Palette.Mint);
        Pieces.Breathe(buddy.Owner, 0.05f, 0.7f);

        Ui.Image(canvas, "bar frame", "shell/bar_frame", 0, -320);
        // Shares the frame's position (0, -320), so moving one means moving the other. It starts
        // at amount 0, so the bar begins empty.
        var fill = Ui.Image(canvas, "bar fill", "shell/bar_fill", 0, -320, 1, Palette.Bubblegum);
        fill.Filled = true;
        fill.FillAmount = 0;
        canvas.AddComponent<bar>().FilBar = fill;
    }
}
