using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shared.Audio;
using Quibblo.Game.Shared.Building;
using Quibblo.Game.Shared.Hints;
using Quibblo.Game.Shared;

namespace Quibblo.Game.Play.Stretch;

/// <summary>
/// What the two stretching scenes share, on the playroom background: their interface of the
/// playing scenes' common pieces (<see cref="PlayScene"/>) with the pulling bar along the top and
/// the next button on the table, the cheers of a pick, the fireworks and the finished view.
/// Positions are canvas pixels (origin at the screen's centre, y up).
/// </summary>
internal static class PlayStretchParts
{
    public const string Background = "play/bg_play_1";
    /// <summary>The canvas orders: the play under the interface, the cheers over the finished view, the hint on top.</summary>
    public const int PlayOrder = 0, HudOrder = 10, CheerOrder = 20, HintOrder = 30;
    /// <summary>Where the slime stands: its bottom centre on the table, in the calm middle left of the room.</summary>
    public const float SlimeX = -200, SlimeY = -260;

    /// <summary>The colour grid: two columns of six at x 1620–1900 of the screen, colour n at reading place n.</summary>
    private const float GridTop = 375, RowGap = 150, ButtonScale = 0.8f;
    /// <summary>The bar along the top right of the calm wall, above the rainbow drawing and clear of the hand pulled high.</summary>
    private const float BarX = 240, BarY = 480;

    public sealed record Hud(SceneObject Canvas, SceneObject Home, SceneObject Sound, SceneObject BarGroup, UIImage Bar, SceneObject Grid, SceneObject Next);

    public sealed record Cheers(AudioSource[] Sounds, ParticleSystem[] Hits, ParticleSystem Fireworks, SceneObject Canvas);

    /// <summary>
    /// The interface, bound to the controller's handlers; the first six colours call the first of
    /// the twin pick handlers, the rest the second, and the next button waits hidden.
    /// </summary>
    public static Hud Interface(World world, SceneObject controller, Cheers cheers, string pick, string pick2)
    {
        var canvas = Ui.Canvas(world, "Canvas", sortingOrder: HudOrder);
        var home = PlayScene.Home(canvas, controller);
        var sound = PlayScene.SoundSwitch(canvas);
        var bar = Pieces.EmptyBar(canvas, "healthbar", BarX, BarY, 0.8f, Palette.Grape);
        var grid = PlayScene.ColourGrid(canvas, "Grid", GridTop, RowGap, ButtonScale, controller, n => n <= SlimeColours.Count / 2 ? pick : pick2);
        var next = PlayScene.Next(canvas, controller, 470, -280, Pieces.Sparkles(cheers.Canvas, "next sparkles", 470, -280));
        return new Hud(canvas, home, sound, bar.Holder, bar.Fill, grid, next);
    }

    /// <summary>
    /// The sounds and bursts of the scene, on the controller and on a canvas over everything but
    /// the hint: sounds[0] is the chime of a full bar; the bursts of a pick go off at the slime.
    /// </summary>
    public static Cheers Cheering(World world, SceneObject controller, Vector2 slime)
    {
        var canvas = Ui.Canvas(world, "cheers", sortingOrder: CheerOrder);
        AudioSource[] sounds = [.. new[] { Sounds.Star, Sounds.Squish, Sounds.Pop, Sounds.Sparkle }.Select(clip => Pieces.Sound(controller, clip))];
        ParticleSystem[] hits =
        [
            Pieces.Sparkles(canvas, "pick sparkles", slime.X, slime.Y),
            Confetti(canvas, "pick confetti", slime.X, slime.Y, [Palette.Bubblegum, Palette.Sunshine, Palette.Sky]),
            Confetti(canvas, "pick streamers", slime.X, slime.Y, [Palette.Mint, Palette.Grape, Palette.Tangerine]),
        ];
        return new Cheers(sounds, hits, Fireworks(canvas), canvas);
    }

    /// <summary>Curly ribbons thrown up and tumbling down, in several colours.</summary>
    private static ParticleSystem Confetti(SceneObject parent, string name, float x, float y, Color[] colours)
    {
        var burst = PlayScene.Burst(parent, name, "play/confetti", x, y, colours);
        burst.Count = 24;
        burst.Lifetime = 1.4f;
        burst.Spread = 140;
        burst.SpeedMin = 4;
        burst.SpeedMax = 8;
        burst.Gravity = -9;
        burst.StartSize = 0.55f;
        burst.EndSize = 0.35f;
        return burst;
    }

    /// <summary>Bursts that bloom from small to big and fade, one after another over the finished view.</summary>
    private static ParticleSystem Fireworks(SceneObject canvas)
    {
        var show = PlayScene.Burst(canvas, "firework", "play/firework", 0, 150,
            [Palette.Sunshine, Palette.Bubblegum, Palette.Sky, Palette.Mint, Palette.Tangerine, Palette.Grape]);
        show.Count = 36;
        show.EmitDuration = 2.4f;
        show.Lifetime = 1.3f;
        show.SpeedMin = 3;
        show.SpeedMax = 7.5f;
        show.Gravity = -1.5f;
        show.StartSize = 0.25f;
        show.EndSize = 1.7f;
        return show;
    }

    /// <summary>
    /// The finished view: the final panel, hidden until play ends, with confetti raining over it;
    /// the camera also hides the scene's home, sound switch and hint layer for the photo.
    /// </summary>
    public static FinalPanel.View FinishedView(Hud hud, SceneObject hintLayer)
    {
        var panel = FinalPanel.Build(hud.Canvas, hud.Home, hud.Sound, hintLayer);
        var rain = PlayScene.Burst(panel.Root, "confetti rain", "play/confetti", 0, 620,
            [Palette.Sunshine, Palette.Bubblegum, Palette.Sky, Palette.Mint, Palette.Grape]);
        rain.Count = 50;
        rain.EmitDuration = 5;
        rain.Lifetime = 5;
        rain.Loop = true;
        rain.SpeedMin = 0.5f;
        rain.SpeedMax = 3.2f;
        rain.Gravity = -0.9f;
        rain.StartSize = 0.45f;
        rain.EndSize = 0.4f;
        rain.Play();
        return panel;
    }

    /// <summary>The canvas of the hint hand, over everything.</summary>
    public static SceneObject HintLayer(World world) => Ui.Canvas(world, "hint layer", sortingOrder: HintOrder);

    /// <summary>How far up the hint pulls the hand: high enough for a tall slime, the hand still whole on screen.</summary>
    public static readonly Vector2 PullWay = new(0, 2.3f);

    /// <summary>The hint hand; its moves, latest step first: the finished view's, next, and the hand pulled up while the bar is there to fill.</summary>
    public static void Hint(SceneObject hintLayer, FinalPanel.View finished, Hud hud, SceneObject hand) =>
        Pieces.Hint(hintLayer,
        [
            .. FinalPanel.Moves(finished, hud.Home),
            HintRules.Press(hud.Next),
            HintRules.While(hud.BarGroup, HintMove.Pull(hand, PullWay)),
        ]);
}
