/*
 * Checks the helpers that move, turn and scale an object over time. The bench puts a part under an
 * offset parent, a test starts one or two tweens on it, and the game runs for some simulated
 * seconds before the local values are compared. Completion handlers are found by method name on a
 * separate target object.
 */
using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shared.Components;

namespace Quibblo.Game.Tests.Shared.Components;

public class MovesTests
{
    /// <summary>Counts the completion calls it receives.</summary>
    private sealed class Receiver : Component
    {
        public int Calls;
        public void landed() => Calls++;
    }

    private static readonly Vector3 Start = new(1, 1, 0);

    /// <summary>A child at <see cref="Start"/> under a parent away from the origin, so a world-space move would land elsewhere.</summary>
    private static (GameWorld game, SceneObject obj) Bench()
    {
        var game = new GameWorld();
        SceneObject obj = null!;
        game.World.BuildScene(w =>
        {
            var parent = w.Create("parent");
            // With this offset the part stands at world (11, -4, 0), so mixing up local and world
            // space would show in every comparison.
            parent.LocalPosition = new Vector3(10, -5, 0);
            obj = w.Create("part", parent);
            obj.LocalPosition = Start;
        });
        game.Step();
        return (game, obj);
    }

    /// <summary>
    /// Each row holds the pose after half a second and the final pose. Sliding x from 1 to 3 passes
    /// 2 halfway, with y still at 1.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3> Halfway => new()
    {
        { "move", new(1.5f, 1, 0), new(2, 1, 0) },
        { "slide x", new(2, 1, 0), new(3, 1, 0) },
        { "slide y", new(1, 0, 0), new(1, -1, 0) },
    };

    [Theory]
    [MemberData(nameof(Halfway))]
    public void Moves_are_local_and_linear_and_keep_the_axes_not_given(string move, Vector3 half, Vector3 end)
    {
        var (game, obj) = Bench();
        switch (move)
        {
            case "move": Moves.Move(obj, 2, null, 1); break;
            case "slide x": Moves.SlideX(obj, 3, 1); break;
            case "slide y": Moves.SlideY(obj, -1, 1); break;
        }
        game.Run(0.5);
        // The wide tolerance allows for a frame of difference: at 2 units a second, one frame of a
        // sixtieth moves about 0.033.
        Assert.True(Vector3.Distance(half, obj.LocalPosition) < 0.05f, $"{move} halfway at {obj.LocalPosition}");
        // The total of 1.1 seconds passes the one-second duration, so the end value must be hit
        // almost exactly.
        game.Run(0.6);
        Assert.True(Vector3.Distance(end, obj.LocalPosition) < 1e-4f, $"{move} ended at {obj.LocalPosition}");
    }

    [Fact]
    public void A_turn_and_a_scale_land_on_their_values_and_call_their_handler_on_the_completion_target()
    {
        var (game, obj) = Bench();
        var receiver = game.World.Create("receiver").AddComponent<Receiver>();
        Moves.Turn(obj, 45, 0.5f, Ease.Spring, nameof(Receiver.landed), receiver.Owner);
        // The null x keeps its scale of 1 while y grows to 2. Both tweens name the same handler,
        // hence two calls.
        Moves.Grow(obj, null, 2, 0.5f, onComplete: nameof(Receiver.landed), completionTarget: receiver.Owner);
        game.Run(0.7);
        Assert.Equal(45, obj.LocalEuler.Z, 3);
        Assert.Equal(new Vector3(1, 2, 1), obj.LocalScale);
        Assert.Equal(2, receiver.Calls);
    }

    [Fact]
    public void A_delayed_move_waits_then_slides()
    {
        var (game, obj) = Bench();
        Moves.Move(obj, 4, 4, 0.2f, delay: 0.5f);
        game.Run(0.45);
        Assert.Equal(Start, obj.LocalPosition);
        // This brings the time to 0.85 seconds, past the 0.5 delay plus the 0.2 move.
        game.Run(0.4);
        Assert.Equal(new Vector3(4, 4, 0), obj.LocalPosition);
    }
}
