/*
 * Checks that the hint in the pulling scenes names the right hand, points a way that can really be
 * pulled and moves on at the right time. Take carries a hand with the pointer and leaves it held,
 * while StretchPlay makes complete pulls. The hint's Move is compared with the expected one after
 * each change to a bar. Some tests set the bars directly, to reach a later stage without playing
 * through the earlier ones.
 */
using Quibblo.Engine;
using Quibblo.Game.Play.Hands;
using Quibblo.Game.Shared.Flow;
using Quibblo.Game.Shared.Hints;
using Quibblo.Game.Tests.Shared.Hints;

namespace Quibblo.Game.Tests.Play.Stretch;

/// <summary>The hint hand in the pulling scenes: the hand to pull and which way, one hand after the other, then next.</summary>
public class PullHintTests
{
    /// <summary>
    /// Half the visible world, at 16:9: 5 * 16 / 9 is about 8.89.
    /// </summary>
    private const float HalfWidth = 8.89f, HalfHeight = 5;

    /// <summary>Each hand the hint pulls, with the bar to fill before it (the other hand's, in the two-hand scene).</summary>
    public static TheoryData<string, string> Pulls() => new()
    {
        { SceneNames.FirstPlaying, "hand" },
        { SceneNames.FourthPlaying, "hand" },
        { SceneNames.SecondPlaying, scale_hand2ndscene.FirstHand },
        { SceneNames.SecondPlaying, scale_hand2ndscene.SecondHand },
    };

    /// <summary>Presses a hand at its middle and carries it by <paramref name="way"/> over a few frames, still held.</summary>
    private static void Take(GameWorld game, SceneObject hand, System.Numerics.Vector2 way)
    {
        var from = GameWorld.Centre(hand);
        // The pointer is put on the hand before the button goes down, so that the press lands on
        // it.
        game.Input.PointAtWorld(from);
        game.Input.Held = true;
        game.Step();
        // Eight even steps, half of the way at i = 4, make it a drag and not a jump.
        for (int i = 1; i <= 8; i++)
        {
            game.Input.PointAtWorld(from + new System.Numerics.Vector3(way * i / 8f, 0));
            game.Step();
        }
    }

    [Theory]
    [MemberData(nameof(Pulls))]
    public void Pulled_the_way_the_hint_shows_the_hand_stays_whole_on_screen_and_the_hint_asks_for_it_until_its_bar_is_full(string scene, string name)
    {
        var game = new GameWorld(scene);
        game.Step();
        // The second hand is asked for only when the first one's bar is full, so that bar is
        // filled directly.
        if (name == scale_hand2ndscene.SecondHand) game.Controller<scnd_slime_anim>().healthbar1.FillAmount = 1;
        game.Step(2);
        var hint = game.Controller<HintPointer>();
        Assert.True(HintWatch.ShowsWithin(game));
        var hand = game.Get(name);
        var move = hint.Move!;
        Assert.Equal((MoveKind.Pull, hand), (move.Kind, move.Thing));
        // The way must lead mostly upwards: at 1.2 up, less than 0.6 to either side is allowed.
        Assert.True(move.Way.Y >= 1.2f && MathF.Abs(move.Way.X) < move.Way.Y / 2, $"the way is {move.Way}");

        Take(game, hand, move.Way);
        game.Run(3);
        var box = hand.GetComponent<Collider>()!.WorldBounds;
        Assert.True(box.Min.X >= -HalfWidth && box.Max.X <= HalfWidth && box.Min.Y >= -HalfHeight && box.Max.Y <= HalfHeight, $"the hand at {box}");
        // While the hand is held the move stays the same, but the hint itself is hidden.
        Assert.Equal(move, hint.Move);
        Assert.False(hint.Shown);
    }

    [Theory]
    [InlineData(SceneNames.FirstPlaying)]
    [InlineData(SceneNames.FourthPlaying)]
    public void Let_go_early_the_pull_is_asked_again_and_once_next_shows_it_stays_the_move_after_a_pick_empties_the_bar(string scene)
    {
        var play = new StretchPlay(scene);
        var hint = play.Game.Controller<HintPointer>();
        var pull = hint.Move;
        play.Pull(3);
        // Letting go keeps what was gained, so this pull and the next one, 10.5 s together, are
        // enough to bring up next.
        Assert.InRange(play.Bar.FillAmount, 0.2f, 0.5f);
        Assert.True(HintWatch.ShowsWithin(play.Game));
        Assert.Equal(pull, hint.Move);

        play.Pull(7.5);
        Assert.True(HintWatch.ShowsWithin(play.Game));
        Assert.Equal(HintMove.Press(play.Next), hint.Move);
        play.Game.Click("colour 4");
        // The bar is empty again, yet next is still showing, so the hint must not go back to
        // asking for a pull.
        Assert.Equal(0, play.Bar.FillAmount);
        Assert.True(HintWatch.ShowsWithin(play.Game));
        Assert.Equal(HintMove.Press(play.Next), hint.Move);
    }

    [Fact]
    public void The_two_hands_are_pulled_one_after_the_other_a_hand_emptied_by_a_pick_again_and_then_next()
    {
        var game = new GameWorld(SceneNames.SecondPlaying);
        game.Step(2);
        var main = game.Controller<scnd_slime_anim>();
        var hint = game.Controller<HintPointer>();
        SceneObject first = game.Get(scale_hand2ndscene.FirstHand), second = game.Get(scale_hand2ndscene.SecondHand);
        Assert.Equal(first, hint.Move?.Thing);

        // Nearly full, so that half a second of pulling is enough to finish the bar.
        main.healthbar1.FillAmount = 0.97f;
        Take(game, first, hint.Move!.Way);
        game.Run(0.5);
        // The hint turns to the second hand while the first is still held.
        Assert.Equal(second, hint.Move?.Thing);
        game.Input.Held = false;
        game.Step();

        game.Click("colour 5");
        Assert.Equal(0, main.healthbar1.FillAmount);
        Assert.True(HintWatch.ShowsWithin(game));
        // The pick has emptied the first bar, so its hand is due again before the second.
        Assert.Equal(first, hint.Move?.Thing);

        main.healthbar1.FillAmount = 1;
        main.healthbar2.FillAmount = 0.97f;
        // Goes straight up by a fixed amount, because no frame has run since the bars were set and
        // the hint still holds the first hand's move.
        Take(game, second, new(0, 1));
        game.Run(0.5);
        game.Input.Held = false;
        Assert.True(HintWatch.ShowsWithin(game));
        Assert.Equal(HintMove.Press(game.Get("next")), hint.Move);
    }
}
