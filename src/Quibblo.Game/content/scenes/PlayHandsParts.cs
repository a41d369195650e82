using Quibblo.Engine;
using Quibblo.Game.Components;
using Quibblo.Game.Play;
using Quibblo.Game.Shell;

namespace Quibblo.Game.Content.Scenes;

/// <summary>
/// What the two-hand playing scenes share on their kitchen table: home and sound top left, a bar
/// per hand at the top on that hand's side, the twelve colour buttons in two columns along the
/// right edge, the next button bottom right, fireworks, and the finished view with confetti.
/// Positions are canvas pixels (origin at the screen's centre, y up).
/// </summary>
internal static class PlayHandsParts
{
    public const string Background = "play/bg_play_2";

    /// <summary>The bars' places: hand 1's on the left, hand 2's on the right, both along the top.</summary>
    public const float BarY = 470, Bar1X = -530, Bar2X = 420;

    /// <summary>The colour buttons: two columns at screen x 1690 and 1830, six rows of 140 px.</summary>
    private const float GridLeftX = 730, GridRightX = 870, GridTop = 330, GridStep = 140, GridScale = 0.85f;

    /// <summary>The colour number the scene's slime starts in: the one the child poured into the shape.</summary>
    public static int StartColour => Math.Clamp(GameManager.Instance.color_select, 0, SlimeColours.Count - 1) + 1;

    /// <summary>The sounds a colour pick plays one of.</summary>
    public static AudioSource[] PickSounds(SceneObject controller) =>
        [Pieces.Sound(controller, Sounds.Squish), Pieces.Sound(controller, Sounds.Pop), Pieces.Sound(controller, Sounds.Sparkle)];

    public static SceneObject Home(SceneObject canvas, SceneObject controller) =>
        Ui.IconButton(canvas, "home", Palette.Tangerine, "ui/icon_home", -840, 450, 0.75f)
            .Bind(controller, "home_select_fun").Owner;

    /// <summary>The sound switch below home; its holder is handed back for the photo.</summary>
    public static SceneObject SoundSwitch(SceneObject canvas)
    {
        Pieces.SoundSwitch(canvas, -840, 290);
        return canvas.GetChild(canvas.ChildCount - 1);
    }

    /// <summary>
    /// The twelve colour buttons, colour n calling its handler with n: the left column is bound to
    /// the first of the twin handlers, the right column to the second.
    /// </summary>
    public static SceneObject ColourGrid(SceneObject canvas, SceneObject controller, string first, string second)
    {
        var grid = Ui.Group(canvas, "colour grid");
        for (int c = 1; c <= SlimeColours.Count; c++)
        {
            bool left = c % 2 == 1;
            float y = GridTop - (c - 1) / 2 * GridStep;
            var blob = Ui.Button(grid, $"colour {c}", "shapes/colour_blob", left ? GridLeftX : GridRightX, y, GridScale, SlimeColours.Of(c));
            blob.Bind(controller, left ? first : second, c);
            Ui.Image(blob.Owner, $"colour {c} mark", SlimeColours.Mark(c), 0, 0, 0.6f).Owner.AddComponent<ColourMark>();
        }
        return grid;
    }

    public sealed record Bar(SceneObject Holder, UIImage Fill, SceneObject Star);

    /// <summary>A hand's bar, empty, with the star that shows on its end once it is full.</summary>
    public static Bar HandBar(SceneObject canvas, string name, float x)
    {
        var holder = Ui.Group(canvas, name, x, BarY, 0.5f);
        Ui.Image(holder, $"{name} frame", "mixing/bowl/stir_bar_frame");
        var fill = Ui.Image(holder, $"{name} fill", "mixing/bowl/stir_bar_fill", 0, 0, 1, Palette.Grape);
        fill.Filled = true;
        fill.FillAmount = 0;
        var star = Ui.Image(holder, $"{name} full", "ui/star_full", 350, 0, 0.9f).Owner;
        star.SetActive(false);
        return new Bar(holder, fill, star);
    }

    /// <summary>Keeps a hand's cue shown while its bar wants playing, and its star once it is full.</summary>
    public static void Cue(Bar bar, SceneObject cue)
    {
        var watch = bar.Holder.AddComponent<BarCue>();
        watch.bar = bar.Fill;
        watch.cue = cue;
        watch.full = bar.Star;
    }

    public static SceneObject Next(SceneObject canvas, SceneObject controller)
    {
        var next = Ui.Button(canvas, "next", "mixing/bowl/next", 540, -320, 0.8f);
        next.Bind(controller, "next_btn_func");
        Pieces.Breathe(next.Owner);
        next.Owner.SetActive(false);
        return next.Owner;
    }

    /// <summary>Two bursts of twinkles where a hand's slime is, for a colour pick on that hand.</summary>
    public static ParticleSystem[] PickBursts(SceneObject canvas, string name, float x, float y)
    {
        var low = Pieces.Sparkles(canvas, $"{name} sparkles", x, y);
        var high = Pieces.Sparkles(canvas, $"{name} sparkles high", x, y + 120);
        high.Seed = 7;
        return [low, high];
    }

    /// <summary>Fireworks in every slime colour, thrown up from the top of the finished view when play ends: build it after the view.</summary>
    public static ParticleSystem Fireworks(SceneObject canvas)
    {
        var fire = Ui.Group(canvas, "fireworks", 0, 380).AddComponent<ParticleSystem>();
        fire.Sprite = Art.Sprite("play/firework", Color.White);
        fire.Colors = [.. Enumerable.Range(1, SlimeColours.Count).Select(SlimeColours.Of)];
        fire.Count = 18;
        fire.EmitDuration = 1.6f;
        fire.Lifetime = 1.3f;
        fire.SpeedMin = 2.5f;
        fire.SpeedMax = 5.5f;
        fire.Gravity = -1.5f;
        fire.StartSize = 0.25f;
        fire.EndSize = 1.6f;
        return fire;
    }

    /// <summary>The final panel, hidden, with confetti that rains over it each time it shows.</summary>
    public static SceneObject FinishedView(SceneObject canvas, SceneObject home, SceneObject soundSwitch)
    {
        var view = FinalPanel.Build(canvas, home, soundSwitch);
        view.AddComponent<WhenShown>().bursts = [Confetti(view, "confetti left", -420, 1), Confetti(view, "confetti right", 420, 2)];
        return view;
    }

    private static ParticleSystem Confetti(SceneObject view, string name, float x, int seed)
    {
        var confetti = Ui.Group(view, name, x, 470).AddComponent<ParticleSystem>();
        confetti.Sprite = Art.Sprite("play/confetti", Color.White);
        confetti.Colors = [.. Enumerable.Range(1, SlimeColours.Count).Select(SlimeColours.Of)];
        confetti.Count = 40;
        confetti.EmitDuration = 1.5f;
        confetti.Lifetime = 2.6f;
        confetti.Spread = 120;
        confetti.SpeedMin = 1;
        confetti.SpeedMax = 4;
        confetti.Gravity = -3;
        confetti.StartSize = 0.45f;
        confetti.EndSize = 0.3f;
        confetti.Seed = seed;
        return confetti;
    }

    /// <summary>The hint hand above everything, pointing at the first shown of its targets.</summary>
    public static void Hint(World world, params SceneObject[] targets) =>
        Pieces.Hint(Ui.Canvas(world, "hint layer", sortingOrder: 30), targets);
}
