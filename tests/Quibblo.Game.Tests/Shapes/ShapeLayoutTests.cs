/*
 * Plays the shape scenes to a chosen moment and measures where the bowl, stream, machine head and
 * panel stand, in world units around a screen centred on the origin. BoxOf reads the collider's
 * bounds, used for reach and pressing, while PictureOf reads the drawn bounds, used for what the
 * player sees. OnScreen and Overlap then judge those boxes. The run times matter, since a
 * measurement taken too early would catch a piece still on its way.
 */
using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shapes;

namespace Quibblo.Game.Tests.Shapes;

/// <summary>Where the shape scenes' moves land: the bowl beside the mould, the nozzle over it, the head out of sight.</summary>
public class ShapeLayoutTests
{
    /// <summary>
    /// The half width is the half height times 16/9: 5 × 16 / 9 ≈ 8.89.
    /// </summary>
    private const float ScreenHalfWidth = 8.89f, ScreenHalfHeight = 5;
    /// <summary>The shapes' drawings fill about 380 of their 440 pixels.</summary>
    private const float ShapeHalf = 190 / Screen.PixelsPerUnit;

    private static Bounds BoxOf(SceneObject obj) => obj.GetComponent<Collider>()!.WorldBounds;
    private static Bounds PictureOf(SceneObject obj) => obj.GetComponent<Graphic>()!.Bounds;

    private static bool OnScreen(Bounds b) =>
        b.Min.X >= -ScreenHalfWidth && b.Max.X <= ScreenHalfWidth && b.Min.Y >= -ScreenHalfHeight && b.Max.Y <= ScreenHalfHeight;

