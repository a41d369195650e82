using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Components;
using Quibblo.Game.Play;

namespace Quibblo.Game.Content.Scenes;

/// <summary>
/// What the two stretching scenes share, on the playroom background: home and sound top left,
/// the pulling bar along the top, the twelve colour buttons down the right edge, the next button on
/// the table, the cheers of a pick, the fireworks and the finished view. Positions are canvas
/// pixels (origin at the screen's centre, y up).
/// </summary>
internal static class PlayStretchParts
{
    public const string Background = "play/bg_play_1";
    /// <summary>The canvas orders: the play under the interface, the cheers over the finished view, the hint on top.</summary>
    public const int PlayOrder = 0, HudOrder = 10, CheerOrder = 20, HintOrder = 30;
    /// <summary>Where the slime stands: its bottom centre on the table, in the calm middle left of the room.</summary>
    public const float SlimeX = -200, SlimeY = -260;

    /// <summary>The colour grid: two columns of six at x 1620–1900 of the screen, colour n at reading place n.</summary>
    private const float GridX = 800, ColumnGap = 140, RowGap = 150, ButtonScale = 0.8f;
    /// <summary>The bar along the top right of the calm wall, above the rainbow drawing and clear of the hand pulled high.</summary>
    private const float BarX = 240, BarY = 480;

    public sealed record Hud(SceneObject Canvas, SceneObject Home, SceneObject Sound, SceneObject BarGroup, UIImage Bar, SceneObject Grid, SceneObject Next);

    public sealed record Cheers(AudioSource[] Sounds, ParticleSystem[] Hits, ParticleSystem Fireworks, SceneObject Canvas);

    /// <summary>The interface, bound to the controller's handlers; the next button waits hidden.</summary>
    public static Hud Interface(World world, Component controller, Cheers cheers, string home, string next, string pick, string pick2)
    {
        var canvas = Ui.Canvas(world, "Canvas", sortingOrder: HudOrder);
        var homeButton = Ui.IconButton(canvas, "home", Palette.Tangerine, "ui/icon_home", -840, 450, 0.75f).Bind(controller.Owner, home);
        Pieces.SoundSwitch(canvas, -840, 290);
        var sound = canvas.Children[^1];

        var barGroup = Ui.Group(canvas, "healthbar", BarX, BarY, 0.8f);
        Ui.Image(barGroup, "healthbar frame", "mixing/bowl/stir_bar_frame");
        var bar = Ui.Image(barGroup, "healthbar fill", "mixing/bowl/stir_bar_fill", 0, 0, 1, Palette.Grape);
        bar.Filled = true;
        bar.FillAmount = 0;

        var grid = ColourGrid(canvas, controller, pick, pick2);

        var nextButton = Ui.Button(canvas, "next", "mixing/bowl/next", 470, -280, 0.8f).Bind(controller.Owner, next);
        Pieces.Breathe(nextButton.Owner);
        var cheer = nextButton.Owner.AddComponent<WhenShown>();
        cheer.sound = Pieces.Sound(nextButton.Owner, Sounds.Success);
        cheer.bursts = [Pieces.Sparkles(cheers.Canvas, "next sparkles", 470, -280)];
        nextButton.Owner.SetActive(false);
        return new Hud(canvas, homeButton.Owner, sound, barGroup, bar, grid, nextButton.Owner);
    }

    /// <summary>Colour n as a glossy blob with its mark; the first six call the first handler of the pair, the rest the second.</summary>
    private static SceneObject ColourGrid(SceneObject canvas, Component controller, string pick, string pick2)
    {
        var grid = Ui.Group(canvas, "Grid", GridX, 0);
        for (int n = 1; n <= SlimeColours.Count; n++)
        {
            int row = (n - 1) / 2, column = (n - 1) % 2;
            float x = (column - 0.5f) * ColumnGap, y = (2.5f - row) * RowGap;
            var blob = Ui.Button(grid, $"colour {n}", "shapes/colour_blob", x, y, ButtonScale, SlimeColours.Of(n));
            blob.Bind(controller.Owner, n <= SlimeColours.Count / 2 ? pick : pick2, n);
            Ui.Image(blob.Owner, $"colour {n} mark", SlimeColours.Mark(n), 0, 0, 0.6f).Owner.AddComponent<ColourMark>();
        }
        return grid;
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
        var burst = Ui.Group(parent, name, x, y).AddComponent<ParticleSystem>();
        burst.Sprite = Art.Sprite("play/confetti", Color.White);
        burst.Colors = colours;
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
        var show = Ui.Group(canvas, "firework", 0, 150).AddComponent<ParticleSystem>();
        show.Sprite = Art.Sprite("play/firework", Color.White);
        show.Colors = [Palette.Sunshine, Palette.Bubblegum, Palette.Sky, Palette.Mint, Palette.Tangerine, Palette.Grape];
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
    /// the camera also hides the scene's home, sound switch and hint for the photo.
    /// </summary>
    public static SceneObject FinishedView(Hud hud, HintPointer hint)
    {
        var panel = FinalPanel.Build(hud.Canvas, hud.Home, hud.Sound, hint.Owner);
        hint.targets = [panel.World.Find("camera", includeInactive: true)!, .. hint.targets];
        var rain = Ui.Group(panel, "confetti rain", 0, 620).AddComponent<ParticleSystem>();
        rain.Sprite = Art.Sprite("play/confetti", Color.White);
        rain.Colors = [Palette.Sunshine, Palette.Bubblegum, Palette.Sky, Palette.Mint, Palette.Grape];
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

    /// <summary>The hint hand: next once shown, else the hand to pull; the finished view puts its camera first.</summary>
    public static HintPointer Hint(World world, Hud hud, SceneObject hand) =>
        Pieces.Hint(Ui.Canvas(world, "hint layer", sortingOrder: HintOrder), hud.Next, hand);
}
