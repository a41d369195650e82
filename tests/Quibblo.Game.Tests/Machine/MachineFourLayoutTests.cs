/*
 * Opens the real step four scene, calls the controller's moves directly and measures where
 * pictures and colliders come to rest. Bounds are compared with the screen edges, the box picture
 * and the drop zone "Box1". Each test opens its own world and runs simulated time until a slide
 * has ended before it measures.
 */
using Quibblo.Engine;
using Quibblo.Game.Machine;
using Quibblo.Game.Shared.Flow;

namespace Quibblo.Game.Tests.Machine;

/// <summary>Where step four's moves land on the real scene: bottles and lids beside the box on screen, the box away off screen and back in place.</summary>
public class MachineFourLayoutTests
{
    /// <summary>
    /// The view is centred on the world origin, so its edges lie at plus and minus half the size.
    /// </summary>
    private const float ScreenHalfWidth = Screen.WorldWidth / 2, ScreenHalfHeight = Screen.WorldHeight / 2, Tolerance = 0.05f;

    private static GameWorld Opened()
    {
        var game = new GameWorld(SceneNames.MachineFour);
        // The first bottle slides in by itself after the start; 1.2 s lets it settle.
        game.Run(1.2);
        return game;
    }

    /// <summary>
    /// Hidden graphics count too, so the packed bottles can be measured without being shown.
    /// </summary>
    private static Bounds PictureOf(SceneObject obj) => obj.GetComponentInChildren<Graphic>(includeInactive: true)!.Bounds;

    private static Bounds ZoneOf(GameWorld game) => game.Get("Box1").GetComponent<Collider>()!.WorldBounds;

    private static bool OnScreen(Bounds b) =>
        b.Min.X >= -ScreenHalfWidth && b.Max.X <= ScreenHalfWidth && b.Min.Y >= -ScreenHalfHeight && b.Max.Y <= ScreenHalfHeight;

    /// <summary>
    /// One axis with a gap between the two is enough; edges that just meet count as touching.
    /// </summary>
    private static bool Apart(Bounds a, Bounds b) => a.Max.X < b.Min.X || b.Max.X < a.Min.X || a.Max.Y < b.Min.Y || b.Max.Y < a.Min.Y;

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(9)]
    [InlineData(12)]
    public void A_bottle_arriving_at_2064_stands_on_screen_beside_the_box_clear_of_its_drop_zone(int b)
    {
        var game = Opened();
        var main = game.Controller<machine_work_four_main>();
        // Bottle 0 has already come by itself; any other must first be seen waiting past the right
        // edge and is then called in.
        if (b > 0)
        {
            Assert.True(main.box1_bottles[b].GetComponent<Collider>()!.WorldBounds.Min.X > ScreenHalfWidth, "a waiting bottle is on screen");
            main.BottleComes(b);
            game.Run(1.2);
        }
        var bottle = main.box1_bottles[b].GetComponent<Collider>()!.WorldBounds;
        var box = PictureOf(game.Get("box front"));
        Assert.Equal(MachineFourLayout.BottleAt, main.box1_bottles[b].LocalPosition.X, 0.5f);
        Assert.True(OnScreen(bottle), $"bottle {b + 1} at x {bottle.Min.X:0.00}..{bottle.Max.X:0.00}");
        Assert.True(bottle.Min.X > box.Max.X, "the bottle stands in or behind the box");
        Assert.True(Apart(bottle, ZoneOf(game)), "the bottle touches the drop zone where it waits");
        // The bottle's foot is level with the box's, so both seem to stand on the same ground.
        Assert.Equal(box.Min.Y, bottle.Min.Y, 0.3f);
    }

    [Fact]
    public void The_box_at_minus_4611_is_off_screen_and_at_minus_908_back_where_it_started()
    {
        var game = Opened();
        var main = game.Controller<machine_work_four_main>();
        // The box is measured by its picture before it moves, so the return is compared with the
        // scene as opened and not with a fixed number.
        var start = PictureOf(game.Get("box inside"));
        Assert.True(OnScreen(start));
        main.BoxAway();
        game.Run(0.6);
        var away = PictureOf(game.Get("box inside"));
        Assert.True(away.Max.X < -ScreenHalfWidth, $"the box away reaches x {away.Max.X:0.00}");
        main.box_come();
        game.Run(0.6);
        var back = PictureOf(game.Get("box inside"));
        Assert.Equal(start.Center.X, back.Center.X, Tolerance);
        Assert.Equal(start.Center.Y, back.Center.Y, Tolerance);
    }

    [Fact]
    public void A_lid_slides_in_beside_the_box_on_screen_clear_of_its_drop_zone()
    {
        var game = Opened();
        var main = game.Controller<machine_work_four_main>();
        // Flap 2 is a second flap, which brings a lid; calling its handler directly skips packing
        // the bottles.
        main.box_btn_func(2);
        game.Run(1.2);
        var lid = game.Get(MachineFourSceneBuilder.LidName);
        Assert.Same(game.Get(machine_work_four_main.LidParentName), lid.Parent);
        var bounds = lid.GetComponent<Collider>()!.WorldBounds;
        Assert.True(OnScreen(bounds), $"the lid at x {bounds.Min.X:0.00}..{bounds.Max.X:0.00}");
        Assert.True(Apart(bounds, ZoneOf(game)), "the lid touches the drop zone where it waits");
        // World units times pixels per unit gives the size on screen: the lid must offer at least
        // 96 by 96 pixels to grab.
        var size = bounds.Size * Screen.PixelsPerUnit;
        Assert.True(size.X >= 96 && size.Y >= 96);
    }

    [Fact]
    public void The_packed_bottles_stand_in_the_opening_and_no_flap_button_hides_one()
    {
        var game = Opened();
        var main = game.Controller<machine_work_four_main>();
        var zone = ZoneOf(game);
        var buttons = main.box1_btns.Select(b => b.GetComponent<Collider>()!.WorldBounds).ToArray();
        // Only the sideways fit in the drop zone is checked here, then each bottle against all the
        // flap buttons, shown or hidden.
        foreach (var packed in main.bottle_in_box1)
        {
            var b = PictureOf(packed);
            Assert.True(b.Min.X >= zone.Min.X && b.Max.X <= zone.Max.X, $"{packed.Name} at x {b.Min.X:0.00}..{b.Max.X:0.00}");
            Assert.All(buttons, button => Assert.True(Apart(b, button), $"a flap button hides {packed.Name}"));
        }
        Assert.All(buttons, button => Assert.True(button.Size.X * Screen.PixelsPerUnit >= 96));
    }
}