    /// <summary>
    /// The comparisons are strict, so boxes that merely share an edge do not overlap: 0..1 and 1..2
    /// fail on 1 &lt; 1.
    /// </summary>
    private static bool Overlap(Bounds a, Bounds b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    [Fact]
    public void The_bowl_waits_off_screen_and_slides_in_beside_the_mould_within_reach()
    {
        var play = new ShapePlay(machine: false);
        // The left edge lies past the right screen edge, so no part of the bowl's box is showing.
        Assert.True(BoxOf(play.Hand.bowl).Min.X > ScreenHalfWidth, "the bowl is on screen before the pick");
        play.Picked(1, 1);
        var bowl = BoxOf(play.Hand.bowl);
        var mould = BoxOf(play.Hand.shape_obj);
        Assert.True(OnScreen(bowl), $"the bowl at {bowl.Min}..{bowl.Max}");
        Assert.False(Overlap(bowl, mould), "the bowl lands on the mould and would pour by itself");
        // A positive gap also fixes the side: the bowl must stand to the right of the mould, at
        // most 3 units off.
        float gap = bowl.Min.X - mould.Max.X;
        Assert.InRange(gap, 0.1f, 3f);
        Assert.InRange(bowl.Center.Y, mould.Min.Y, mould.Max.Y);
        foreach (var other in (string[])["home", "sound on", "next"])
            Assert.False(Overlap(bowl, BoxOf(play.Get(other))), $"the bowl lands on {other}");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Each_pouring_bowl_hangs_over_the_mould_and_its_stream_ends_in_the_middle(int k)
    {
        var play = new ShapePlay(machine: false).Picked(k, 1).Pour();
        // The picture is measured 0.9 s after the drop, once the pouring bowl and its stream are
        // in place.
        play.Game.Run(0.9);
        var mould = play.Hand.shape_obj.Position;
        var pourer = play.Get($"pour bowl {k} back").GetComponent<Graphic>()!.Bounds;
        Assert.True(OnScreen(pourer), $"pouring bowl {k} at {pourer.Min}..{pourer.Max}");
        var stream = PictureOf(play.Get($"_flavor {k}"));
        Assert.Equal(mould.X, stream.Center.X, 0.1f);
        Assert.Equal(mould.Y, stream.Min.Y, 0.1f);
        Assert.True(stream.Max.Y > mould.Y + ShapeHalf, "the stream starts inside the mould, not above it");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_head_down_hangs_its_nozzle_just_over_the_mould(int n)
    {
        // The shape pick alone brings the head down, so no colour is chosen before measuring.
        var play = new ShapePlay(machine: true).Shape(n);
        play.Game.Run(1.1);
        var mould = play.Machine.shape_obj;
        var tip = play.Machine.machine.Position - new Vector3(0, ShapeFillMachine.NozzleBelowCentre, 0);
        Assert.Equal(mould.Position.X, tip.X, 0.05f);
        // ShapeHalf is already divided by PixelsPerUnit. Multiplying by the mould's scale and
        // PixelsPerUnit cancels that and leaves 190 pixels times the real scale, so the top stays
        // right if the mould is scaled.
        float top = mould.Position.Y + ShapeHalf * mould.LossyScale.Y * Screen.PixelsPerUnit;
        Assert.InRange(tip.Y, top, top + 2f);
    }

    [Fact]
    public void The_machine_slime_runs_from_the_nozzle_into_the_mould()
    {
        var play = new ShapePlay(machine: true).Picked(1, 1, settle: 0.8);
        var slime = PictureOf(play.Machine.machine_slime);
        var tip = play.Machine.machine.Position.Y - ShapeFillMachine.NozzleBelowCentre;
        // The slime may reach 0.2 up into the nozzle but start at most 0.05 below it, so no
        // visible gap opens between them.
        Assert.InRange(slime.Max.Y, tip - 0.05f, tip + 0.2f);
        Assert.Equal(play.Machine.shape_obj.Position.Y, slime.Min.Y, 0.15f);
    }

    [Theory]
    [InlineData(machine_shape_fill.Up)]
    [InlineData(machine_shape_fill.Away)]
    public void The_head_up_is_wholly_above_the_top_edge(float y)
    {
        var play = new ShapePlay(machine: true);
        // The head is placed directly and measured without another frame, so no scene code can
        // move it in between.
        play.Machine.machine.LocalPosition = new Vector3(machine_shape_fill.HeadX, y, 0);
        Assert.True(PictureOf(play.Machine.machine).Min.Y > ScreenHalfHeight, $"the head at y {y} reaches down to {PictureOf(play.Machine.machine).Min.Y}");
    }

    [Fact]
    public void The_head_starts_out_of_sight()
    {
        var play = new ShapePlay(machine: true);
        Assert.True(PictureOf(play.Machine.machine).Min.Y > ScreenHalfHeight);
    }

    [Theory]
    [InlineData(false, "shape 1")]
    [InlineData(false, "shape 12")]
    [InlineData(false, "shape 7 colour 12")]
    [InlineData(false, "grid back")]
    [InlineData(false, "home")]
    [InlineData(false, "next")]
    [InlineData(false, "bowl")]
    [InlineData(true, "shape 5")]
    [InlineData(true, "shape 3 colour 1")]
    public void Everything_pressed_or_dragged_is_at_least_96_reference_pixels_each_way(bool machine, string name)
    {
        // No shape is picked first, so the colour tiles are measured without opening their grid.
        var play = new ShapePlay(machine);
        var size = BoxOf(play.Get(name)).Size * Screen.PixelsPerUnit;
        Assert.True(size.X >= 96 && size.Y >= 96, $"{name} is {size.X:0}×{size.Y:0} pixels");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void The_panel_and_its_buttons_stand_on_screen_clear_of_the_mould(int shape)
    {
        var play = new ShapePlay(machine: false);
        if (shape > 0) play.Shape(shape);
        var panel = PictureOf(play.Get("panel"));
        Assert.True(OnScreen(panel), $"the panel at {panel.Min}..{panel.Max}");
        Assert.False(Overlap(panel, PictureOf(play.Hand.shape_obj)));
        // Shape 0 stands for the main grid. Shape numbers start at 1 and subGrids at 0, so shape 4
        // reads subGrids[3].
        var buttons = shape == 0 ? play.Main.MainGrid : play.Main.subGrids[shape - 1];
        foreach (var button in buttons.Children)
        {
            var b = BoxOf(button);
            // Two opposite corners inside the panel are enough, as both boxes are aligned to the
            // axes.
            Assert.True(panel.Contains(new(b.Min.X, b.Min.Y)) && panel.Contains(new(b.Max.X, b.Max.Y)), $"{button.Name} hangs off the panel");
        }
        Assert.True(OnScreen(BoxOf(play.Get("grid back"))));
    }
}
