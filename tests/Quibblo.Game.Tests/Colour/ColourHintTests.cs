/*
 * Plays the colour scene by script and compares HintPointer's move with the one the story calls
 * for at each stage. ColourPlay drives the scene step by step; HintPlayback lets the hint play up
 * to a given move and then hands over to the test. After each action HintWatch runs the game until
 * the hint shows, within a time limit, and the move is read after that. Reading it earlier could
 * give the move of the stage before.
 */
using System.Numerics;
using Quibblo.Game.Colour;
using Quibblo.Game.Shared.Flow;
using Quibblo.Game.Shared.Hints;
using Quibblo.Game.Tests.Shared.Hints;

namespace Quibblo.Game.Tests.Colour;

/// <summary>
/// The hint hand through the colour: the wheel held, the bottle carried onto the bowl, the spoon
/// carried onto the bowl, the stirring in the bowl, next; and from a thing let go off the bowl or
/// a stirring stopped half way, the same move again.
/// </summary>
public class ColourHintTests
{
    /// <summary>Straight up from the board, where the bottle and the spoon stand: nothing there takes a contact.</summary>
    private static readonly Vector3 UpOffTheBoard = new(0, 2.5f, 0);

    [Fact]
    public void The_hint_hand_follows_the_story_wheel_bottle_spoon_stirring_next()
    {
        var play = new ColourPlay();
        var hint = play.Game.Controller<HintPointer>();
        var bowl = play.Get(bottle_Collide.BowlName);
        Assert.True(hint.Shown);
        // The expected move is built anew from the same scene objects, so the comparison is by
        // value and not by reference.
        Assert.Equal(HintMove.Hold(play.Get("wheel_press")), hint.Move);
        play.StopAt(0);
        Assert.True(HintWatch.ShowsWithin(play.Game));
        Assert.Equal(HintMove.Drag(play.Main.bottle, bowl), hint.Move);
        play.Game.Drag(ColourDrags.BottleName, bottle_Collide.BowlName);
        // The spoon's hint can come only after the pour, so the pour's length is added to the
        // usual allowance.
        Assert.True(HintWatch.ShowsWithin(play.Game, ColourClips.PourSeconds + HintWatch.Promptly));
        Assert.Equal(HintMove.Drag(play.Get("mixsp2"), bowl), hint.Move);
        play.Game.Drag("mixsp2", bottle_Collide.BowlName);
        Assert.True(HintWatch.ShowsWithin(play.Game));
        Assert.Equal(HintMove.Stir(play.Main.bowl_spoon, bowl), hint.Move);
        // Stirs a little longer than the swirl lasts, so the end does not hang on one frame, and
        // keeps holding; letting go is a step of its own.
        play.Stir(ColourClips.SwirlSeconds + 0.2, release: false);
        play.Let();
        Assert.True(HintWatch.ShowsWithin(play.Game));
        Assert.Equal(HintMove.Press(play.Main.Nextbtn), hint.Move);
    }

    [Fact]
    public void Spinning_the_wheel_again_after_a_pick_still_shows_the_bottle_onto_the_bowl()
    {
        var play = new ColourPlay();
        // Two spins of different length, the second after the first has already picked a colour:
        // the repeat must not upset the hint.
        play.Spin(0.1);
        play.Spin(0.6);
        Assert.True(HintWatch.ShowsWithin(play.Game));
        Assert.Equal(HintMove.Drag(play.Main.bottle, play.Get(bottle_Collide.BowlName)), play.Game.Controller<HintPointer>().Move);
    }

    [Theory]
    [InlineData(ColourDrags.BottleName)]
    [InlineData("mixsp2")]
    public void A_thing_let_go_off_the_bowl_is_shown_again_and_once_carried_on_the_story_goes_on(string thing)
    {
        var move = $"drag \"{thing}\" onto \"{bottle_Collide.BowlName}\"";
        // The hint plays the scene up to the move under test, so the same test serves the bottle
        // and the later spoon without scripting the way there.
        var play = new HintPlayback(SceneNames.Colouring).TakeOverWhenShown(move);
        var game = play.Game;
        game.Run(1);

        // The target lies 2.5 units above the thing's own centre, so it is let go away from the
        // bowl.
        game.DragTo(thing, GameWorld.Centre(game.Get(thing)) + UpOffTheBoard);
        Assert.True(HintWatch.ShowsWithin(game));
        Assert.Equal(move, play.Hint.Move?.ToString());

        game.Drag(thing, bottle_Collide.BowlName);
        Assert.True(HintWatch.ShowsWithin(game, ColourClips.PourSeconds + HintWatch.Promptly));
        // The next move differs by row, the spoon after the bottle and the stirring after the
        // spoon, so the check is only that the hint has moved on.
        Assert.NotEqual(move, play.Hint.Move?.ToString());
    }

    [Fact]
    public void Stirring_stopped_half_way_shows_the_stir_again_and_stirring_on_to_the_end_shows_next()
    {
        var play = new ColourPlay().ReadyToStir(4);
        var hint = play.Game.Controller<HintPointer>();
        var stir = HintMove.Stir(play.Main.bowl_spoon, play.Get(bottle_Collide.BowlName));
        play.Stir(ColourClips.SwirlSeconds / 2);
        // Half the swirl time should fill about half the bar. The range proves that stirring
        // counted but did not finish, without which the repeated hint would mean nothing.
        Assert.InRange(play.Main.bar.FillAmount, 0.3f, 0.7f);
        Assert.True(HintWatch.ShowsWithin(play.Game));
        Assert.Equal(stir, hint.Move);

        // A full swirl on top of the half already done is more than enough to reach the end,
        // whether or not the earlier progress was kept.
        play.Stir(ColourClips.SwirlSeconds + 0.2, release: false);
        play.Let();
        Assert.True(HintWatch.ShowsWithin(play.Game));
        Assert.Equal(HintMove.Press(play.Main.Nextbtn), hint.Move);
    }
}
