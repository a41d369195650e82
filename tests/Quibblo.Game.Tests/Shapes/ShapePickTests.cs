/*
 * Follows a pick through both scenes: a shape swaps the main grid for its colour grid, back undoes
 * that, a colour fills the mould and hides the grid, and next or home requests another scene.
 * Ordinary picks go through ShapePlay's clicks, while Messages.Send calls a handler by name where
 * a test needs a particular handler or an out-of-range number. Results are read from the
 * ShapeFilling controller's objects and from GameManager.Instance.color_select, which the hand
 * scene writes and the machine scene leaves alone.
 */
using Quibblo.Engine;
using Quibblo.Game.Shapes;
using Quibblo.Game.Shared.Flow;

namespace Quibblo.Game.Tests.Shapes;

/// <summary>What both twins do with a shape pick, the way back and a colour pick.</summary>
public class ShapePickTests
{
    [Theory]
    [InlineData(false, 1)]
    [InlineData(false, 12)]
    [InlineData(true, 7)]
    public void A_shape_swaps_the_main_grid_for_its_colours_and_shows_its_outline(bool machine, int n)
    {
        var play = new ShapePlay(machine).Shape(n);
        var main = play.Main;
        Assert.False(main.MainGrid.ActiveSelf);
        // This lists the indexes of all open sub grids, so it fails both for a wrong grid and for
        // a second one left open. Shape 12 must give exactly [11].
        Assert.Equal([n - 1], main.subGrids.Select((g, i) => (g, i)).Where(p => p.g.ActiveSelf).Select(p => p.i));
        var mould = play.Image(main.shape_obj);
        Assert.True(mould.Enabled);
        Assert.Equal(main.shapes[n - 1], mould.Sprite);
        Assert.Equal(main.shapes[n - 1].NativeSize, mould.Size);
        Assert.True(main.grid_back_btn.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Back_returns_to_the_main_grid_and_another_shape_can_be_picked(bool machine)
    {
        var play = new ShapePlay(machine).Shape(3);
        play.Game.Click("grid back");
        var main = play.Main;
        Assert.True(main.MainGrid.ActiveSelf);
        Assert.All(main.subGrids, g => Assert.False(g.ActiveSelf));
        Assert.False(main.grid_back_btn.ActiveSelf);
        play.Shape(5);
        Assert.True(main.subGrids[4].ActiveSelf);
        Assert.Equal(main.shapes[4], play.Image(main.shape_obj).Sprite);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 13)]
    [InlineData(true, -1)]
    [InlineData(true, 13)]
    public void A_shape_number_outside_the_grid_changes_nothing(bool machine, int n)
    {
        var play = new ShapePlay(machine);
        // The head is read through the machine controller, so its height is taken in the machine
        // scene alone. A refused number must not send it down.
        var head = machine ? play.HeadY : 0;
        // A click needs a tile of that number, so the number goes straight to the handler.
        Messages.Send(play.Main.Owner, "shape_btn_func", n);
        play.Game.Run(1.2);
        Assert.True(play.Main.MainGrid.ActiveSelf);
        Assert.False(play.Image(play.Main.shape_obj).Enabled);
        Assert.False(play.Main.grid_back_btn.ActiveSelf);
        if (machine) Assert.Equal(head, play.HeadY);
    }

    [Theory]
    [InlineData(false, 4, 0)]
    [InlineData(false, 4, 13)]
    [InlineData(true, 9, 0)]
    public void A_colour_number_with_no_picture_changes_nothing(bool machine, int k, int c)
    {
        var play = new ShapePlay(machine).Shape(k);
        // The sprite is compared with what was there before the message, so the test does not
        // depend on what the image starts with.
        var before = play.Image(play.Main.color_appear).Sprite;
        Messages.Send(play.Main.Owner, ShapeFilling.ColourHandlers(k).First, c);
        play.Game.Run(0.6);
        Assert.True(play.Get("Grid").ActiveSelf);
        Assert.Same(before, play.Image(play.Main.color_appear).Sprite);
    }

    public static TheoryData<bool, int> EveryPair()
    {
        var pairs = new TheoryData<bool, int>();
        // Each shape gives two rows, one per scene, and a higher ShapeCount extends the theory by
        // itself.
        for (int k = 1; k <= ShapeFilling.ShapeCount; k++)
        {
            pairs.Add(false, k);
            pairs.Add(true, k);
        }
        return pairs;
    }

    [Theory]
    [MemberData(nameof(EveryPair))]
    public void Both_handlers_of_a_shape_pair_fill_that_shape_in_the_colour_given(bool machine, int k)
    {
        var (first, second) = ShapeFilling.ColourHandlers(k);
        foreach (var (handler, c) in new[] { (first, 2), (second, 11) })
        {
            // Each handler gets a fresh scene, because a second colour is not taken after the
            // first. The colours differ, so a handler that ignored its argument would fail; colour
            // 11 is read at index 10.
            var play = new ShapePlay(machine).Shape(k);
            Messages.Send(play.Main.Owner, handler, c);
            var fill = play.Image(play.Main.color_appear);
            Assert.Equal(play.Main.ColourSprites(k)[c - 1], fill.Sprite);
            Assert.Equal($"shapes/fill_{k}", fill.Sprite!.Art);
            Assert.False(play.Get("Grid").ActiveSelf);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_a_colour_pick_the_grid_stays_hidden_and_a_second_colour_is_not_taken(bool machine)
    {
        var play = new ShapePlay(machine).Picked(6, 3);
        var picked = play.Image(play.Main.color_appear).Sprite;
        // The index is saved after the first pick and compared with itself, which suits both
        // scenes although the machine never writes it.
        int kept = GameManager.Instance.color_select;
        play.Colour(6, 9);
        play.Game.Click("shape 2");
        // Three seconds leave room for a delayed reaction to either click to show up.
        play.Game.Run(3);
        Assert.False(play.Get("Grid").ActiveSelf);
        Assert.Same(picked, play.Image(play.Main.color_appear).Sprite);
        Assert.Equal(kept, GameManager.Instance.color_select);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(12)]
    public void The_hand_scene_keeps_the_colour_index_for_the_decoration_scene(int c)
    {
        var play = new ShapePlay(machine: false).Picked(8, c);
        // Colours count from 1 and the kept index from 0, so colour 12 is stored as 11.
        Assert.Equal(c - 1, GameManager.Instance.color_select);
    }

    [Fact]
    public void The_machine_scene_leaves_the_colour_index_as_the_hand_path_left_it()
    {
        var play = new ShapePlay(machine: true);
        // 4 is a marker: colour 11 would have stored 10, so any write by the machine scene would
        // show.
        GameManager.Instance.color_select = 4;
        play.Picked(8, 11);
        Assert.Equal(4, GameManager.Instance.color_select);
    }

    [Theory]
    [InlineData(false, "next", SceneNames.Decoration)]
    [InlineData(false, "home", SceneNames.Main)]
    [InlineData(true, "next", SceneNames.SlimeSelection)]
    [InlineData(true, "home", SceneNames.Main)]
    public void Next_and_home_leave_a_second_after_the_click(bool machine, string button, string scene)
    {
        var play = new ShapePlay(machine);
        // The button is switched on by hand, so next can be clicked without playing the scene to
        // its end.
        play.Get(button).SetActive(true);
        play.Game.Click(button);
        // The request must fall between 0.9 and 1.1 s after the click.
        play.Game.Run(0.9);
        Assert.DoesNotContain(scene, play.Game.Requested);
        play.Game.Run(0.2);
        Assert.Equal(scene, play.Game.Requested[^1]);
    }
}
