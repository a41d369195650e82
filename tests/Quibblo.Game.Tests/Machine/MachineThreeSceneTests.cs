/*
 * Plays the real step-three scene with named clicks, so the scene's own buttons, colliders and
 * wiring are tested along with the handlers. Opened waits for the base, and Pour then presses one
 * bottle and waits until the next can be pressed. Bottles therefore have to be poured in rising
 * order.
 */
using Quibblo.Game.Machine;
using Quibblo.Game.Shared.Flow;
using Quibblo.Game.Shared.Hints;

namespace Quibblo.Game.Tests.Machine;

/// <summary>The real step three played with the scripted pointer, bottle by bottle, as a child plays it.</summary>
public class MachineThreeSceneTests
{
    private static GameWorld Opened()
    {
        var game = new GameWorld(SceneNames.MachineThree);
        game.Run(3.1);
        return game;
    }

    /// <summary>Presses bottle n and waits out its pour and, after a tab's last bottle, the tab change.</summary>
    private static void Pour(GameWorld game, int n)
    {
        game.Click(MachineThreeSceneBuilder.BottleName(n));
        // Bottles 4, 8 and 12 end a tab, so two seconds of pour are followed by two of tab change.
        // Bottle 13 leaves a remainder of 1 and needs only its pour.
        game.Run(n % 4 == 0 ? 4.2 : 2.1);
    }

    [Fact]
    public void Thirteen_bottles_pressed_in_turn_fill_every_jar_and_bring_the_next_button_which_leads_to_step_four()
    {
        var game = Opened();
        var main = game.Controller<machine_work_three_main>();
        for (int n = 1; n <= MachineThreeSceneBuilder.Bottles; n++)
        {
            // Checked before each press, so the next button may not appear ahead of the thirteenth
            // pour.
            Assert.False(main.Nextbtn.ActiveSelf);
            Pour(game, n);
            Assert.Equal(1, main.color_appear[n - 1].LocalScale.Y, 0.01f);
            Assert.Equal(0.5f, main.container_color[n - 1].LocalScale.Y, 0.01f);
        }
        Assert.True(main.Nextbtn.ActiveSelf);
        Assert.All(main.hit, burst => Assert.Equal(1, burst.PlayCount));
        Assert.True(main.tab3[1].ActiveSelf && main.tab4[1].ActiveSelf);
        game.Click("next");
        game.Run(1.1);
        Assert.Equal(SceneNames.MachineFour, game.Requested[^1]);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void A_bottle_pressed_out_of_turn_pours_nothing()
    {
        var game = Opened();
        var main = game.Controller<machine_work_three_main>();
        // Bottle 1 is the live one at this point, so this press must be ignored.
        game.Click(MachineThreeSceneBuilder.BottleName(2));
        game.Run(2.1);
        Assert.False(main.color_drop[1].ActiveSelf);
        Assert.Equal(MachineThreeCarrier.LayerStart, main.color_appear[1].LocalScale.Y, 0.001f);
        Assert.True(main.indi[0].ActiveSelf);
    }

    [Fact]
    public void The_hint_hand_follows_the_story_from_the_first_bottle_to_the_next_button()
    {
        var game = Opened();
        var hint = game.World.FindComponent<HintPointer>()!;
        var main = game.Controller<machine_work_three_main>();
        // The hint is compared as a whole move, so both the kind of move and its target must
        // match.
        Assert.Equal(HintMove.Press(main.tabs_btn[0]), hint.Move);
        Pour(game, 1);
        Assert.Equal(HintMove.Press(main.tabs_btn[1]), hint.Move);
        // Starts at 2 because bottle 1 has already been poured above.
        for (int n = 2; n <= MachineThreeSceneBuilder.Bottles; n++) Pour(game, n);
        Assert.Equal(HintMove.Press(main.Nextbtn), hint.Move);
    }
}
