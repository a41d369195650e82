using Quibblo.Engine;
using Quibblo.Game.Shared.Hints;

namespace Quibblo.Game.Tests.Shared.Hints;

/// <summary>
/// Scenes played through by the player that knows only the hint: the hand stays whole on screen
/// and starts each move on its thing, and a move it shows more than three seconds after the
/// child's last one could not have been made three seconds earlier (tried in a replay of the same
/// run), so a child never waits longer than that for a hint while the game waits for the child.
/// </summary>
public class SceneHintTests
{
    public static TheoryData<string> Scenes() => ["Ist Working Scene", "Ist Working Color Ad"];

    private const float HalfWidth = Screen.ReferenceWidth / 2f / Screen.PixelsPerUnit, HalfHeight = Screen.ReferenceHeight / 2f / Screen.PixelsPerUnit;

    [Theory]
    [MemberData(nameof(Scenes))]
    public void The_hand_stays_whole_on_screen_and_starts_each_move_on_its_thing(string scene)
    {
        var play = new HintPlayback(scene);
        HintMove? last = null;
        play.PlayThrough(() =>
        {
            var hint = play.Hint;
            if (!hint.Shown) return;
            var hand = hint.hand.Bounds;
            Assert.True(hand.Min.X >= -HalfWidth - 1e-3f && hand.Max.X <= HalfWidth + 1e-3f && hand.Min.Y >= -HalfHeight - 1e-3f && hand.Max.Y <= HalfHeight + 1e-3f,
                $"the hand showing {hint.Move} reaches {hand}");
            if (hint.Move == last) return;
            last = hint.Move;
            var thing = hint.Move!.Thing.GetComponent<Collider>()!.WorldBounds;
            Assert.True(Overlap(hand, thing), $"the hand starting {hint.Move} at {hand} is off the thing at {thing}");
        });
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_child_never_waits_three_seconds_for_a_move_that_could_already_be_made(string scene)
    {
        var shown = new HintPlayback(scene).PlayThrough();
        int early = (int)(HintWatch.Promptly / GameWorld.Frame);
        for (int i = 0; i < shown.Count; i++)
        {
            // Shown within 3 s of the player's last move, it kept no child waiting longer; else try it 3 s earlier.
            var (move, frame, letGo) = shown[i];
            if (frame - letGo <= early || move.Kind == MoveKind.Stir) continue;
            var replay = new HintPlayback(scene).TakeOverAt(frame - early);
            if (!TryMove(replay.Game, move)) continue;
            replay.Game.Run(HintWatch.Promptly);
            Assert.True(HintWatch.ShowsWithin(replay.Game, 10), $"after trying {move} early, the hand shows nothing");
            var now = replay.Hint.Move!.ToString();
            int reached = shown.FindIndex(s => s.Move.ToString() == now);
            Assert.True(reached >= 0 && reached <= i, $"{move} could be made {HintWatch.Promptly} s before the hand showed it: the hand then shows {now}");
        }
    }

    /// <summary>Makes the move the way a child quickly would, if its thing can be seen on screen; false when it cannot.</summary>
    private static bool TryMove(GameWorld game, HintMove move)
    {
        var thing = game.Get(move.Thing.Name);
        var at = GameWorld.Centre(thing);
        if (!thing.ActiveInHierarchy || MathF.Abs(at.X) > HalfWidth || MathF.Abs(at.Y) > HalfHeight) return false;
        switch (move.Kind)
        {
            case MoveKind.Drag:
                game.Drag(thing.Name, move.Target!.Name);
                break;
            case MoveKind.Hold:
                game.Input.PointAtWorld(at);
                game.Input.Held = true;
                game.Run(1.2);
                game.Input.Held = false;
                game.Step();
                break;
            default:
                game.Click(thing.Name);
                break;
        }
        return true;
    }

    private static bool Overlap(Bounds a, Bounds b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
