/*
 * Measures pictures and colliders of the working scene in world units and compares them with the
 * worktop, the screen, the tray or one another. Each test opens a fresh WorkingPlay; where
 * something moves, the test starts the move and runs the game before it reads any Bounds, and that
 * run has to outlast the move or the place would be read half way. OnWorktop and Overlap hold the
 * rules the tests share.
 */
using Quibblo.Engine;
using Quibblo.Game.Mixing;
using Quibblo.Game.Shared.Hints;

namespace Quibblo.Game.Tests.Mixing;

/// <summary>Where the working scene's moves land: on the worktop, in the tray's well, or off the screen.</summary>
public class WorkingLayoutTests
{
    /// <summary>The worktop of the kitchen picture (y 590 to 952 of 1080), the tray's left edge, and the screen, in world units.</summary>
    private const float WorktopTop = -0.46f, WorktopBottom = -3.82f, TrayLeft = 5.9f, ScreenHalfWidth = 8.89f, ScreenHalfHeight = 5;
    /// <summary>
    /// Slack for the bottom edge only, which makes the lowest allowed y -3.87; the other limits are
    /// exact.
    /// </summary>
    private const float Tolerance = 0.05f;

    /// <summary>
    /// Needs a Graphic on the object itself, so for a spoon, whose picture is its first child,
    /// callers pass GetChild(0).
    /// </summary>
    private static Bounds PictureOf(SceneObject obj) => obj.GetComponent<Graphic>()!.Bounds;

    /// <summary>
    /// The whole of the bounds has to clear the bottom, the left and the tray, but only the centre
    /// must be below the worktop's top edge, so a tall thing may rise above it: bounds from y -2 to
    /// 0.5 pass, as their centre is -0.75.
    /// </summary>
    private static void OnWorktop(Bounds b, string what)
    {
        Assert.True(b.Min.Y >= WorktopBottom - Tolerance && b.Center.Y <= WorktopTop, $"{what} at y {b.Min.Y}..{b.Max.Y} is off the worktop");
        Assert.True(b.Min.X >= -ScreenHalfWidth && b.Max.X <= TrayLeft, $"{what} at x {b.Min.X}..{b.Max.X} is off screen or under the tray");
    }

    [Fact]
    public void The_bowl_comes_forward_onto_the_worktop_and_goes_back_small_above_it()
    {
        var play = new WorkingPlay();
        var bowl = play.Main.Bowl;
        MixMoves.BowlForward(bowl);
        play.Game.Run(0.7);
        var forward = PictureOf(play.Get("bowl back"));
        OnWorktop(forward, "the bowl forward");

        MixMoves.BowlBack(bowl);
        play.Game.Run(0.6);
        var back = PictureOf(play.Get("bowl back"));
        // Here even the lowest edge has to be above the worktop, unlike in OnWorktop, where only
        // the centre is held to that line.
        Assert.True(back.Min.Y > WorktopTop && back.Max.Y < ScreenHalfHeight, $"the bowl back at y {back.Min.Y}..{back.Max.Y}");
        Assert.True(back.Min.X > -ScreenHalfWidth && back.Size.X < forward.Size.X / 2);
    }

    [Fact]
    public void The_stirring_bowl_stands_where_the_bowl_comes_forward_and_takes_the_stirring_spoon_inside()
    {
        var play = new WorkingPlay();
        MixMoves.BowlForward(play.Main.Bowl);
        play.Game.Run(0.7);
        var bowl = PictureOf(play.Get("bowl back"));
        var stirring = PictureOf(play.Get(BowlStirring.BowlName));
        // The stirring bowl takes the place of the other one, so centres further apart than 0.01
        // would show as a jump.
        Assert.Equal(bowl.Center.X, stirring.Center.X, 0.01f);
        Assert.Equal(bowl.Center.Y, stirring.Center.Y, 0.01f);
        // The spoon clamped to its lowest row, across the middle of its range, is inside the bowl.
        Assert.True(stirring.Contains(new((BowlStirring.MinX + BowlStirring.MaxX) / 2 - 0.5f, BowlStirring.MinY)));
    }

    [Theory]
    [InlineData("Spoon1")]
    [InlineData("new_Spoon")]
    public void A_spoon_at_home_is_off_the_screen(string name)
    {
        var play = new WorkingPlay();
        var spoon = play.Get(name);
        Assert.True(PictureOf(spoon.GetChild(0)).Max.Y < -ScreenHalfHeight, "the spoon is on screen when the scene opens");
        // Puts the spoon in its working place first, so that the last check proves SpoonHome took
        // it away and not that it had never left.
        spoon.LocalPosition = new(WorkingLayout.SpoonReady, 0);
        MixMoves.SpoonHome(spoon);
        play.Game.Run(0.1);
        Assert.True(PictureOf(spoon.GetChild(0)).Max.Y < -ScreenHalfHeight, $"{name} at home reaches y {PictureOf(spoon.GetChild(0)).Max.Y}");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(11)]
    public void A_tray_item_and_its_spoon_slide_onto_the_worktop_within_reach(int n)
    {
        var play = new WorkingPlay();
        var main = play.Main;
        play.Game.Run(0);
        // Sent straight to the handler by name instead of clicked, since with the tray unscrolled
        // only buttons 1 to 3 are switched on.
        Messages.Send(main.Owner, nameof(Ist_working_main.grid_btn_func), n);
        play.Game.Run(1.2);
        var item = main.Apply_items[n - 1];
        OnWorktop(PictureOf(item), item.Name);
        var spoon = main.WorkingSpoon(n);
        OnWorktop(PictureOf(spoon.GetChild(0)), spoon.Name);
        // The colliders are compared here, not the pictures: if they overlapped, item and spoon
        // would meet before anyone drags them.
        Assert.False(Overlap(item.GetComponent<Collider>()!.WorldBounds, spoon.GetComponent<Collider>()!.WorldBounds), $"{item.Name} lands on the spoon");
    }

