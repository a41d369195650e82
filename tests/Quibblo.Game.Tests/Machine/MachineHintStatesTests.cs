/*
 * Brings the machine scenes into states off the usual path and checks which move the hint offers
 * next. Each test opens its own GameWorld and runs the clock to the moment it needs, since the
 * hint depends on how far things have slid in. Some then compare HintPointer's current move
 * directly. Others let a CheckingHintPlayer follow the hints, interfere by hand, and have the
 * player finish the scene, so a hint that leads nowhere fails the test.
 */
using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Machine;
using Quibblo.Game.Shared.Flow;
using Quibblo.Game.Shared.Hints;
using Quibblo.Game.Tests.Shared.Hints;

namespace Quibblo.Game.Tests.Machine;

/// <summary>
/// The machine scenes' hints from the odd states a child can bring about: a thing let go in the
/// wrong place, a card, bottle or colour bottle caught on its way in. The hand never points at a thing still
/// waiting off screen, and following it still finishes the scene.
/// </summary>
public class MachineHintStatesTests
{
    /// <summary>
    /// PlayUntil compares moves by this text and makes the named move too, so stopping at it means
    /// the next button has been pressed.
    /// </summary>
    private const string Next = "press \"next\"";

    [Fact]
    public void A_card_let_go_away_from_the_funnel_is_hinted_into_it_again()
    {
        var game = new GameWorld(SceneNames.MachineOne);
        var hint = game.Controller<HintPointer>();
        var main = game.Controller<machine_work_one_main>();
        game.Run(1.1);
        var feed = HintMove.Drag(main.buttons[0], game.Get("funnel"));
        Assert.Equal(feed, hint.Move);

        // The start button serves only as a spot that is not the funnel.
        game.Drag(main.buttons[0].Name, "start");
        // The dropped card needs this time to slide home before the hint is read again.
        game.Run(0.3);
        Assert.True(HintWatch.ShowsWithin(game));
        Assert.Equal(feed, hint.Move);
    }

    [Fact]
    public void A_card_tapped_while_it_slides_in_leaves_the_ring_shown_but_the_hand_waits_for_the_next_card_to_come_in()
    {
        var game = new GameWorld(SceneNames.MachineOne);
        var hint = game.Controller<HintPointer>();
        var main = game.Controller<machine_work_one_main>();
        game.Run(1.1);
        game.Click("ingredient 1");
        // By now the second card is on its way in but not yet in place, so the click below catches
        // it mid-slide.
        game.Run(2.45);
        game.Click("ingredient 2");
        // A disabled button shows that the early tap was taken as a real press.
        Assert.False(main.buttons[1].GetComponent<Engine.Button>()!.Enabled);

        game.Run(0.6);
        // The ring is already on while the hand may still have no move, so the loop steps until
        // one appears. The list counts from zero: buttons[2] is the third card.
        Assert.True(main.indi.ActiveSelf);
        while (hint.Move == null) game.Step();
        Assert.Equal(HintMove.Drag(main.buttons[2], game.Get("funnel")), hint.Move);
        Assert.Equal(MachineOneLayout.CardInPlaceX, main.buttons[2].LocalPosition.X, 1);
        new CheckingHintPlayer(game).PlayUntil(Next);
    }

    [Fact]
    public void The_ninth_bottle_pressed_while_its_tab_comes_leads_on_to_the_tenth()
    {
        var game = new GameWorld(SceneNames.MachineThree);
        var player = new CheckingHintPlayer(game).PlayUntil("press \"colour bottle 8\"");
        game.Run(2.1);
        // The player did not make this press itself, so its next move must come from the scene's
        // state: bottle 10, not bottle 9 again.
        game.Click(MachineThreeSceneBuilder.BottleName(9));
        Assert.Equal(HintMove.Press(game.Get(MachineThreeSceneBuilder.BottleName(10))), player.Next());
        player.PlayUntil(Next);
    }

    [Fact]
    public void A_bottle_let_go_outside_the_box_is_hinted_into_it_again()
    {
        var game = new GameWorld(SceneNames.MachineFour);
        var hint = game.Controller<HintPointer>();
        game.Run(1.2);
        var pack = HintMove.Drag(game.Get("bot1"), game.Get("Box1"));
        Assert.Equal(pack, hint.Move);

        game.Drag("bot1", "next");
        Assert.True(HintWatch.ShowsWithin(game));
        Assert.Equal(pack, hint.Move);
    }

    [Fact]
    public void A_bottle_caught_on_its_way_in_and_let_go_outside_the_box_is_hinted_into_it_from_where_it_stays()
    {
        var game = new GameWorld(SceneNames.MachineFour);
        var main = game.Controller<machine_work_four_main>();
        var player = new CheckingHintPlayer(game).PlayUntil("drag \"bot1\" onto \"Box1\"");
        var bottle = main.box1_bottles[1];
        // The first bottle is packed and the second is still sliding in when the pointer takes
        // hold of it.
        game.Run(0.3);
        game.Input.PointAtWorld(GameWorld.Centre(bottle));
        game.Input.Held = true;
        game.Run(1);
        // One unit inside the screen's corner, well away from the box.
        game.Input.PointAtWorld(new Vector3(Screen.WorldWidth / 2 - 1, Screen.WorldHeight / 2 - 1, 0));
        game.Step(5);
        game.Input.Held = false;
        game.Step();
        // Guards the setup: the bottle must really be stranded over 100 local units right of its
        // place, or the hint below would prove nothing.
        Assert.True(bottle.LocalPosition.X > MachineFourLayout.BottleAt + 100, $"the bottle stands at {bottle.LocalPosition.X}");

        Assert.Equal(HintMove.Drag(bottle, game.Get("Box1")), player.Next());
        player.PlayUntil(Next);
    }
}
