/*
 * Measures the real step-three scene instead of playing it: the world is opened, tab changes are
 * triggered by sending their handlers by name, and the bounds of the pictures are compared in
 * world units. Opened must come first, since nothing is in place until the base has rolled in.
 * Numbers in object names and bottle numbers count from 1, while cars, tabs and arrays count from
 * 0.
 */
using Quibblo.Engine;
using Quibblo.Game.Machine;
using Quibblo.Game.Shared.Flow;

namespace Quibblo.Game.Tests.Machine;

/// <summary>Where step three's moves land on the real scene: each tab's bottles over their jars, in the middle of the screen, the others off it.</summary>
public class MachineThreeLayoutTests
{
    /// <summary>
    /// The half sizes work as limits on both sides because the screen is centred on the world's
    /// origin.
    /// </summary>
    private const float ScreenHalfWidth = Screen.WorldWidth / 2, ScreenHalfHeight = Screen.WorldHeight / 2, Tolerance = 0.15f;

    /// <summary>The bottles of each tab, and the handler that ends the tab before it (none for the first).</summary>
    public static TheoryData<int, string?> Tabs() => new()
    {
        { 0, null },
        { 1, nameof(machine_work_three_main.bot_4_fun) },
        { 2, nameof(machine_work_three_main.bot_8_fun) },
        { 3, nameof(machine_work_three_main.bot_12_fun) },
    };

    private static GameWorld Opened()
    {
        var game = new GameWorld(SceneNames.MachineThree);
        // The base takes three seconds to arrive; the rest is margin.
        game.Run(3.1);
        return game;
    }

    /// <summary>
    /// The object must carry a Graphic itself, as a child's picture is not looked up.
    /// </summary>
    private static Bounds PictureOf(SceneObject obj) => obj.GetComponent<Graphic>()!.Bounds;

    private static bool OnScreen(Bounds b) =>
        b.Min.X >= -ScreenHalfWidth && b.Max.X <= ScreenHalfWidth && b.Min.Y >= -ScreenHalfHeight && b.Max.Y <= ScreenHalfHeight;

    /// <summary>
    /// Not the opposite of OnScreen: a picture cut by the screen's edge is neither, so it fails
    /// whichever of the two a test asks for. Only the sides count here, not top or bottom.
    /// </summary>
    private static bool OffScreen(Bounds b) => b.Max.X < -ScreenHalfWidth || b.Min.X > ScreenHalfWidth;

    [Theory]
    [MemberData(nameof(Tabs))]
    public void After_each_tab_change_the_tabs_bottles_hang_over_their_jars_on_screen_and_the_other_cars_are_away(int car, string? change)
    {
        var game = Opened();
        var main = game.Controller<machine_work_three_main>();
        // Only the change just before this tab is sent, without the earlier ones. For car 2 that
        // is bot_8_fun alone, so the moves have to end at fixed places and not add to where things
        // stood.
        if (change != null)
        {
            Messages.Send(main.Owner, change);
            game.Run(2.1);
        }
        foreach (var (n, _) in MachineThreeGantry.BottlesOf(car))
        {
            var bottle = PictureOf(main.tabs_btn[n - 1]);
            var jar = PictureOf(game.Get($"jar {n} glass"));
            Assert.True(OnScreen(bottle) && OnScreen(jar), $"bottle {n} at x {bottle.Center.X:0.00} or its jar at {jar.Center.X:0.00} is off screen");
            Assert.Equal(jar.Center.X, bottle.Center.X, Tolerance);
            // The bottle's lower edge may dip at most 0.15 below the top of the jar.
            Assert.True(bottle.Min.Y > jar.Max.Y - Tolerance, $"bottle {n} hangs into its jar");
        }
        for (int other = 0; other < 4; other++)
        {
            if (other == car) continue;
            Assert.True(OffScreen(PictureOf(game.Get($"gantry car {other + 1} picture"))), $"car {other + 1} is on screen with car {car + 1}");
            Assert.True(OffScreen(PictureOf(game.Get($"carrier {other + 1}"))), $"carrier {other + 1} is on screen with carrier {car + 1}");
        }
        Assert.True(OnScreen(PictureOf(game.Get($"gantry car {car + 1} picture"))));
    }

    [Fact]
    public void A_stream_runs_from_its_bottles_nozzle_into_its_jar()
    {
        var game = Opened();
        var main = game.Controller<machine_work_three_main>();
        // Switched on by hand, so the stream can be measured without a pour running.
        main.color_drop[0].SetActive(true);
        var stream = PictureOf(main.color_drop[0].GetChild(0));
        var bottle = PictureOf(main.tabs_btn[0]);
        var jar = PictureOf(game.Get("jar 1 glass"));
        // The stream must start at the bottle's lower edge or up to 0.2 above it, which leaves no
        // visible gap.
        Assert.InRange(stream.Max.Y, bottle.Min.Y, bottle.Min.Y + 0.2f);
        // The lower end must reach at least 0.3 below the jar's top without falling through its
        // bottom.
        Assert.InRange(stream.Min.Y, jar.Min.Y, jar.Max.Y - 0.3f);
        Assert.InRange(stream.Center.X, jar.Min.X, jar.Max.X);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(13)]
    public void Each_indicator_rings_the_bottle_whose_turn_it_is(int n)
    {
        var game = Opened();
        var main = game.Controller<machine_work_three_main>();
        // Four bottles to a car: bottle 6 gives 5 / 4 = 1 and needs one tab change, bottle 13
        // gives 12 / 4 = 3 and needs all three.
        int car = (n - 1) / 4;
        string[] changes = [nameof(machine_work_three_main.bot_4_fun), nameof(machine_work_three_main.bot_8_fun), nameof(machine_work_three_main.bot_12_fun)];
        foreach (var change in changes.Take(car))
        {
            Messages.Send(main.Owner, change);
            game.Run(2.1);
        }
        // The ring is looked up by the bottle's place on its tab, since the tabs share the four
        // indicators.
        var ring = main.indi[machine_work_three_main.PlaceOf(n)].Position;
        Assert.True(PictureOf(main.tabs_btn[n - 1]).Contains(new(ring.X, ring.Y)), $"the ring of bottle {n} is beside it");
    }

    [Fact]
    public void Every_bottle_is_a_target_of_at_least_96_pixels()
    {
        var game = Opened();
        foreach (var bottle in game.Controller<machine_work_three_main>().tabs_btn)
        {
            // The collider is measured and not the picture, because it is the area that takes the
            // press.
            var size = bottle.GetComponent<Collider>()!.WorldBounds.Size * Screen.PixelsPerUnit;
            Assert.True(size.X >= 96 && size.Y >= 96, $"{bottle.Name} is {size.X:0}×{size.Y:0}");
        }
    }
}
