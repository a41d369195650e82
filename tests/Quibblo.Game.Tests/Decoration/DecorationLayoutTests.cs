/*
 * Measures the decoration scene's colliders and pictures in world units and checks that they are
 * on screen, large enough to touch and clear of one another. The helpers at the top compare boxes:
 * BoxOf gives what the pointer can hit and PictureOf what is drawn. Each test opens a fresh
 * DecorPlay and, where needed, switches objects on directly or sends a handler its message, so a
 * layout can be measured without playing up to it.
 */
using Quibblo.Engine;
using Quibblo.Game.Decoration;
using Quibblo.Game.Shared.Hints;
using Quibblo.Game.Tests.Shared.Hints;

namespace Quibblo.Game.Tests.Decoration;

/// <summary>Where the decoration scene's things stand and land: on screen, within reach, clear of the panel and of each other.</summary>
public class DecorationLayoutTests
{
    /// <summary>
    /// Half the view in world units, measured from the centre: 5 up and down, and 5 × 16 / 9 ≈ 8.89
    /// to each side. The tolerance serves Inside alone.
    /// </summary>
    private const float ScreenHalfWidth = 8.89f, ScreenHalfHeight = 5, Tolerance = 0.02f;

    private static Bounds BoxOf(SceneObject obj) => obj.GetComponent<Collider>()!.WorldBounds;
    private static Bounds PictureOf(SceneObject obj) => obj.GetComponent<Graphic>()!.Bounds;
    /// <summary>
    /// The comparisons are strict, so boxes that merely share an edge do not count as overlapping.
    /// </summary>
    private static bool Overlap(Bounds a, Bounds b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    /// <summary>
    /// No tolerance here: a box a hair over the screen's edge fails.
    /// </summary>
    private static bool OnScreen(Bounds b) =>
        b.Min.X >= -ScreenHalfWidth && b.Max.X <= ScreenHalfWidth && b.Min.Y >= -ScreenHalfHeight && b.Max.Y <= ScreenHalfHeight;

    /// <summary>
    /// Lets the inner box stick out by up to 0.02 on each side, so rounding does not fail a snug
    /// fit.
    /// </summary>
    private static bool Inside(Bounds inner, Bounds outer) =>
        inner.Min.X >= outer.Min.X - Tolerance && inner.Max.X <= outer.Max.X + Tolerance && inner.Min.Y >= outer.Min.Y - Tolerance && inner.Max.Y <= outer.Max.Y + Tolerance;

    [Theory]
    [InlineData(nameof(decoration_main.flawer_Appear_func), DecorPlay.Plate)]
    [InlineData(nameof(decoration_main.glitter_btn_func), DecorPlay.Shaker)]
    [InlineData(nameof(decoration_main.bunti_func), DecorPlay.Jar)]
    public void An_item_waits_out_of_sight_and_slides_in_within_reach_beside_the_slime_clear_of_the_panel(string handler, string item)
    {
        var play = new DecorPlay();
        var obj = play.Get(item);
        // The left edge is the one to test: with that beyond the screen's right side, the whole
        // item is out of sight.
        Assert.True(BoxOf(obj).Min.X > ScreenHalfWidth, $"{item} waits at x {BoxOf(obj).Min.X}, on screen");

        // Sends the message to the handler by name with item number 1, which brings the item in
        // without opening its grid or clicking a tile.
        Messages.Send(play.Main.Owner, handler, 1);
        play.Game.Run(1);
        var box = BoxOf(obj);
        Assert.True(OnScreen(box), $"{item} lands at {box}, off screen");
        var panel = PictureOf(play.Get("panel"));
        Assert.True(box.Max.X < panel.Min.X, $"{item} reaches x {box.Max.X}, under the panel from {panel.Min.X}");
        Assert.False(Overlap(box, BoxOf(play.Main.col)), $"{item} lands on the slime's drop zone");
        // The item may reach over the slime's picture by up to 0.6 units, though not into the drop
        // zone checked above.
        Assert.True(box.Min.X > PictureOf(play.Main.slime).Max.X - 0.6f, $"{item} lands over the slime");
    }

    [Fact]
    public void The_drop_zone_covers_the_slime()
    {
        var play = new DecorPlay();
        Assert.Equal(DecorDrag.DropZone, play.Main.col.Name);
        // A drop is judged by the collider but aimed at the picture, so the picture has to lie
        // within the collider.
        Assert.True(Inside(PictureOf(play.Main.slime), BoxOf(play.Main.col)), "the slime reaches outside its drop zone");
        Assert.True(OnScreen(BoxOf(play.Main.col)));
        Assert.False(Overlap(BoxOf(play.Main.col), PictureOf(play.Get("panel"))));
    }

    [Theory]
    [InlineData("glitter body2")]
    [InlineData("glitter_part")]
    [InlineData("jar2 picture")]
    [InlineData("plate2 picture")]
    public void The_props_over_the_slime_stand_on_screen_above_it(string picture)
    {
        var play = new DecorPlay();
        // The glitter shaker over the slime is brought up by scale, so a tween of zero duration
        // sets its shown size; the other props need only be switched on. The steps that follow let
        // both take effect before measuring.
        play.World.Tweens.Add(TweenRequest.ScaleTo(play.Main.glitter_obj2, x: glitter_trig.ShownScale, y: glitter_trig.ShownScale, duration: 0, local: true));
        foreach (var prop in (SceneObject[])[play.Main.clr_bottle2, play.Main.plate2, play.Main.glitter_part]) prop.SetActive(true);
        play.Game.Step(2);
        var b = PictureOf(play.Get(picture));
        var slime = PictureOf(play.Main.slime);
        Assert.True(OnScreen(b), $"{picture} at {b}, off screen");
        // Judged by the prop's centre: above the slime's centre and between its sides, while its
        // edges may reach beyond them.
        Assert.True(b.Center.Y > slime.Center.Y && b.Center.X > slime.Min.X && b.Center.X < slime.Max.X, $"{picture} at {b} is not over the slime");
    }

    [Theory]
    [InlineData(0, 6)]
    [InlineData(1, 6)]
    [InlineData(2, 6)]
    [InlineData(3, 12)]
    public void Each_grid_shows_its_tiles_inside_the_panel(int grid, int tiles)
    {
        var play = new DecorPlay();
        // Leaves just the tested grid on, whatever the scene opened with.
        for (int g = 0; g < 4; g++) play.Main.Grids[g].SetActive(g == grid);
        play.Game.Step();
        var panel = PictureOf(play.Get("panel"));
        var buttons = play.Main.Grids[grid].Children;
        Assert.Equal(tiles, buttons.Count);
        for (int i = 0; i < buttons.Count; i++)
        {
            Assert.True(Inside(BoxOf(buttons[i]), panel), $"{buttons[i].Name} hangs over the panel's edge");
            // Starting at i + 1 compares each pair of tiles once and never a tile with itself.
            for (int j = i + 1; j < buttons.Count; j++) Assert.False(Overlap(BoxOf(buttons[i]), BoxOf(buttons[j])), $"{buttons[i].Name} lies on {buttons[j].Name}");
        }
    }

    [Theory]
    [InlineData("texture 1")]
    [InlineData("flower 6")]
    [InlineData("glitter 3")]
    [InlineData("sprinkle 12")]
    [InlineData("next grid")]
    [InlineData("next")]
    [InlineData("home")]
    [InlineData(DecorPlay.Plate)]
    [InlineData(DecorPlay.Shaker)]
    [InlineData(DecorPlay.Jar)]
    public void Everything_pressed_or_dragged_is_at_least_96_reference_pixels_each_way(string name)
    {
        var play = new DecorPlay();
        // Colliders are in world units, so the size is scaled to pixels before it is held against
        // 96. It is the touch area that counts, not the picture.
        var size = BoxOf(play.Get(name)).Size * Screen.PixelsPerUnit;
        Assert.True(size.X >= 96 && size.Y >= 96, $"{name} is {size.X:0}×{size.Y:0} pixels");
    }

    [Fact]
    public void The_next_buttons_stand_on_screen_clear_of_the_tiles()
    {
        var play = new DecorPlay();
        var next = BoxOf(play.Get("next"));
        Assert.True(OnScreen(next));
        var nextGrid = BoxOf(play.Get("next grid"));
        Assert.All(play.Main.Grids[0].Children, tile => Assert.False(Overlap(nextGrid, BoxOf(tile)), $"the next-grid button lies on {tile.Name}"));
    }

    /// <summary>
    /// A null tile marks a button or tile to be pressed; otherwise the tile has to be picked first
    /// so that its item slides in and the hand shows the drag.
    /// </summary>
    [Theory]
    [InlineData("next", null)]
    [InlineData("next grid", null)]
    [InlineData("texture 1", null)]
    [InlineData(DecorPlay.Plate, "flower 1")]
    [InlineData(DecorPlay.Shaker, "glitter 6")]
    [InlineData(DecorPlay.Jar, "sprinkle 12")]
    public void The_hint_hand_stays_whole_on_screen_through_each_of_its_moves(string thing, string? tile)
    {
        var play = new DecorPlay();
        if (tile == null)
        {
            play.Get(thing).SetActive(true);
            play.Game.Step();
        }
        else
        {
            // Swaps the first grid for the one holding the tile, which skips the steps that would
            // normally lead there.
            play.Main.Grids[0].SetActive(false);
            play.Get(tile).Parent!.SetActive(true);
            play.Pick(tile);
        }
        var hint = play.Game.Controller<HintPointer>();
        Assert.True(HintWatch.ShowsWithin(play.Game));
        // Confirms that the hand is pointing at the thing under test before its path is measured.
        Assert.Equal(thing, hint.Current?.Name);
        // Steps frame by frame through one full carry cycle, for presses too, so the hand's whole
        // path is seen and not just its ends.
        for (int frame = 0; frame * GameWorld.Frame < HintPath.CarryCycle; frame++)
        {
            play.Game.Step();
            // Frames in which the hand is hidden are skipped, since its bounds then show nothing
            // to the child.
            if (hint.Shown) Assert.True(OnScreen(hint.hand.Bounds), $"the hand showing {hint.Move} reaches {hint.hand.Bounds}");
        }
    }
}
