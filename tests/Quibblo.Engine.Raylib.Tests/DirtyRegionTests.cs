/*
 * Checks which window rectangles DirtyRegion.Between marks for redrawing when one list of draw
 * commands follows another. The lists are in drawing order, later commands lying over earlier
 * ones. A changed command dirties its old and new bounds, grown by a pixel and kept within its
 * cut, less what an unchanged opaque picture drawn later hides. Most tests go through Dirty, which
 * compares two lists with a fresh region.
 */
using System.Numerics;
using Raylib_cs;
using RColor = Raylib_cs.Color;

namespace Quibblo.Engine.Raylib.Tests;

public class DirtyRegionTests
{
    private static readonly PixelRect Window = new(0, 0, 1280, 720);
    private static readonly RColor White = new(255, 255, 255, 255);

    /// <summary>A 100×50 picture with its top-left corner at (x, y).</summary>
    private static DrawCommand Picture(float x, float y, uint texture = 7, RColor? tint = null, float rotation = 0f, PixelRect? cut = null, bool opaque = false)
    {
        // The destination is given by its centre with the origin at half the size, so the corner
        // lands on (x, y) and a rotation turns the picture about its middle.
        var d = new TextureDraw(new Rectangle(0, 0, 100, 50), new Rectangle(x + 50, y + 25, 100, 50), new Vector2(50, 25), rotation);
        // The last argument is the solid part in texture pixels; an empty rectangle means the
        // picture hides nothing.
        return DrawCommand.Picture(new Texture2D { Id = texture, Width = 100, Height = 50 }, d, tint ?? White, cut ?? Window, opaque ? new PixelRect(0, 0, 100, 50) : default);
    }

    /// <summary>An opaque card of 400×300 window pixels at (x, y), drawn from a 400×300 texture whose inner 380×280 is solid.</summary>
    private static DrawCommand Card(float x, float y)
    {
        // Texture and window sizes are equal, so the solid part lies exactly 10 pixels inside the
        // card's edges.
        var d = new TextureDraw(new Rectangle(0, 0, 400, 300), new Rectangle(x + 200, y + 150, 400, 300), new Vector2(200, 150), 0f);
        return DrawCommand.Picture(new Texture2D { Id = 3, Width = 400, Height = 300 }, d, White, Window, new PixelRect(10, 10, 380, 280));
    }

    private static List<PixelRect> Dirty(DrawCommand[] before, DrawCommand[] now)
    {
        var region = new DirtyRegion();
        region.Between(before, now);
        return [.. region.Rects];
    }

    // The back and two pictures over it; the last one (at 600, 300) is the one changed.
    private static DrawCommand[] Frame(DrawCommand last) =>
        [Picture(0, 0, texture: 1), Picture(100, 100), last];

