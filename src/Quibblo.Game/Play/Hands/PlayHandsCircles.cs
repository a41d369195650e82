using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shared.Hints;

namespace Quibblo.Game.Play.Hands;

/// <summary>
/// The fifth scene's play move: each hand in turn, while its cue shows, circled where it stands
/// until its bar is full. A hand lying under the other is first uncovered: the other hand is
/// pulled aside, away from it where the table has room, far enough to clear it.
/// </summary>
internal sealed class PlayHandsCircles
{
    /// <summary>How far a covering hand is pulled aside: more than a hand's width (3.1 units), so either way it clears the middle of the hand under it.</summary>
    private const float AsideUnits = 3.6f;

    private readonly PlayHandsBall.Cupped[] _hands;
    private readonly HintMove[] _circle, _asideLeft, _asideRight;

    public PlayHandsCircles(PlayHandsBall.Cupped first, PlayHandsBall.Cupped second)
    {
        _hands = [first, second];
        _circle = [.. _hands.Select(h => HintMove.Stir(h.Hand))];
        _asideLeft = [.. _hands.Select(h => HintMove.Pull(h.Hand, new Vector2(-AsideUnits, 0)))];
        _asideRight = [.. _hands.Select(h => HintMove.Pull(h.Hand, new Vector2(AsideUnits, 0)))];
    }

    public HintMove? Next()
    {
        for (int k = 0; k < _hands.Length; k++)
        {
            if (!_hands[k].Cue.ActiveInHierarchy) continue;
            var hand = _hands[k].Hand;
            var centre = hand.GetComponent<Collider>()!.WorldBounds.Center;
            var over = hand.World.Physics.PointerHit(new Vector2(centre.X, centre.Y))?.Owner;
            int other = 1 - k;
            return over == _hands[other].Hand ? PulledAside(other, centre.X) : _circle[k];
        }
        return null;
    }

    /// <summary>Hand <paramref name="k"/> pulled away from a hand whose middle is at <paramref name="fromX"/>, or back past it when that side has no room.</summary>
    private HintMove PulledAside(int k, float fromX)
    {
        float x = _hands[k].Hand.Position.X;
        bool right = x >= fromX;
        if (!PlayHandsTableEdges.WithinSides(x + (right ? AsideUnits : -AsideUnits))) right = !right;
        return right ? _asideRight[k] : _asideLeft[k];
    }
}
