/*
 * Plays the decoration scene by clicks and drags and, after each, compares the HintPointer's Move
 * with the press or drag expected next. HintWatch.ShowsWithin waits for the hand to come up, so it
 * has to be called before the new move is read.
 */
using Quibblo.Game.Shared.Hints;
using Quibblo.Game.Tests.Shared.Hints;

namespace Quibblo.Game.Tests.Decoration;

/// <summary>The hint hand through the decoration: each move it shows is a press on a tile or button or an item carried onto the slime, shown promptly after the move before.</summary>
public class DecorationHintTests
{
    [Fact]
    public void The_textures_want_a_tile_then_the_next_grid_button_then_a_flower()
    {
        var play = new DecorPlay();
        var hint = play.Game.Controller<HintPointer>();
        Assert.True(hint.Shown);
        Assert.Equal(HintMove.Press(play.Get("texture 1")), hint.Move);
        play.Game.Click("texture 5");
        Assert.True(HintWatch.ShowsWithin(play.Game));
        Assert.Equal(HintMove.Press(play.Main.next_grid_btn), hint.Move);
        play.Game.Click("next grid");
        Assert.True(HintWatch.ShowsWithin(play.Game));
        Assert.Equal(HintMove.Press(play.Get("flower 1")), hint.Move);
    }

    /// <summary>
    /// The grid number says how much is played first: 2 needs the flowers done, 3 the flowers and
    /// the glitter. The last column is what the hand must press afterwards.
    /// </summary>
    [Theory]
    [InlineData(1, "flower 2", DecorPlay.Plate, "glitter 1")]
    [InlineData(2, "glitter 3", DecorPlay.Shaker, "sprinkle 1")]
    [InlineData(3, "sprinkle 5", DecorPlay.Jar, "next")]
    [InlineData(3, "sprinkle 12", DecorPlay.Jar, "next")]
    public void A_picked_item_is_carried_onto_the_slime_and_once_it_is_on_the_next_step_shows(int grid, string tile, string item, string then)
    {
        var play = new DecorPlay().Texture();
        if (grid >= 2) play.Flowers();
        if (grid >= 3) play.Glitter();
        var hint = play.Game.Controller<HintPointer>();

        // A plain click rather than Pick, which would add a second of waiting before the hint is
        // watched.
        play.Game.Click(tile);
        Assert.True(HintWatch.ShowsWithin(play.Game));
        Assert.Equal(HintMove.Drag(play.Get(item), play.Main.col), hint.Move);
        play.Game.Drag(item, "col1");
        play.Game.Step();
        // The finished drag must be withdrawn at once; the next move comes up only after a pause.
        Assert.Null(hint.Move);
        Assert.True(HintWatch.ShowsWithin(play.Game));
        Assert.Equal(HintMove.Press(play.Get(then)), hint.Move);
    }
}
