/*
 * Plays the real second scene with the mouse-like pointer instead of fingers. Pull presses a hand,
 * lifts it and holds it, which stretches the slime and fills that hand's bar for as long as it is
 * held. The hand pulled last is the one a colour pick recolours and whose bar it empties. After
 * about ten seconds on each hand next appears, and clicking it leads to the finished view.
 */
using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Play.Hands;
using Quibblo.Game.Shared.Flow;
using Quibblo.Game.Shared.Hints;
using Quibblo.Game.Shared;

namespace Quibblo.Game.Tests.Play.Hands;

/// <summary>The real "2ndPlayingSlime", its hands pulled by a scripted pointer.</summary>
public class SecondPlayTests
{
    private readonly GameWorld _game = new(SceneNames.SecondPlaying);
    private scnd_slime_anim Main => _game.Controller<scnd_slime_anim>();

    /// <summary>Presses a hand, pulls it up by <paramref name="up"/> world units and holds it there for the given seconds.</summary>
    private void Pull(string hand, float up, double seconds, bool release = true)
    {
        var from = GameWorld.Centre(_game.Get(hand));
        _game.Input.PointAtWorld(from);
        _game.Input.Held = true;
        // The press needs a frame of its own on the hand; with the pointer already moved away, the
        // hand would not be hit.
        _game.Step();
        _game.Input.PointAtWorld(from + new Vector3(0, up, 0));
        // The pointer stays still from here on: in this scene holding the pull is enough to fill
        // the bar.
        _game.Run(seconds);
        // Leaves the hand held so that the stretched state can be checked; the caller must then
        // release the pointer itself.
        if (!release) return;
        _game.Input.Held = false;
        _game.Step();
    }

    private int SoundsPlayed => Main.sounds.Sum(s => s.PlayCount);

    [Fact]
    public void A_colour_pick_before_either_hand_was_pulled_plays_only_the_sound()
    {
        Main.healthbar1.FillAmount = 0.5f;
        var held = Main.hand1_imgs[0].Sprite;

        _game.Click("colour 5");

        Assert.Equal(1, SoundsPlayed);
        Assert.Equal(held, Main.hand1_imgs[0].Sprite);
        Assert.Equal(held, Main.hand2_imgs[0].Sprite);
        Assert.Equal(0.5f, Main.healthbar1.FillAmount);
        // Neither hand's hit effects may play, as no hand has been chosen yet.
        Assert.All(Main.hits.Concat(Main.hits2), h => Assert.Equal(0, h.PlayCount));
    }

    [Theory]
    [InlineData("target1", "colour 5", 5)]
    [InlineData("target2", "colour 12", 12)]
    public void A_pick_recolours_only_the_hand_pulled_last_and_empties_its_bar(string hand, string button, int colour)
    {
        // Two seconds of pulling both mark the hand as the last one used and put something in its
        // bar for the pick to empty.
        Pull(hand, 1.5f, 2);
        bool first = hand == "target1";
        var (mine, other) = first ? (Main.hand1_imgs, Main.hand2_imgs) : (Main.hand2_imgs, Main.hand1_imgs);
        var (myBar, otherBar) = first ? (Main.healthbar1, Main.healthbar2) : (Main.healthbar2, Main.healthbar1);
        var before = other[0].Sprite;
        // Set after the pull to a value of its own, so that any change to the other bar would
        // show.
        otherBar.FillAmount = 0.4f;

        _game.Click(button);

        Assert.Equal(SlimeColours.Of(colour), mine[0].Sprite!.Variant);
        Assert.Equal(SlimeColours.Of(colour), mine[1].Sprite!.Variant);
        Assert.Equal(before, other[0].Sprite);
        Assert.Equal(0, myBar.FillAmount);
        Assert.Equal(0.4f, otherBar.FillAmount);
        // The sum allows exactly one play among the effects of the pulled hand.
        Assert.Equal(1, (first ? Main.hits : Main.hits2).Sum(h => h.PlayCount));
        Assert.Equal(1, SoundsPlayed);
    }

    [Fact]
    public void Pulling_up_thins_the_big_slime_and_stretches_the_strand_and_letting_go_springs_both_back()
    {
        var blob = _game.Get("table slime");
        var strand = _game.Get("target1 strand");
        var rest = strand.LocalScale;

        Pull("target1", 2, 0.5, release: false);
        // The blob rests at 0.7 on both axes; a pull makes it narrower and taller.
        Assert.True(blob.LocalScale.X < 0.7f && blob.LocalScale.Y > 0.7f, $"blob {blob.LocalScale}");
        // A pull of 2 units must lengthen the strand by more than 1.5 on its y scale.
        Assert.True(strand.LocalScale.Y > rest.Y + 1.5f, $"strand {strand.LocalScale}");

        _game.Input.Held = false;
        _game.Step();
        // One frame after the release both scales are back at their exact resting values, with no
        // gradual return.
        Assert.Equal(new Vector3(0.7f), blob.LocalScale);
        Assert.Equal(rest, strand.LocalScale);
    }

    [Fact]
    public void A_pick_after_the_next_button_showed_empties_the_bar_but_leaves_next_shown()
    {
        // 10.2 s per hand is just over what a bar needs. Hand 2 comes second, so the pick below
        // empties its bar.
        Pull("target1", 1.5f, 10.2);
        Pull("target2", 1.5f, 10.2);
        Assert.True(_game.Shown("next"));

        _game.Click("colour 3");

        Assert.Equal(0, Main.healthbar2.FillAmount);
        Assert.True(_game.Shown("next"));
        // With its bar empty again the hand's pull cue is on show, although next is already there.
        Assert.True(_game.Shown("target2 pull cue"));
    }

    [Fact]
    public void Next_ends_the_play_with_fireworks_and_the_finished_view_and_the_hands_can_no_longer_be_pulled()
    {
        // Skips the twenty seconds of pulling; only what next does is tested here.
        Main.nxtbtn.SetActive(true);
        _game.Step();

        _game.Click("next");

        Assert.True(Main.fire.IsPlaying);
        Assert.False(_game.Shown("next"));
        Assert.True(_game.Shown("final panel"));
        Assert.False(_game.Shown("colour grid"));
        Assert.False(_game.Shown("hand 1 bar"));
        Assert.False(_game.Shown("table slime"));
        foreach (var hand in new[] { "target1", "target2" })
        {
            // The hands stay visible in the finished view, and it is the disabled collider that
            // keeps the pointer from taking them.
            Assert.True(_game.Shown(hand));
            Assert.False(_game.Get(hand).GetComponent<BoxCollider>()!.Enabled);
        }
        Assert.Equal(Main.Items[10], _game.Get("final panel"));
    }

    [Fact]
    public void Each_hand_pulled_for_ten_seconds_shows_next_and_next_leads_to_the_finished_view_with_the_camera_hinted()
    {
        Pull("target1", 1.5f, 10.2);
        Assert.False(_game.Shown("next"));
        // One full bar is marked as such on its own, while next waits for the second.
        Assert.True(_game.Shown("hand 1 bar full"));
        Pull("target2", 1.5f, 10.2);
        Assert.True(_game.Shown("next"));

        _game.Click("next");
        // Gives the hint a frame to turn to the finished view before its move is read.
        _game.Step();

        Assert.True(_game.Shown("camera"));
        Assert.Equal(HintMove.Press(_game.Get("camera")), _game.World.FindComponent<HintPointer>()!.Move);
    }
}
