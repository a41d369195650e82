/*
 * Compares the HintPointer's Move with the state of the real fifth scene while bars and hand
 * positions are set directly or changed by a scripted finger. Where a hint asks for a pull, the
 * test carries out that very move and expects the next hint to follow from it. The controllers and
 * hands are looked up in the running game at each use.
 */
using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Play.Hands;
using Quibblo.Game.Shared.Flow;
using Quibblo.Game.Shared.Hints;
using Quibblo.Game.Tests.Shared.Hints;

namespace Quibblo.Game.Tests.Play.Hands;

/// <summary>The hint hand in "5thPlayingSlime": each hand in turn circled where it stands, a covered hand uncovered first; and the hands stay on the table.</summary>
public class FifthHintTests
{
    private readonly GameWorld _game = new(SceneNames.FifthPlaying);
    private fifth_slime_anim Main => _game.Controller<fifth_slime_anim>();
    private HintPointer Hint => _game.Controller<HintPointer>();
    private SceneObject Hand(int n) => _game.Get($"hand {n}");

    public FifthHintTests() => _game.Step(2);

    /// <summary>Finger 0 down at a world point and slid to another over the given frames, then lifted.</summary>
    private void Slide(Vector2 from, Vector2 to, int frames)
    {
        for (int i = 0; i <= frames; i++)
        {
            _game.Input.Fingers.Clear();
            _game.Input.Fingers.Add((0, Camera.WorldToScreen(null, new Vector3(Vector2.Lerp(from, to, i / (float)frames), 0))));
            _game.Step();
        }
        _game.Input.Fingers.Clear();
        _game.Step();
    }

    private static Vector2 Flat(Vector3 p) => new(p.X, p.Y);

    [Fact]
    public void Each_hand_in_turn_is_circled_where_it_stands_and_then_next_is_pressed()
    {
        Assert.Equal(HintMove.Stir(Hand(1)), Hint.Move);
        // A full first bar counts as that hand being done, so the hint goes on to hand 2.
        Main.healthbar1.FillAmount = 1;
        _game.Step(2);
        Assert.Equal(HintMove.Stir(Hand(2)), Hint.Move);

        // The missing 0.02 of a 5 s bar is 0.1 s, or 6 frames of movement; the 20-frame slide
        // covers it, and it is the movement that brings up next.
        Main.healthbar2.FillAmount = 0.98f;
        var at = Flat(Hand(2).Position);
        Slide(at, at + new Vector2(0.5f, 0), 20);
        Assert.True(HintWatch.ShowsWithin(_game));
        Assert.Equal(HintMove.Press(Main.nxtbtn), Hint.Move);
    }

    /// <summary>
    /// Hand 2 is normally pulled to the side it already leans to: at -2.0 against -2.6 to the
    /// right, at -3.0 to the left. Near an edge the direction turns round: at 4.0 it goes left and
    /// at -6.8 right, because the table has no room beyond.
    /// </summary>
    [Theory]
    [InlineData(-2.6f, -2.0f, 1)]
    [InlineData(-2.6f, -3.0f, -1)]
    [InlineData(3.6f, 4.0f, -1)]
    [InlineData(-6.6f, -6.8f, 1)]
    public void A_hand_under_the_other_is_uncovered_first_by_pulling_the_other_aside_where_the_table_has_room(float firstX, float secondX, int side)
    {
        Hand(1).Position = new Vector3(firstX, -1.2f, 0);
        Hand(2).Position = new Vector3(secondX, -1.2f, 0);
        _game.Step(2);
        var move = Hint.Move!;
        Assert.Equal((MoveKind.Pull, Hand(2)), (move.Kind, move.Thing));
        Assert.Equal(side, MathF.Sign(move.Way.X));

        var from = Flat(GameWorld.Centre(Hand(2)));
        // Following the hinted way exactly must be enough to uncover hand 1.
        Slide(from, from + move.Way, 30);
        Assert.True(HintWatch.ShowsWithin(_game));
        Assert.Equal(HintMove.Stir(Hand(1)), Hint.Move);
    }

    /// <summary>
    /// The rows lead past the left, right, bottom and top edge in turn.
    /// </summary>
    [Theory]
    [InlineData(-12f, -1.2f)]
    [InlineData(12f, -1.2f)]
    [InlineData(-2.6f, -9f)]
    [InlineData(-2.6f, 9f)]
    public void A_hand_carried_off_the_table_waits_at_its_edge_where_it_can_be_taken_again(float x, float y)
    {
        var from = Flat(Hand(1).Position);
        Slide(from, new Vector2(x, y), 120);
        var at = Hand(1).Position;
        Assert.InRange(at.X, PlayHandsTableEdges.Left, PlayHandsTableEdges.Right);
        Assert.InRange(at.Y, PlayHandsTableEdges.Bottom, PlayHandsTableEdges.Top);
        Assert.True(HintWatch.ShowsWithin(_game));
        Assert.Equal(HintMove.Stir(Hand(1)), Hint.Move);
        // The hand must be the first thing hit at its own centre, or the player could not pick it
        // up again.
        Assert.Same(Hand(1), _game.World.Physics.PointerHit(Flat(GameWorld.Centre(Hand(1))))?.Owner);
    }
}
