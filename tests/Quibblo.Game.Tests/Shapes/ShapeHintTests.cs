/*
 * Plays the hand and machine shape scenes through ShapePlay and checks which move the HintPointer
 * proposes at each stage. The expected move is a HintMove built from the named scene object, so a
 * hint aimed at another object fails. After a player's action the tests wait with
 * HintWatch.ShowsWithin before reading Move, because the hint disappears between stages and may
 * return only after some frames.
 */
using Quibblo.Game.Shapes;
using Quibblo.Game.Shared.Hints;
using Quibblo.Game.Tests.Shared.Hints;

namespace Quibblo.Game.Tests.Shapes;

/// <summary>The hint hand through each twin's story: a tile, a colour, (the bowl onto the outline,) next; each shown promptly after the move before.</summary>
public class ShapeHintTests
{
    private static HintPointer Hint(ShapePlay play) => play.Game.Controller<HintPointer>();

    private static HintMove Press(ShapePlay play, string name) => HintMove.Press(play.Get(name));

    [Fact]
    public void The_hand_scene_hint_shows_a_tile_a_colour_the_bowl_carried_onto_the_outline_and_next()
    {
        var play = new ShapePlay(machine: false);
        var hint = Hint(play);
        Assert.True(hint.Shown);
        Assert.Equal(Press(play, "shape 1"), hint.Move);
        play.Shape(10);
        Assert.True(HintWatch.ShowsWithin(play.Game));
        Assert.Equal(Press(play, "shape 10 colour 1"), hint.Move);
        play.Colour(10, 5);
        Assert.True(HintWatch.ShowsWithin(play.Game));
        var carry = HintMove.Drag(play.Hand.bowl, play.Get(bowl_Collide.OutlineName));
        Assert.Equal(carry, hint.Move);

        // Picking the bowl up and letting go where it stands pours nothing. The hint must hide
        // while the pointer is held and then propose the same carry again.
        var bowl = play.Hand.bowl;
        play.Game.Input.PointAtWorld(GameWorld.Centre(bowl));
        play.Game.Input.Held = true;
        play.Game.Step(2);
        Assert.False(hint.Shown);
        play.Game.Input.Held = false;
        play.Game.Step();
        Assert.True(HintWatch.ShowsWithin(play.Game));
        Assert.Equal(carry, hint.Move);

        play.Pour();
        // One frame lets the pointer drop the finished carry. Seeing Move null first proves that
        // the hint found next is new, not the old one still showing.
        play.Game.Step();
        Assert.Null(hint.Move);
        Assert.True(HintWatch.ShowsWithin(play.Game));
        Assert.Equal(Press(play, "next"), hint.Move);
    }

    [Fact]
    public void The_machine_scene_hint_shows_a_tile_a_colour_and_next_once_the_machine_has_poured()
    {
        var play = new ShapePlay(machine: true);
        var hint = Hint(play);
        Assert.Equal(Press(play, "shape 1"), hint.Move);
        play.Shape(3);
        Assert.True(HintWatch.ShowsWithin(play.Game));
        Assert.Equal(Press(play, "shape 3 colour 1"), hint.Move);
        play.Colour(3, 2);
        // No drag is needed here: the colour click alone must end the tile hint, and next follows.
        play.Game.Step();
        Assert.Null(hint.Move);
        Assert.True(HintWatch.ShowsWithin(play.Game));
        Assert.Equal(Press(play, "next"), hint.Move);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Back_from_a_sub_grid_the_hint_shows_a_shape_tile_again(bool machine)
    {
        var play = new ShapePlay(machine).Shape(7);
        play.Game.Click("grid back");
        Assert.True(HintWatch.ShowsWithin(play.Game));
        Assert.Equal(Press(play, "shape 1"), Hint(play).Move);
    }
}
