/*
 * Draws the background of each playing scene into a bitmap and counts outline-coloured pixels
 * under the colliders of the home and sound buttons. The scene supplies the picture and the button
 * boxes, Camera turns the boxes into pixel ranges, and Near decides whether a pixel counts. A
 * single such pixel fails the test.
 */
using Quibblo.Engine.Raylib;
using Quibblo.Engine;
using Quibblo.Game.Shared.Flow;
using Quibblo.Game.Shared;
using SkiaSharp;

namespace Quibblo.Game.Tests.Play;

/// <summary>Home and the sound switch sit on plain wall in every playing scene: no drawn thing of the background lies under them.</summary>
public class PlayCornerTests
{
    public static TheoryData<string> Scenes() => new(SceneNames.FirstPlaying, SceneNames.SecondPlaying, SceneNames.ThirdPlaying,
        SceneNames.FourthPlaying, SceneNames.FifthPlaying, SceneNames.SixthPlaying);

    /// <summary>The plum every thing in the backgrounds is outlined in; the walls have none.</summary>
    private static readonly SKColor Outline = new(0x3a, 0x24, 0x50);

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Home_and_the_sound_switch_cover_nothing_drawn_on_the_wall(string scene)
    {
        var game = new GameWorld(scene);
        game.Step();
        // Single also demands that exactly one graphic in the scene uses background art; none or
        // two would throw here.
        var background = game.World.FindComponents<Graphic>().Single(g => g.Sprite?.Art.StartsWith("play/bg_play", StringComparison.Ordinal) == true);
        var log = new MemoryLog();
        using var source = new ArtSource(Art.Library, log);
        // The picture is drawn at the reference size so that screen positions can serve directly
        // as pixel indexes.
        using var wall = ArtRasterizer.Drawing(source.Picture(background.Sprite!.Art, null)!, Screen.ReferenceWidth, Screen.ReferenceHeight);

        foreach (var name in new[] { "home", "sound on" })
        {
            var box = game.Get(name).GetComponent<Collider>()!.WorldBounds;
            // World Y grows upwards and screen Y downwards, so the top-left corner takes the
            // smallest X but the largest Y.
            var topLeft = Camera.WorldToScreen(null, new(box.Min.X, box.Max.Y, 0));
            var bottomRight = Camera.WorldToScreen(null, new(box.Max.X, box.Min.Y, 0));
            var inked = 0;
            for (int y = (int)topLeft.Y; y < (int)bottomRight.Y; y++)
                for (int x = (int)topLeft.X; x < (int)bottomRight.X; x++)
                    if (Near(wall.GetPixel(x, y), Outline)) inked++;
            Assert.True(inked == 0, $"{inked} pixels of an outline in \"{background.Sprite.Art}\" under {name} ({topLeft} to {bottomRight})");
        }
        Assert.Empty(log.Errors);
    }

    /// <summary>
    /// Adds up the three channel differences and ignores alpha. Against the outline (58, 36, 80),
    /// the pixel (80, 60, 100) differs by 22 + 24 + 20 = 66 and counts, while (90, 70, 110) differs
    /// by 96 and does not.
    /// </summary>
    private static bool Near(SKColor a, SKColor b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) < 90;
}
