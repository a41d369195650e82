/*
 * Plays the real fifth scene with one scripted finger and reads the results from its
 * fifth_slime_anim controller. Moving a hand fills its bar, swells its ball and makes it the hand
 * in use; a colour pick then acts on that hand alone. With both bars filled once, next appears and
 * leads to the finished view.
 */
using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Play.Hands;
using Quibblo.Game.Shared.Flow;
using Quibblo.Game.Shared;

namespace Quibblo.Game.Tests.Play.Hands;

/// <summary>The real "5thPlayingSlime", its hands moved by scripted fingers.</summary>
public class FifthPlayTests
{
    private readonly GameWorld _game = new(SceneNames.FifthPlaying);
    private fifth_slime_anim Main => _game.Controller<fifth_slime_anim>();

    /// <summary>Puts finger 0 on a hand and moves it to and fro for the given seconds, then lifts it.</summary>
    private void Rub(string hand, double seconds)
    {
        var at = _game.Get(hand).Position;
        // Adding without clearing relies on an empty finger list, which the end of each Rub leaves
        // behind.
        _game.Input.Fingers.Add((0, Camera.WorldToScreen(null, at)));
        _game.Step();
        int frames = (int)Math.Round(seconds / GameWorld.Frame);
        for (int i = 0; i < frames; i++)
        {
            _game.Input.Fingers.Clear();
            // The finger swings around the hand's starting point, so each frame counts as movement
            // while the hand stays about where it was.
            _game.Input.Fingers.Add((0, Camera.WorldToScreen(null, at + new Vector3(i % 2 == 0 ? 0.05f : -0.05f, 0, 0))));
            _game.Step();
        }
        _game.Input.Fingers.Clear();
        _game.Step();
    }

    [Fact]
    public void A_colour_pick_before_either_hand_moved_plays_only_the_sound()
    {
        // A half-filled bar makes it visible if the pick wrongly emptied one.
        Main.healthbar2.FillAmount = 0.5f;
        var ball = Main.hand1_imgs[0].Sprite;
        var size = Main.shapes[0].LocalScale;

        _game.Click("colour 8");

        Assert.Equal(1, Main.sounds.Sum(s => s.PlayCount));
        Assert.Equal(ball, Main.hand1_imgs[0].Sprite);
        // Both hands start with the same sprite, so one saved value serves for the two.
        Assert.Equal(ball, Main.hand2_imgs[0].Sprite);
        Assert.Equal(size, Main.shapes[0].LocalScale);
        Assert.Equal(0.5f, Main.healthbar2.FillAmount);
    }

    [Theory]
    [InlineData("hand 1", 0)]
    [InlineData("hand 2", 1)]
    public void Moving_a_hand_swells_its_ball_and_a_pick_then_recolours_it_shrinks_it_and_empties_its_bar(string hand, int index)
    {
        Rub(hand, 4.5);
        // 4.5 s of 5 fills the bar to 0.9, the step before the full-bar scale of 0.5.
        Assert.Equal(new Vector3(0.47f), Main.shapes[index].LocalScale);

        _game.Click("colour 6");

        var (images, bar) = index == 0 ? (Main.hand1_imgs, Main.healthbar1) : (Main.hand2_imgs, Main.healthbar2);
        Assert.All(images, i => Assert.Equal(SlimeColours.Of(6), i.Sprite!.Variant));
        Assert.Equal(fifth_slime_anim.PickedShapeScale, Main.shapes[index].LocalScale);
        Assert.Equal(0, bar.FillAmount);
        // The pick must not spill over to the hand that was never moved.
        Assert.NotEqual(SlimeColours.Of(6), (index == 0 ? Main.hand2_imgs : Main.hand1_imgs)[0].Sprite!.Variant);
    }

    [Fact]
    public void Both_hands_played_show_next_a_pick_then_keeps_it_and_next_leads_to_the_finished_view()
    {
        // The 0.2 s beyond the 5 s makes sure that rounding to whole frames does not leave the bar
        // just short.
        Rub("hand 1", 5.2);
        Assert.False(_game.Shown("next"));
        Rub("hand 2", 5.2);
        Assert.True(_game.Shown("next"));

        _game.Click("colour 2");
        // Hand 2 moved last, so its bar is the one emptied. Next stays, because once shown it no
        // longer depends on the bars.
        Assert.Equal(0, Main.healthbar2.FillAmount);
        Assert.True(_game.Shown("next"));

        _game.Click("next");

        Assert.True(Main.fire.IsPlaying);
        Assert.True(_game.Shown("final panel"));
        // Ties the controller's items list to the scene: entry 3 must be the final panel.
        Assert.Equal(Main.items[3], _game.Get("final panel"));
        foreach (var gone in new[] { "next", "colour grid", "hand 1 bar", "hand 2 bar", "hands" }) Assert.False(_game.Shown(gone), gone);
    }
}
