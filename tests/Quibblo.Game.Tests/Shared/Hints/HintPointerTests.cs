/*
 * Checks the hint hand in a running world: which move it offers, when it hides and returns, and
 * where it sits on screen. Each test builds a Scene, which places two boxes, attaches a hint with
 * a single rule and runs one frame, then steps the game and reads the hint's Move, Shown and hand.
 * Moving the thing or choosing a press instead of a drag is done through the Scene constructor.
 */
using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shared.Building;
using Quibblo.Game.Shared.Hints;

namespace Quibblo.Game.Tests.Shared.Hints;

public class HintPointerTests
{
    /// <summary>A world with two boxes, "thing" and "goal", and a hint that asks to drag one onto the other (or to press the thing) while "thing" is shown.</summary>
    private sealed class Scene
    {
        public readonly GameWorld Game = new();
        public readonly SceneObject Thing, Goal;
        public readonly HintPointer Hint;

        /// <summary>
        /// The closing step gives the hint one frame to run, so a test can read its move and hand
        /// straight after construction. The goal stays at (3, 0) even for a press, whose rule does
        /// not use it.
        /// </summary>
        public Scene(float thingX = -3, float thingY = 0, bool press = false)
        {
            var world = Game.World;
            Thing = Box(world, "thing", thingX, thingY);
            Goal = Box(world, "goal", 3, 0);
            Hint = Pieces.Hint(Ui.Canvas(world, "hint layer", sortingOrder: 30), press ? HintRules.Press(Thing) : HintRules.Drag(Thing, Goal));
            Game.Step();
        }

        private static SceneObject Box(World world, string name, float x, float y)
        {
            var obj = world.Create(name);
            obj.LocalPosition = new Vector3(x, y, 0);
            obj.AddComponent<SpriteRenderer>();
            // The press test reads the thing's WorldBounds from this collider.
            obj.AddComponent<BoxCollider>();
            return obj;
        }
    }

    [Fact]
    public void The_move_is_readable_and_the_hand_starts_on_the_thing_not_on_its_target()
    {
        var scene = new Scene();

        Assert.Equal(HintMove.Drag(scene.Thing, scene.Goal), scene.Hint.Move);
        Assert.True(scene.Hint.Shown);
        // This is the position of the hand's object, not its fingertip, so the test compares
        // distances to the two boxes instead of expecting an exact point.
        var hand = scene.Hint.hand.Owner.Position;
        Assert.True(Vector3.Distance(hand, scene.Thing.Position) < Vector3.Distance(hand, scene.Goal.Position));
        scene.Thing.SetActive(false);
        scene.Game.Step();
        Assert.Null(scene.Hint.Move);
        Assert.False(scene.Hint.hand.Enabled);
    }

    [Fact]
    public void The_hand_goes_while_the_child_touches_and_comes_back_after_a_pause()
    {
        var scene = new Scene();
        scene.Game.Input.Held = true;
        scene.Game.Step(30);
        Assert.False(scene.Hint.Shown);
        // Touching hides the hand but keeps the move, unlike hiding the thing, which clears it.
        Assert.NotNull(scene.Hint.Move);
        scene.Game.Input.Held = false;
        // Stops 0.1 s short of the pause; the 0.2 s run below then ends 0.1 s beyond it, so the
        // hand must return within that window.
        scene.Game.Run(HintPointer.PauseSeconds - 0.1);
        Assert.False(scene.Hint.Shown);
        scene.Game.Run(0.2);
        Assert.True(scene.Hint.Shown);
    }

    [Theory]
    [InlineData(8.6f, -4.7f)]
    [InlineData(8.6f, 4.7f)]
    [InlineData(-8.6f, -4.7f)]
    public void Near_an_edge_the_hand_stays_whole_on_screen(float x, float y)
    {
        var scene = new Scene(x, y);
        // Many frames are watched because a drag's hand travels from the thing near the edge
        // towards the goal, and each shown position must fit.
        for (int frame = 0; frame < 240; frame++)
        {
            scene.Game.Step();
            if (!scene.Hint.Shown) continue;
            var corners = new Vector3[4];
            scene.Hint.hand.WorldCorners(corners);
            foreach (var c in corners)
            {
                Assert.InRange(c.X, -Screen.ReferenceWidth / 2f / Screen.PixelsPerUnit - 1e-3f, Screen.ReferenceWidth / 2f / Screen.PixelsPerUnit + 1e-3f);
                Assert.InRange(c.Y, -5.001f, 5.001f);
            }
        }
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(8.2f, 0)]
    [InlineData(0, -4.4f)]
    [InlineData(8.2f, -4.4f)]
    public void A_press_anywhere_has_the_hand_beside_its_thing_with_the_thing_in_sight(float x, float y)
    {
        var scene = new Scene(x, y, press: true);
        var box = scene.Thing.GetComponent<Collider>()!.WorldBounds;
        for (int frame = 0; frame < 120; frame++)
        {
            scene.Game.Step();
            var hand = scene.Hint.hand.Bounds;
            // The hand may overlap the thing but not its centre; the next check demands some
            // overlap on both axes, so together they keep it beside the thing and touching it.
            Assert.False(hand.Contains(new Vector2(box.Center.X, box.Center.Y)), $"the hand at {hand} covers the middle of the thing at ({x}, {y})");
            Assert.True(hand.Min.X < box.Max.X && box.Min.X < hand.Max.X && hand.Min.Y < box.Max.Y && box.Min.Y < hand.Max.Y, "the hand is off the thing");
        }
    }
}
