using Quibblo.Engine;
using Quibblo.Game.Shared.Audio;
using Quibblo.Game.Shared.Building;
using Quibblo.Game.Shared.Hints;
using Quibblo.Game.Shared;

namespace Quibblo.Game.Play.Hands;

/// <summary>
/// What the two-hand playing scenes share on their kitchen table, beside the playing scenes'
/// common pieces (<see cref="PlayScene"/>): a bar per hand at the top on that hand's side, the
/// colour grid's rows, fireworks, and the finished view with confetti. Positions are canvas pixels
/// (origin at the screen's centre, y up).
/// </summary>
internal static class PlayHandsParts
{
    public const string Background = "play/bg_play_2";

    /// <summary>The bars' places: hand 1's on the left, hand 2's on the right, both along the top.</summary>
    public const float BarY = 470, Bar1X = -530, Bar2X = 420;

    /// <summary>The colour buttons: two columns at screen x 1690 and 1830, six rows of 140 px.</summary>
    private const float GridTop = 330, GridStep = 140, GridScale = 0.85f;

    /// <summary>The slime's colour when the child made none this run.</summary>
    private const int FirstColour = 1;

    /// <summary>The colour number the scene's slime starts in.</summary>
    public static int StartColour(World world) => PlayScene.StartColour(world, FirstColour);

    /// <summary>The sounds a colour pick plays one of.</summary>
    public static AudioSource[] PickSounds(SceneObject controller) =>
        [Pieces.Sound(controller, Sounds.Squish), Pieces.Sound(controller, Sounds.Pop), Pieces.Sound(controller, Sounds.Sparkle)];

    /// <summary>
    /// The twelve colour buttons, colour n calling its handler with n: the left column is bound to
    /// the first of the twin handlers, the right column to the second.
    /// </summary>
    public static SceneObject ColourGrid(SceneObject canvas, SceneObject controller, string first, string second) =>
        PlayScene.ColourGrid(canvas, "colour grid", GridTop, GridStep, GridScale, controller, n => n % 2 == 1 ? first : second);

    public sealed record Bar(SceneObject Holder, UIImage Fill, SceneObject Star);

    /// <summary>A hand's bar, empty, with the star that shows on its end once it is full.</summary>
    public static Bar HandBar(SceneObject canvas, string name, float x)
    {
        var bar = Pieces.EmptyBar(canvas, name, x, BarY, 0.5f, Palette.Grape);
        var star = Ui.Image(bar.Holder, $"{name} full", "ui/star_full", 350, 0, 0.9f).Owner;
        star.SetActive(false);
        return new Bar(bar.Holder, bar.Fill, star);
    }

    /// <summary>Keeps a hand's cue shown while its bar wants playing, and its star once it is full.</summary>
    public static void Cue(Bar bar, SceneObject cue)
    {
        var watch = bar.Holder.AddComponent<BarCue>();
        watch.bar = bar.Fill;
        watch.cue = cue;
        watch.full = bar.Star;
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
        var fire = PlayScene.Burst(canvas, "fireworks", "play/firework", 0, 380, PlayScene.EveryColour());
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
    public static FinalPanel.View FinishedView(SceneObject canvas, SceneObject home, SceneObject soundSwitch)
    {
        var view = FinalPanel.Build(canvas, home, soundSwitch);
        PlayScene.CheerWhenShown(view.Root, null, Confetti(view.Root, "confetti left", -420, 1), Confetti(view.Root, "confetti right", 420, 2));
        return view;
    }

    private static ParticleSystem Confetti(SceneObject view, string name, float x, int seed)
    {
        var confetti = PlayScene.Burst(view, name, "play/confetti", x, 470, PlayScene.EveryColour());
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

    /// <summary>The hint hand above everything; its moves, latest step first: the finished view's, next, then the scene's <paramref name="play"/>.</summary>
    public static void Hint(World world, FinalPanel.View finished, SceneObject home, SceneObject next, params HintRule[] play) =>
        Pieces.Hint(Ui.Canvas(world, "hint layer", sortingOrder: 30), [.. FinalPanel.Moves(finished, home), HintRules.Press(next), .. play]);
}