    [Theory]
    [InlineData("Collide2")]
    [InlineData("Collide4")]
    [InlineData("col3")]
    [InlineData("Col5")]
    [InlineData("Col8")]
    [InlineData("Col11")]
    public void The_drop_and_scoop_zones_lie_on_the_worktop_clear_of_the_bowl(string zone)
    {
        var play = new WorkingPlay();
        // The zones are checked against the bowl in its forward place, where it is larger and
        // stands on the worktop.
        MixMoves.BowlForward(play.Main.Bowl);
        play.Game.Run(0.7);
        var box = play.Get(zone).GetComponent<Collider>()!.WorldBounds;
        OnWorktop(box, zone);
        Assert.False(Overlap(box, PictureOf(play.Get("bowl back"))), $"{zone} lies on the bowl");
    }

    /// <summary>
    /// The four pages split the buttons into 3, 3, 3 and 2. Each row checks all eleven, so a button
    /// that also shows on a neighbouring page fails.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 3)]
    [InlineData(1488, 4, 6)]
    [InlineData(2945, 7, 9)]
    [InlineData(4374, 10, 11)]
    public void Each_page_of_the_tray_shows_its_buttons_inside_the_well_and_hides_the_rest(float scroll, int first, int last)
    {
        var play = new WorkingPlay();
        // Sets the scroll offset directly; the step after it lets the scene switch its buttons to
        // suit.
        play.Main.Contnt.LocalPosition = new(0, scroll, 0);
        play.Game.Step();
        var tray = PictureOf(play.Get("tray"));
        for (int n = 1; n <= 11; n++)
        {
            var button = play.Main.Grid_items[n - 1];
            bool shown = n >= first && n <= last;
            Assert.True(button.ActiveSelf == shown, $"tray {n} shown: {button.ActiveSelf}");
            // With two opposite corners inside the tray, the whole upright rectangle is inside.
            if (shown) Assert.True(tray.Contains(new(PictureOf(button).Min.X, PictureOf(button).Min.Y)) && tray.Contains(new(PictureOf(button).Max.X, PictureOf(button).Max.Y)));
        }
    }

    [Fact]
    public void The_next_button_and_the_hand_pointing_at_it_leave_the_tray_and_the_stirring_bowl_clear()
    {
        // ReadyToStir starts from the last spoonful instead of playing the recipe, and leaves the
        // spoon in the bowl for KeepStirring to take.
        var play = new WorkingPlay().ReadyToStir();
        var next = play.Get("next");
        play.KeepStirring(WorkingClips.StirSeconds + 0.6);
        Assert.True(next.ActiveSelf, "the next button did not show");
        var tray = PictureOf(play.Get("tray"));
        var bowl = PictureOf(play.Get(BowlStirring.BowlName));
        var hand = play.Get("hint hand").GetComponent<UIImage>()!;
        // The hand has to be pointing at the next button, or the bounds read below would belong to
        // some other hint.
        Assert.Equal(next, play.Game.Controller<HintPointer>().Current);
        // A second and more, so the button breathes and the hand bobs through their whole range.
        for (int frame = 0; frame < 70; frame++)
        {
            play.Game.Step();
            var button = PictureOf(next);
            Assert.False(Overlap(button, tray), $"the next button at x {button.Min.X}..{button.Max.X}, y {button.Min.Y}..{button.Max.Y} covers the tray");
            Assert.False(Overlap(button, bowl), "the next button covers the stirring bowl");
            OnWorktop(button, "the next button");
            Assert.False(Overlap(hand.Bounds, tray), $"the hint hand reaches x {hand.Bounds.Max.X} over the tray from {tray.Min.X}");
        }
    }

    [Theory]
    [InlineData("tray 1")]
    [InlineData("boraxCol")]
    [InlineData("hand-wash")]
    [InlineData("Spoon1")]
    [InlineData("new_Spoon")]
    [InlineData("stir")]
    [InlineData("Glass")]
    [InlineData("mixsp2")]
    [InlineData("MixSpoon")]
    [InlineData("Col6")]
    [InlineData("next")]
    public void Everything_pressed_or_dragged_is_at_least_96_reference_pixels_each_way(string name)
    {
        var play = new WorkingPlay();
        // The collider is measured because it is what takes the touch, not the picture. The
        // screen's 1080 pixels over 10 units of height make 108 a unit, so 96 pixels are about
        // 0.89 units.
        var size = play.Get(name).GetComponent<Collider>()!.WorldBounds.Size * Screen.PixelsPerUnit;
        Assert.True(size.X >= 96 && size.Y >= 96, $"{name} is {size.X:0}×{size.Y:0} pixels");
    }

    /// <summary>
    /// Boxes overlap only if they do so on both axes. The comparisons are strict, so boxes that
    /// merely share an edge, one ending at x = 2 and the other starting there, do not count.
    /// </summary>
    private static bool Overlap(Bounds a, Bounds b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