    /// <summary>
    /// The unmoved picture covers 600..700 by 300..350, and a pixel more on each side gives (599,
    /// 299, 102, 52). Moved by 10, old and new bounds join to 599..711, 112 wide. Turned by 90
    /// degrees about (650, 325) it covers 275..375 down, hence 274 and a height of 102. After the
    /// far jump the two places stay separate, and the new one is cut at the window's left edge.
    /// </summary>
    public static TheoryData<string, DrawCommand, PixelRect[]> Changes => new()
    {
        { "nothing", Picture(600, 300), [] },
        { "moved", Picture(610, 300), [new PixelRect(599, 299, 112, 52)] },
        { "other texture", Picture(600, 300, texture: 8), [new PixelRect(599, 299, 102, 52)] },
        { "other tint", Picture(600, 300, tint: new RColor(128, 128, 128, 128)), [new PixelRect(599, 299, 102, 52)] },
        { "turned", Picture(600, 300, rotation: 90f), [new PixelRect(599, 274, 102, 102)] },
        { "cut by a clip", Picture(600, 300, cut: new PixelRect(600, 300, 20, 20)), [new PixelRect(599, 299, 102, 52)] },
        { "drawn without blending", Picture(600, 300, opaque: true), [new PixelRect(599, 299, 102, 52)] },
        { "jumped far", Picture(0, 600), [new PixelRect(0, 599, 101, 52), new PixelRect(599, 299, 102, 52)] },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Only_the_pixels_a_changed_command_drew_before_or_draws_now_are_dirty(string change, DrawCommand now, PixelRect[] expected)
    {
        // Both sides are sorted by X, so the order in which the region lists its rectangles does
        // not matter.
        var dirty = Dirty(Frame(Picture(600, 300)), Frame(now));
        Assert.True(expected.OrderBy(r => r.X).SequenceEqual(dirty.OrderBy(r => r.X)), $"{change}: {string.Join(", ", dirty)}");
    }

    [Fact]
    public void A_command_added_or_taken_away_dirties_what_it_covers_and_nothing_else()
    {
        DrawCommand[] two = [Picture(0, 0, texture: 1), Picture(600, 300)];
        DrawCommand[] three = [Picture(0, 0, texture: 1), Picture(100, 100), Picture(600, 300)];

        // The picture after the inserted one is unchanged though its index moved, so commands
        // cannot be compared by index alone.
        Assert.Equal([new PixelRect(99, 99, 102, 52)], Dirty(two, three));
        Assert.Equal([new PixelRect(99, 99, 102, 52)], Dirty(three, two));
    }

    [Fact]
    public void Two_pictures_that_swap_places_in_the_order_dirty_both_and_overlapping_rectangles_merge()
    {
        // Neither picture moved, but they overlap from 40 to 100 and the other one now lies on
        // top. Their bounds, 0..101 and 39..141, merge into one rectangle.
        var dirty = Dirty([Picture(0, 0, texture: 1), Picture(40, 0, texture: 2)], [Picture(40, 0, texture: 2), Picture(0, 0, texture: 1)]);
        Assert.Equal([new PixelRect(0, 0, 141, 51)], dirty);
    }

    [Fact]
    public void Many_scattered_changes_stay_a_few_rectangles_that_cover_every_change()
    {
        // Ten pictures jump from the top row to the bottom one, giving twenty separate places,
        // which forces merging once the limit is reached.
        var before = Enumerable.Range(0, 10).Select(i => Picture(i * 120, 0)).ToArray();
        var after = Enumerable.Range(0, 10).Select(i => Picture(i * 120, 600)).ToArray();
        var region = new DirtyRegion();

        region.Between(before, after);

        Assert.InRange(region.Rects.Count, 1, DirtyRegion.MostRects);
        // An intersection equal to the command's own bounds means that one rectangle holds it
        // whole.
        foreach (var c in before.Concat(after))
            Assert.Contains(region.Rects, r => r.Intersect(c.Bounds) == c.Bounds);
        Assert.Equal(region.Rects.Sum(r => r.Area), region.Area);
    }

    [Fact]
    public void A_command_changes_nothing_outside_its_cut()
    {
        // The extra pixel around the bounds is cut too: the result starts at 600, not 599.
        var cut = new PixelRect(600, 300, 20, 20);
        Assert.Equal([cut], Dirty([Picture(600, 300, cut: cut)], [Picture(600, 300, texture: 9, cut: cut)]));
    }

    /// <summary>
    /// The card's solid part is 110..490 across, and two pixels less on each side leave 112..488.
    /// In the half-hidden case the picture's old and new bounds span 449..561, so only 488..561
    /// remains, 73 wide. A card that itself changed hides nothing, and its old and new bounds are
    /// dirty in full.
    /// </summary>
    public static TheoryData<string, DrawCommand[], DrawCommand[], PixelRect[]> Covered => new()
    {
        // The card covers window pixels 112..487 across and 112..387 down (its solid inside, a texel and a pixel in).
        { "under an unchanged card", [Picture(200, 200), Card(100, 100)], [Picture(210, 200), Card(100, 100)], [] },
        { "half under it", [Picture(450, 200), Card(100, 100)], [Picture(460, 200), Card(100, 100)], [new PixelRect(488, 199, 73, 52)] },
        { "over the card", [Card(100, 100), Picture(200, 200)], [Card(100, 100), Picture(210, 200)], [new PixelRect(199, 199, 112, 52)] },
        { "the card itself moved", [Picture(200, 200), Card(100, 100)], [Picture(200, 200), Card(120, 100)], [new PixelRect(99, 99, 422, 302)] },
        { "a picture added under it", [Card(100, 100)], [Picture(200, 200), Card(100, 100)], [] },
    };

    [Theory]
    [MemberData(nameof(Covered))]
    public void A_change_hidden_under_an_unchanged_opaque_picture_drawn_after_it_dirties_nothing_there(string change, DrawCommand[] before, DrawCommand[] now, PixelRect[] expected)
    {
        var dirty = Dirty(before, now);
        // No sorting is needed here, as no case expects more than one rectangle.
        Assert.True(expected.SequenceEqual(dirty), $"{change}: {string.Join(", ", dirty)}");
    }
}
