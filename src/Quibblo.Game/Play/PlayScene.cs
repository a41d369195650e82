using Quibblo.Engine;
using Quibblo.Game.Shared.Audio;
using Quibblo.Game.Shared.Building;
using Quibblo.Game.Shared.Components;
using Quibblo.Game.Shared.Flow;
using Quibblo.Game.Shared;
using Quibblo.Game.Shell;

namespace Quibblo.Game.Play;

/// <summary>
/// The interface pieces the six playing scenes build alike, on a canvas in pixels (origin at the
/// screen's centre, y up): home and the sound switch top left, the twelve colour blobs in two
/// columns along the right edge, a bar, the next button, and the particle bursts of their cheers.
/// </summary>
internal static class PlayScene
{
    /// <summary>The handlers every playing controller has for its home and next buttons.</summary>
    private const string HomeHandler = nameof(PlayingMain.home_select_fun), NextHandler = "next_btn_func";

    /// <summary>The colour grid's middle, at screen x 1760, and its columns either side of it.</summary>
    private const float GridX = 800, ColumnOffset = 70;

    /// <summary>
    /// The colour number a playing scene's slime starts in: the colour of the slime the child poured
    /// into its shape this run, else the one stirred in at the colour wheel, else the scene's own
    /// <paramref name="fallback"/>.
    /// </summary>
    public static int StartColour(World world, int fallback)
    {
        int poured = StoryProgress.Of(world).SlimeColour, stirred = (int)GameManager.Instance.anim;
        return poured is >= 1 and <= SlimeColours.Count ? poured
            : stirred is >= 1 and <= SlimeColours.Count ? stirred : fallback;
    }

    public static SceneObject Home(SceneObject canvas, SceneObject controller) =>
        Pieces.HomeButton(canvas, controller, HomeHandler).Owner;

    /// <summary>The sound switch below home; its holder is handed back for the photo.</summary>
    public static SceneObject SoundSwitch(SceneObject canvas)
    {
        Pieces.SoundSwitch(canvas);
        return canvas.GetChild(canvas.ChildCount - 1);
    }

    /// <summary>
    /// The twelve colour blobs, each with its colour's mark: colour n in the left column when odd,
    /// in row (n - 1) / 2 from <paramref name="top"/> down, calling <paramref name="handler"/>(n) with
    /// the item number of colour n (<paramref name="itemOf"/>(n), n itself when not given).
    /// A <paramref name="panel"/> picture lies behind them.
    /// </summary>
    public static SceneObject ColourGrid(SceneObject canvas, string name, float top, float rowGap, float scale,
        SceneObject controller, Func<int, string> handler, string? panel = null, Func<int, int>? itemOf = null)
    {
        var grid = Ui.Group(canvas, name, GridX);
        if (panel != null) Ui.Image(grid, "colour panel", panel).Owner.LocalScale = new(0.46f, 0.98f, 1);
        for (int n = 1; n <= SlimeColours.Count; n++)
        {
            float x = n % 2 == 1 ? -ColumnOffset : ColumnOffset, y = top - (n - 1) / 2 * rowGap;
            var blob = Ui.Button(grid, $"colour {n}", "shapes/colour_blob", x, y, scale, SlimeColours.Of(n));
            blob.Bind(controller, handler(n), itemOf?.Invoke(n) ?? n);
            Ui.Image(blob.Owner, $"colour {n} mark", SlimeColours.Mark(n), 0, 0, 0.6f).Owner.AddComponent<ColourMark>();
        }
        return grid;
    }

    /// <summary>The breathing next button, hidden until play has filled the bars; with a <paramref name="sparkle"/>, it cheers each time it shows.</summary>
    public static SceneObject Next(SceneObject canvas, SceneObject controller, float x, float y, ParticleSystem? sparkle = null)
    {
        var next = Pieces.NextButton(canvas, controller, NextHandler, x, y);
        if (sparkle != null) CheerWhenShown(next, Sounds.Success, sparkle);
        return next;
    }

    /// <summary>Plays a sound of its own (if any) and the bursts each time <paramref name="obj"/> is shown.</summary>
    public static void CheerWhenShown(SceneObject obj, AudioClip? clip, params ParticleSystem[] bursts)
    {
        var cheer = obj.AddComponent<WhenShown>();
        if (clip != null) cheer.sound = Pieces.Sound(obj, clip);
        cheer.bursts = bursts;
    }

    /// <summary>A particle burst of <paramref name="art"/> pictures tinted in <paramref name="colours"/>; its caller tunes the rest.</summary>
    public static ParticleSystem Burst(SceneObject parent, string name, string art, float x, float y, Color[] colours)
    {
        var burst = Ui.Group(parent, name, x, y).AddComponent<ParticleSystem>();
        burst.Sprite = Art.Sprite(art, Color.White);
        burst.Colors = colours;
        return burst;
    }

    /// <summary>All twelve slime colours, for fireworks and confetti in every colour.</summary>
    public static Color[] EveryColour() => [.. Enumerable.Range(1, SlimeColours.Count).Select(SlimeColours.Of)];
}
