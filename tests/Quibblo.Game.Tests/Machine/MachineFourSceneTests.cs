/*
 * Plays the built step four scene only through the pointer, so colliders, drag, drop zones and the
 * controller's delayed calls must all work together. PlayLoad takes one load through its fixed
 * order: bottles, first flap, second flap, lid. The waits between presses matter, because the next
 * thing to press is still sliding in or not yet awake until they have passed. What to press in
 * each load comes from the scene builder's load table.
 */
using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Machine;
using Quibblo.Game.Shared.Flow;

namespace Quibblo.Game.Tests.Machine;

/// <summary>The real step four played with the scripted pointer: each load's bottles into the box, the flaps, the lid.</summary>
public class MachineFourSceneTests
{
    private static GameWorld Opened()
    {
        var game = new GameWorld(SceneNames.MachineFour);
        game.Run(1.2);
        return game;
    }

    /// <summary>Carries the lid in play (the one active copy) to the centre of a drop zone and lets go.</summary>
    private static void DragLid(GameWorld game, string zone)
    {
        // Find passes over hidden objects here, so the used lids of earlier loads, which share the
        // name, are not picked up.
        var lid = game.World.Find(MachineFourSceneBuilder.LidName) ?? throw new InvalidOperationException("no lid in play");
        Carry(game, lid, GameWorld.Centre(game.Get(zone)));
    }

    /// <summary>Presses an object at its centre, carries it in eight steps to a world point and lets go.</summary>
    private static void Carry(GameWorld game, SceneObject obj, Vector3 to)
    {
        // Takes the object itself where GameWorld.Drag takes a name, since the lid copies share
        // one name.
        var from = GameWorld.Centre(obj);
        game.Input.PointAtWorld(from);
        game.Input.Held = true;
        game.Step();
        for (int i = 1; i <= 8; i++)
        {
            game.Input.PointAtWorld(Vector3.Lerp(from, to, i / 8f));
            game.Step();
        }
        game.Input.Held = false;
        game.Step();
    }

    private static void PlayLoad(GameWorld game, MachineFourSceneBuilder.Load load)
    {
        foreach (int k in load.Bottles)
        {
            game.Drag(MachineFourSceneBuilder.BottleName(k), load.BottleZone);
            // Gives the next bottle time to slide in beside the box before it is grabbed.
            game.Run(1.2);
        }
        game.Click(MachineFourSceneBuilder.FlapName(load.FirstFlap));
        // The second flap only wakes 0.4 s after the first is closed; a click sooner would do
        // nothing.
        game.Run(0.5);
        game.Click(MachineFourSceneBuilder.FlapName(load.FirstFlap + 1));
        // The second flap makes the lid, which needs about a second to arrive.
        game.Run(1.2);
        DragLid(game, load.LidZone);
        // Long enough for the box to go, come back empty and be joined by the next bottle, or
        // after the last load for the next button to show.
        game.Run(2.2);
    }

    [Fact]
    public void Four_loads_packed_and_closed_bring_the_next_button_which_leads_to_the_machine_shape_filling()
    {
        var game = Opened();
        var main = game.Controller<machine_work_four_main>();
        foreach (var load in MachineFourSceneBuilder.Loads)
        {
            Assert.False(main.nxt_btn.ActiveSelf);
            PlayLoad(game, load);
            // Bottle numbers count from 1 and the array from 0, so bottle 4 is at index 3.
            Assert.All(load.Bottles, k => Assert.False(main.box1_bottles[k - 1].ActiveSelf));
        }
        Assert.True(main.nxt_btn.ActiveSelf);
        Assert.All(main.last_hits, burst => Assert.Equal(1, burst.PlayCount));
        var lids = game.Get(machine_work_four_main.LidParentName).Children;
        // Each load leaves its own lid copy behind, hidden and not destroyed.
        Assert.Equal(4, lids.Count);
        Assert.All(lids, lid => Assert.False(lid.ActiveSelf));
        Assert.True(main.box1.Position.X < -Screen.WorldWidth / 2, "the last box came back");
        Assert.Empty(game.Log.Errors);
        game.Click("next");
        // The scene is asked for a second after the click, so the run goes just past that.
        game.Run(1.1);
        Assert.Equal("2nd Working Shape_fill_machine", game.Requested[^1]);
    }

    [Fact]
    public void A_bottle_let_go_outside_the_box_goes_back_beside_it_with_its_ring()
    {
        var game = Opened();
        var main = game.Controller<machine_work_four_main>();
        var bottle = main.box1_bottles[0];
        var before = bottle.Position;
        // Up to the top right corner, a way that passes nowhere near the box.
        Carry(game, bottle, new Vector3(Screen.WorldWidth / 2 - 1, Screen.WorldHeight / 2 - 1, 0));
        Assert.Equal(before, bottle.Position);
        Assert.True(bottle.ActiveSelf);
        // Indicator 0 marks a waiting bottle and indicator 1 a carried one; letting go must swap
        // them back.
        Assert.True(main.indi[0].ActiveSelf);
        Assert.False(main.indi[1].ActiveSelf);
    }

    [Fact]
    public void The_flaps_cannot_be_pressed_before_the_loads_last_bottle_is_in()
    {
        var game = Opened();
        var main = game.Controller<machine_work_four_main>();
        // The flap is on show but its collider is still off, so the press finds nothing to hit.
        game.Click(MachineFourSceneBuilder.FlapName(1));
        game.Run(0.5);
        Assert.False(main.close_layer[0].ActiveSelf);
        Assert.True(main.box1_btns[0].ActiveSelf);
    }
}
