/*
 * Measures the colour scene's pictures and touch areas in world units after playing it to the
 * moment in question. Graphic bounds tell where something is seen, collider bounds where it can be
 * touched, and the tests choose between them accordingly. OnScreen, OnWorktop and Overlap hold the
 * shared rules, so a moved picture or a changed size fails with its name and place.
 */
using Quibblo.Engine;
using Quibblo.Game.Colour;

namespace Quibblo.Game.Tests.Colour;

/// <summary>Where the colour scene's moves land: on the worktop, within reach, on the screen.</summary>
public class ColourLayoutTests
{
    /// <summary>The worktop of the room picture (y 590 to 952 of 1080) and the screen, in world units.</summary>
    private const float WorktopTop = -0.46f, WorktopBottom = -3.82f, ScreenHalfWidth = 8.89f, ScreenHalfHeight = 5;

    /// <summary>
    /// Needs a Graphic on the object itself. For the board spoon the picture is on its first child,
    /// so callers pass that child.
    /// </summary>
    private static Bounds PictureOf(SceneObject obj) => obj.GetComponent<Graphic>()!.Bounds;

    /// <summary>
    /// The screen's 1080 pixels span 10 units, so a unit is 108 pixels and y counts up from the
    /// middle. The worktop's upper edge at pixel 590 is then (540 - 590) / 108, about -0.46.
    /// </summary>
    private static void OnScreen(Bounds b, string what) =>
        Assert.True(b.Min.X >= -ScreenHalfWidth && b.Max.X <= ScreenHalfWidth && b.Min.Y >= -ScreenHalfHeight && b.Max.Y <= ScreenHalfHeight,
            $"{what} at x {b.Min.X}..{b.Max.X}, y {b.Min.Y}..{b.Max.Y} hangs off the screen");

    private static void OnWorktop(Bounds b, string what)
    {
        OnScreen(b, what);
        // The lower edge may not pass the front of the worktop, but at the back only the centre is
        // held to it: a standing thing may rise above the worktop's upper edge.
        Assert.True(b.Min.Y >= WorktopBottom && b.Center.Y <= WorktopTop, $"{what} at y {b.Min.Y}..{b.Max.Y} is off the worktop");
    }

    [Fact]
    public void The_board_lands_on_the_worktop_clear_of_the_bowl_and_its_bottle_stands_on_it()
    {
        var play = new ColourPlay();
        var plate = PictureOf(play.Main.plate);
        OnWorktop(plate, "the board");
        Assert.False(Overlap(plate, PictureOf(play.Get(bottle_Collide.BowlName))), "the board lies on the bowl");
        play.StopAt(0);
        var bottle = PictureOf(play.Get(ColourDrags.BottleName));
        OnScreen(bottle, "the bottle");
        // The bottle stands on the board when its lower edge lies within the board's height; its
        // top may reach above. The next check keeps it between the board's sides.
        Assert.InRange(bottle.Min.Y, plate.Min.Y, plate.Max.Y);
        Assert.True(bottle.Min.X > plate.Min.X && bottle.Max.X < plate.Max.X);
    }

    [Fact]
    public void The_spoon_slides_onto_the_board_within_reach_and_off_the_bowl()
    {
        var play = new ColourPlay();
        var spoon = play.Get("mixsp2");
        // Checks the start as well: the spoon waits beyond the right edge, so finding it on the
        // worktop later proves that it moved.
        Assert.True(PictureOf(spoon.GetChild(0)).Min.X > ScreenHalfWidth, "the spoon is on screen before the pour");
        play.StopAt(0);
        play.Game.Run(1.2);
        play.Game.Drag(ColourDrags.BottleName, bottle_Collide.BowlName);
        play.Game.Run(5);
        var landed = PictureOf(spoon.GetChild(0));
        OnWorktop(landed, "mixsp2");
        // Compares touch areas and not pictures, because overlapping colliders could bring spoon
        // and bowl into contact before the player drags anything.
        Assert.False(Overlap(spoon.GetComponent<Collider>()!.WorldBounds, play.Get(bottle_Collide.BowlName).GetComponent<Collider>()!.WorldBounds), "mixsp2 lands on the bowl");
    }

    [Fact]
    public void The_bowl_stands_on_the_worktop_and_takes_in_the_middle_of_the_stirring_spoon_s_box()
    {
        var play = new ColourPlay();
        var bowl = PictureOf(play.Get(bottle_Collide.BowlName));
        OnWorktop(bowl, "the bowl");
        float midX = (ColourDrags.MinX + ColourDrags.MaxX) / 2;
        // Tests three points of the box the spoon is kept in: the middle of its lower edge, and
        // points 0.1 inside its left and right edges at height 0. The corners are not tested, so
        // they may lie outside the bowl.
        Assert.True(bowl.Contains(new(midX, ColourDrags.MinY)) && bowl.Contains(new(ColourDrags.MinX + 0.1f, 0)) && bowl.Contains(new(ColourDrags.MaxX - 0.1f, 0)));
        Assert.True(bowl.Contains(new(play.Get(ColourDrags.SpoonName).Position.X, play.Get(ColourDrags.SpoonName).Position.Y)), "the spoon does not stand in the bowl");
    }

    [Fact]
    public void The_wheel_and_its_selector_are_on_screen_with_the_tip_over_the_top_segment()
    {
        var play = new ColourPlay();
        var wheel = PictureOf(play.Get("wheel"));
        OnScreen(wheel, "the wheel");
        OnScreen(PictureOf(play.Get("arrow picture")), "the selector");
        var tip = play.Get("arrow").GetComponent<Collider>()!.WorldBounds.Center;
        // Equal to three decimals: the tip has to be centred over the wheel, or it would lean
        // towards a neighbouring segment.
        Assert.Equal(wheel.Center.X, tip.X, 3);
        // The tip must lie between 60 and 95 percent of the way from the centre to the top edge.
        // On a wheel 4 units high that is 1.2 to 1.9 units above the centre.
        Assert.InRange(tip.Y - wheel.Center.Y, 0.6f * wheel.Size.Y / 2, 0.95f * wheel.Size.Y / 2);
    }

    [Theory]
    [InlineData("wheel_press")]
    [InlineData(ColourDrags.BottleName)]
    [InlineData("mixsp2")]
    [InlineData(ColourDrags.SpoonName)]
    [InlineData("next")]
    [InlineData("home")]
    public void Everything_pressed_or_dragged_is_at_least_96_reference_pixels_each_way(string name)
    {
        var play = new ColourPlay();
        // Measures the collider, which is what takes the press, so a small picture passes if its
        // touch area is large enough. At 108 pixels a unit, 96 pixels are about 0.89 units.
        var size = play.Get(name).GetComponent<Collider>()!.WorldBounds.Size * Screen.PixelsPerUnit;
        Assert.True(size.X >= 96 && size.Y >= 96, $"{name} is {size.X:0}×{size.Y:0} pixels");
    }

    /// <summary>
    /// Boxes overlap when they do so on both axes. The comparisons are strict, so boxes that merely
    /// touch do not count: 0..2 and 2..3 fail at 2 &lt; 2.
    /// </summary>
    private static bool Overlap(Bounds a, Bounds b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
