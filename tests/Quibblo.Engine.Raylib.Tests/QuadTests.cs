/*
 * Checks how four window corners become a centre, size, turn and mirror flag, and how that quad
 * becomes a raylib texture draw. Corners go in as bottom left, bottom right, top right, top left,
 * with y growing downwards. TextureDraw.For then combines the quad with the texture size, the part
 * to show and a flip, giving a source, a destination and a pivot.
 */
using System.Numerics;

namespace Quibblo.Engine.Raylib.Tests;

public class QuadTests
{
    // A 200×100 picture centred at (500, 300) on a y-down window.
    private static readonly Vector2 Bl = new(400, 350), Br = new(600, 350), Tr = new(600, 250), Tl = new(400, 250);

    [Fact]
    public void An_upright_picture_has_its_centre_size_and_no_turn()
    {
        var q = Quad.FromCorners(Bl, Br, Tr, Tl);

        Assert.Equal(new Vector2(500, 300), q.Center);
        Assert.Equal(200f, q.Width, 3);
        Assert.Equal(100f, q.Height, 3);
        Assert.Equal(0f, q.Rotation, 3);
        Assert.False(q.Mirrored);
    }

    [Theory]
    [InlineData(90f)]
    [InlineData(-30f)]
    [InlineData(180f)]
    public void A_turned_picture_reports_the_turn_clockwise_on_screen(float degrees)
    {
        var c = new Vector2(500, 300);
        // With y pointing down this formula turns clockwise for positive degrees: at 90 a point to
        // the right of the centre moves below it.
        Vector2 Turn(Vector2 p)
        {
            float r = degrees * MathF.PI / 180f;
            var d = p - c;
            return c + new Vector2(d.X * MathF.Cos(r) - d.Y * MathF.Sin(r), d.X * MathF.Sin(r) + d.Y * MathF.Cos(r));
        }

        var q = Quad.FromCorners(Turn(Bl), Turn(Br), Turn(Tr), Turn(Tl));

        // Half a turn may be reported as 180 or -180; the remainder by 360 treats these as the
        // same angle.
        Assert.Equal(0f, MathF.IEEERemainder(q.Rotation - degrees, 360f), 2);
        Assert.Equal(200f, q.Width, 2);
        Assert.Equal(100f, q.Height, 2);
        Assert.False(q.Mirrored);
    }

    [Fact]
    public void A_negative_x_scale_mirrors_without_turning()
    {
        // Left and right corners are swapped, so the bottom edge runs leftwards. That alone could
        // be read as a half turn; the mirror flag has to absorb it and leave the rotation at 0.
        var q = Quad.FromCorners(Br, Bl, Tl, Tr);

        Assert.True(q.Mirrored);
        Assert.Equal(0f, q.Rotation, 3);
        Assert.Equal(new Vector2(500, 300), q.Center);
    }

    [Fact]
    public void A_negative_y_scale_is_a_mirror_turned_half_round()
    {
        // Swapping top and bottom equals a left-right mirror plus a half turn, and the sign of
        // that turn is left open.
        var q = Quad.FromCorners(Tl, Tr, Br, Bl);

        Assert.True(q.Mirrored);
        Assert.Equal(180f, MathF.Abs(q.Rotation), 3);
    }

    [Fact]
    public void The_whole_texture_fills_the_quad_about_its_centre()
    {
        var d = TextureDraw.For(Quad.FromCorners(Bl, Br, Tr, Tl), 256, 128, TexturePart.Whole, flipX: false);

        Assert.Equal((0f, 0f, 256f, 128f), (d.Source.X, d.Source.Y, d.Source.Width, d.Source.Height));
        Assert.Equal((500f, 300f, 200f, 100f), (d.Dest.X, d.Dest.Y, d.Dest.Width, d.Dest.Height));
        Assert.Equal(new Vector2(100, 50), d.Origin);
    }

    [Fact]
    public void A_bar_filled_from_the_left_keeps_its_left_edge()
    {
        // A quarter of 256 texels is 64 and a quarter of 200 pixels is 50; source and destination
        // must shrink together or the bar would look squeezed.
        var d = TextureDraw.For(Quad.FromCorners(Bl, Br, Tr, Tl), 256, 128, TexturePart.FromLeft(0.25f), flipX: false);

        Assert.Equal(64f, d.Source.Width, 3);
        Assert.Equal(50f, d.Dest.Width, 3);
        // The pivot stays at the quad centre, so the drawn part starts at the quad's left edge.
        Assert.Equal(400f, d.Dest.X - d.Origin.X, 3);
    }

    [Fact]
    public void A_bar_filled_upwards_shows_the_bottom_of_the_texture_at_the_bottom()
    {
        var d = TextureDraw.For(Quad.FromCorners(Bl, Br, Tr, Tl), 256, 128, TexturePart.FromBottom(0.25f), flipX: false);

        // Texture rows count from the top, so the lowest quarter of 128 starts at row 96. On
        // screen its 25 pixels run from 325 to the quad's bottom edge at 350.
        Assert.Equal(96f, d.Source.Y, 3);
        Assert.Equal(32f, d.Source.Height, 3);
        Assert.Equal(25f, d.Dest.Height, 3);
        Assert.Equal(325f, d.Dest.Y - d.Origin.Y, 3);
        Assert.Equal(350f, d.Dest.Y - d.Origin.Y + d.Dest.Height, 3);
    }

    [Fact]
    public void A_flipped_bar_shows_its_filled_part_on_the_right()
    {
        // A negative source width makes raylib draw the texture flipped. The filled part has to
        // change sides as well: it ends at the right edge, 600, and so starts at 550.
        var d = TextureDraw.For(Quad.FromCorners(Bl, Br, Tr, Tl), 256, 128, TexturePart.FromLeft(0.25f), flipX: true);

        Assert.Equal(-64f, d.Source.Width, 3);
        Assert.Equal(550f, d.Dest.X - d.Origin.X, 3);
        Assert.Equal(50f, d.Dest.Width, 3);
    }

    [Fact]
    public void Flipping_a_mirrored_picture_shows_it_the_right_way_round()
    {
        // The quad's mirror and the requested flip cancel out, so the source width must be
        // positive again.
        var d = TextureDraw.For(Quad.FromCorners(Br, Bl, Tl, Tr), 256, 128, TexturePart.Whole, flipX: true);

        Assert.True(d.Source.Width > 0);
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.01f, false)]
    [InlineData(1f, false)]
    public void Nothing_of_an_empty_fill_is_drawn(float amount, bool empty)
    {
        Assert.Equal(empty, TexturePart.FromLeft(amount).IsEmpty);
        Assert.Equal(empty, TexturePart.FromBottom(amount).IsEmpty);
    }
}
