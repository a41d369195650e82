/*
 * Carries step one's cards with a held pointer and checks when letting go counts as a press. Carry
 * makes the gesture, Presses tells whether the controller acted on it, and AssertInPlace tells
 * whether the card came home. xUnit builds a new instance for each test and each data row, so
 * _game is a fresh scene every time. The tests first run 1.1 seconds, which brings the first card
 * in and makes it live.
 */
using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Machine;
using Quibblo.Game.Shared.Flow;

namespace Quibblo.Game.Tests.Machine;

/// <summary>The real step-one scene's cards carried with the pointer: into the funnel they go in as a tap does; elsewhere they slide home.</summary>
public class MachineOneCarryTests
{
    /// <summary>
    /// InPlace is a local x, while Slid is the time in seconds a released card is given to slide
    /// home.
    /// </summary>
    private const float InPlace = MachineOneLayout.CardInPlaceX, Slid = 0.3f;

    private readonly GameWorld _game = new(SceneNames.MachineOne);
    private machine_work_one_main Main => _game.Controller<machine_work_one_main>();

    /// <summary>How many ingredient presses the controller has had: each plays the press sound once.</summary>
    private int Presses => Main.sounds[2].PlayCount;

    private static bool On(SceneObject card) => card.GetComponent<Button>()!.Enabled;

    /// <summary>Presses at an object's centre, carries the pointer in eight steps to a world point and lets go.</summary>
    private void Carry(SceneObject card, Vector3 to)
    {
        // Taken once, before the press, so the path stays fixed even when the card moves along
        // with the pointer.
        var from = GameWorld.Centre(card);
        _game.Input.PointAtWorld(from);
        _game.Input.Held = true;
        // The press needs a step of its own at the card's centre, before the pointer moves off.
        _game.Step();
        for (int i = 1; i <= 8; i++)
        {
            // Dividing by 8f keeps the fraction: i = 2 gives 0.25 and i = 8 lands exactly on the
            // target.
            _game.Input.PointAtWorld(Vector3.Lerp(from, to, i / 8f));
            _game.Step();
        }
        _game.Input.Held = false;
        // The release takes effect in this step, so callers see the card one step after it was let
        // go, before it has slid home.
        _game.Step();
    }

    private Vector3 Funnel => GameWorld.Centre(_game.Get("funnel"));

    private static void AssertInPlace(SceneObject card)
    {
        // A float third argument is a tolerance in local units; an int there would mean decimal
        // places.
        Assert.Equal(InPlace, card.LocalPosition.X, 0.5f);
        Assert.Equal(0, card.LocalPosition.Y, 0.5f);
    }

    [Fact]
    public void The_live_card_carried_into_the_funnel_goes_in_once_and_slides_back_to_its_place()
    {
        _game.Run(1.1);
        var card = Main.buttons[0];
        Carry(card, Funnel);

        Assert.Equal(1, Presses);
        Assert.False(On(card));
        Assert.True(Main.particles[0].ActiveSelf);
        Assert.False(Main.indi.ActiveSelf);
        _game.Run(Slid);
        AssertInPlace(card);
        Assert.Equal(1, Presses);

        _game.Run(2.5);
        AssertInPlace(Main.buttons[1]);
        // One card brings the first layer to 0.4; after all nine it stands at 0.8, so more than
        // one card feeds it.
        Assert.Equal(0.4f, Main.items[0].LocalScale.Y, 3);
        Assert.Empty(_game.Log.Errors);
    }

    [Theory]
    [InlineData("machine body picture")]
    [InlineData("start")]
    [InlineData("home")]
    public void The_live_card_let_go_away_from_the_funnel_slides_back_and_nothing_runs_but_a_tap_then_does(string elsewhere)
    {
        _game.Run(1.1);
        var card = Main.buttons[0];
        Carry(card, GameWorld.Centre(_game.Get(elsewhere)));

        // Shows that the card really was carried off; without this the slide back could pass on a
        // card that never moved.
        Assert.NotEqual(InPlace, card.LocalPosition.X, 1);
        _game.Run(Slid);
        AssertInPlace(card);
        Assert.Equal(0, Presses);
        Assert.True(On(card));
        Assert.False(Main.particles[0].ActiveSelf);
        Assert.Equal(Vector3.One, card.LocalScale);
        Assert.Equal(0, Main.hnsound.PlayCount);

        _game.Click(card.Name);
        Assert.Equal(1, Presses);
    }

    [Fact]
    public void A_tap_that_wobbles_less_than_a_carry_still_clicks_and_leaves_the_card_exactly_in_place()
    {
        _game.Run(1.1);
        var card = Main.buttons[0];
        // The pointer moves only about 0.13 world units, too little to start a carry. No time is
        // run before the place is checked, so the card cannot have needed a slide home.
        Carry(card, GameWorld.Centre(card) + new Vector3(0.1f, -0.08f, 0));

        Assert.Equal(1, Presses);
        AssertInPlace(card);
    }

    /// <summary>Cards that are not the one to use: the next while the first is live, the first once used, the next while it slides in.</summary>
    [Theory]
    [InlineData("waiting")]
    [InlineData("used")]
    [InlineData("sliding in")]
    public void A_card_that_is_not_live_carried_into_the_funnel_does_nothing(string which)
    {
        _game.Run(1.1);
        int card = 1;
        if (which != "waiting")
        {
            _game.Click("ingredient 1");
            // "waiting" keeps index 1 with nothing pressed, "used" goes back to the card just
            // clicked, and "sliding in" takes the second card 2.4 seconds after that click.
            card = which == "used" ? 0 : 1;
            if (which == "sliding in") _game.Run(2.4);
        }
        var target = Main.buttons[card];
        int presses = Presses;
        var before = target.LocalPosition;
        bool enabled = On(target);

        Carry(target, Funnel);

        Assert.Equal(presses, Presses);
        Assert.Equal(enabled, On(target));
        var moved = target.LocalPosition - before;
        // A card may drift right by its own slide during Carry's ten steps, so x has some room,
        // but any real change in y would mean it followed the pointer.
        Assert.True(MathF.Abs(moved.Y) < 0.01f && moved.X >= 0 && moved.X < 200, $"the card followed the pointer by {moved}");
        // Leaves time for a press that came late to show up in the count.
        _game.Run(3);
        Assert.Equal(presses, Presses);
    }

    [Fact]
    public void Carrying_all_nine_cards_into_the_funnel_fills_the_jars_as_taps_do_and_wakes_the_start_button()
    {
        _game.Run(1.1);
        for (int k = 0; k < 9; k++)
        {
            Carry(Main.buttons[k], Funnel);
            // The next card must be in place and live before it is carried, as a carry does
            // nothing to a card that is not.
            _game.Run(3);
        }

        Assert.Equal(9, Presses);
        // The same heights as in the run played by clicks, rounded because the layers grow in
        // float steps.
        Assert.Equal([0.8f, 0.4f, 0.6f, 0.7f, 0.6f], Main.items.Select(l => MathF.Round(l.LocalScale.Y, 2)));
        Assert.True(Main.indi2.ActiveSelf);
        Assert.True(Main.machine_play_btn.GetComponent<Button>()!.Enabled);
        Assert.Empty(_game.Log.Errors);
    }
}
