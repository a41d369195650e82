using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shared.Hints;

namespace Quibblo.Game.Shared.Keys;

/// <summary>
/// A hinted move as a glide of the pointer, at a pace a child can watch: the pointer glides to the
/// thing and takes it, then taps, holds, carries it onto its target, or goes on stirring, pulling
/// or pushing in rounds about the points it started from, for as long as the hint asks.
/// </summary>
internal sealed class OneSwitchGlide
{
    private const float ReachSpeed = 900, CarrySpeed = 480;     // reference pixels a second
    private const double LeastGlide = 0.5, TapSeconds = 0.2, GripSeconds = 0.25, HoldSeconds = 1.4;
    private const double StirTurnSeconds = 1.6, SwaySeconds = 1.0;
    private const int StirStops = 12;
    private const float SwayUnits = 0.25f;

    private readonly World _world;
    private readonly Vector2 _grab, _centre;
    private readonly float _radius;

    public HintMove Move { get; }

    /// <summary>Whether the move goes on in rounds (<see cref="Round"/>) once it has been carried.</summary>
    public bool InRounds => Move.Kind is MoveKind.Stir or MoveKind.Pull or MoveKind.Push;

    /// <summary>The stretches one round takes, so a new round is queued before the last one runs out.</summary>
    public int RoundLength => Move.Kind is MoveKind.Stir ? StirStops : 2;

    public OneSwitchGlide(World world, HintMove move)
    {
        _world = world;
        Move = move;
        _grab = HintPointer.Centre(move.Thing);
        (_centre, _radius) = HintPointer.StirCircle(move);
    }

    /// <summary>Queues the way from the pointer to the thing and the move's first part (for a kept-up move, its first round too).</summary>
    public void Begin(PointerGlide glide, Vector2 pointer)
    {
        var grab = Screen(_grab);
        glide.To(grab, Math.Max(LeastGlide, Vector2.Distance(pointer, grab) / ReachSpeed), held: false);
        switch (Move.Kind)
        {
            case MoveKind.Press:
                glide.To(grab, TapSeconds, held: true);
                return;
            case MoveKind.Hold:
                glide.To(grab, HoldSeconds, held: true);
                return;
        }
        glide.To(grab, GripSeconds, held: true);
        var goal = Move.Kind switch
        {
            MoveKind.Drag when Move.Target != null => Screen(HintPointer.Centre(Move.Target)),
            MoveKind.Stir => StirPoint(0),
            _ => Screen(_grab + Move.Way),
        };
        glide.To(goal, Math.Max(LeastGlide, Vector2.Distance(grab, goal) / CarrySpeed), held: true);
        if (InRounds) Round(glide);
    }

    /// <summary>One more round of a kept-up move: a turn of the stir, a sway at the end of a pull, a push back and forth.</summary>
    public void Round(PointerGlide glide)
    {
        switch (Move.Kind)
        {
            case MoveKind.Stir:
                for (int i = 1; i <= StirStops; i++) glide.To(StirPoint(i), StirTurnSeconds / StirStops, held: true);
                break;
            case MoveKind.Pull:
                glide.To(Screen(_grab + Move.Way - new Vector2(0, SwayUnits)), SwaySeconds, held: true);
                glide.To(Screen(_grab + Move.Way), SwaySeconds, held: true);
                break;
            case MoveKind.Push:
                glide.To(Screen(_grab), SwaySeconds, held: true);
                glide.To(Screen(_grab + Move.Way), SwaySeconds, held: true);
                break;
        }
    }

    private Vector2 StirPoint(int stop)
    {
        float angle = stop * 2 * MathF.PI / StirStops;
        return Screen(_centre + 0.8f * _radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
    }

    private Vector2 Screen(Vector2 at) => Camera.WorldToScreen(_world.MainCamera, new Vector3(at, 0));
}
