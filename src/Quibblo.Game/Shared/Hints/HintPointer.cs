using System.Numerics;
using Quibblo.Engine;

namespace Quibblo.Game.Shared.Hints;

/// <summary>
/// The hand that shows the next move. Every frame it takes the first of the scene's rules that
/// gives a live move (<see cref="Move"/>, readable by code), and draws that move: a tap on the
/// thing, the thing's way to its target, a stir, a pull or a push. It goes while the child
/// touches the screen (or the one switch moves for them) and comes back <see cref="PauseSeconds"/>
/// after the last touch, whole on screen, with its fingertip at the edge of the thing so the thing
/// itself stays in sight.
/// </summary>
public sealed class HintPointer : Component
{
    /// <summary>Seconds after the child lets go before the hand shows again.</summary>
    public const float PauseSeconds = 1.2f;

    public HintRule[] rules = [];
    public UIImage hand = null!;
    /// <summary>The fingertip's offset from the hand picture's centre, in the picture's pixels (y up).</summary>
    public Vector2 fingertip = new(-70, 110);

    private double _lastTouch = double.NegativeInfinity;
    private double _shownSince;
    private HintMove? _drawn;

    /// <summary>The move the scene waits for now, shown or not; null while there is nothing to do.</summary>
    public HintMove? Move { get; private set; }

    /// <summary>The thing the current move starts from.</summary>
    public SceneObject? Current => Move?.Thing;

    /// <summary>Whether the hand shows the move this frame.</summary>
    public bool Shown { get; private set; }

    public override void LateUpdate()
    {
        Move = null;
        foreach (var rule in rules)
            if (rule() is { IsLive: true } move) { Move = move; break; }
        if (World.Input.PointerHeld || World.Input.TouchCount > 0 || World.Input.Steering.Glide.Running) _lastTouch = World.Time;
        bool showing = Move != null && World.Time - _lastTouch >= PauseSeconds;
        if (!showing || Move != _drawn) _shownSince = World.Time;
        _drawn = showing ? Move : null;
        Shown = showing && Draw(Move!, World.Time - _shownSince);
        hand.Enabled = Shown;
    }

    private bool Draw(HintMove move, double t)
    {
        var from = AimPoint(move.Thing, Vector2.One);
        // A press is turned by where it would aim, not by each bob, and then aims at the thing's corner
        // on the side the hand hangs from: near the right or bottom edge it sits beside the thing, not over it.
        Vector2? facing = null;
        if (move.Kind is MoveKind.Press or MoveKind.Hold)
        {
            var (tipOffset, half, min, max) = Frame();
            facing = HandPlacement.Facing(from, tipOffset, half, min, max);
            from = AimPoint(move.Thing, facing.Value);
        }
        var (to, radius) = move.Kind switch
        {
            MoveKind.Drag when move.Target != null => (Centre(move.Target), 0f),
            MoveKind.Stir => StirCircle(move),
            MoveKind.Pull or MoveKind.Push => (from + move.Way, 0f),
            _ => (from, 0f),
        };
        if (!HintPath.Fingertip(move.Kind, from, to, radius, t, out var tip)) return false;
        // A turned hand bobs the way it faces: away from the thing and back.
        if (facing is { } turn) tip = from + (tip - from) * turn;
        Place(tip, facing);
        return true;
    }

    /// <summary>Puts the hand's fingertip on a world point, turned (as asked, or as the point needs) and moved so the hand stays whole on screen.</summary>
    private void Place(Vector2 tip, Vector2? turn)
    {
        var owner = hand.Owner;
        var (tipOffset, half, min, max) = Frame();
        var (centre, facing) = HandPlacement.Place(tip, tipOffset, half, min, max, turn);
        var local = owner.LocalScale;
        owner.LocalScale = new Vector3(MathF.Abs(local.X) * facing.X, MathF.Abs(local.Y) * facing.Y, local.Z);
        owner.Position = new Vector3(centre, owner.Position.Z);
    }

    /// <summary>The hand's fingertip offset and half size in world units, and the screen's lower-left and upper-right corners.</summary>
    private (Vector2 TipOffset, Vector2 Half, Vector2 Min, Vector2 Max) Frame()
    {
        var scale = hand.Owner.LossyScale;
        var size = new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        var camera = World.MainCamera;
        var min = Flat(Camera.ScreenToWorld(camera, new Vector2(0, Screen.ReferenceHeight)));
        var max = Flat(Camera.ScreenToWorld(camera, new Vector2(Screen.ReferenceWidth, 0)));
        return (fingertip * size, hand.Size * size / 2, min, max);
    }

    /// <summary>World units the fingertip keeps inside a thing's edge, at the far end of a tap's bob too.</summary>
    private const float InsideEdge = 0.2f;

    /// <summary>How far from a thing's centre the fingertip must rest for the hand's body to leave the centre in sight.</summary>
    private const float ClearOfCentre = 0.16f;

    /// <summary>
    /// Where the fingertip rests on a thing: from its collider's centre towards the corner the hand
    /// hangs from (the lower right, unless the hand is turned), along the finger, so the hand sits on
    /// the edge of a big card and covers little of a small button, yet no nearer a button's edge
    /// than the tap's bob and <see cref="InsideEdge"/> allow, and never so near its centre that the
    /// hand hides it.
    /// </summary>
    private static Vector2 AimPoint(SceneObject thing, Vector2 facing)
    {
        var corner = new Vector2(facing.X, -facing.Y);
        if (thing.GetComponent<Collider>() is not { } collider) return Flat(thing.Position) + 0.25f * corner;
        var b = collider.WorldBounds;
        float least = MathF.Min(b.Size.X, b.Size.Y);
        float along = Math.Clamp(least / 2 - HintPath.BobUnits - InsideEdge, MathF.Min(ClearOfCentre, 0.3f * least), 0.3f * least);
        return Flat(b.Center) + along * corner;
    }

    internal static Vector2 Centre(SceneObject obj) =>
        obj.GetComponent<Collider>() is { } c ? Flat(c.WorldBounds.Center) : Flat(obj.Position);

    /// <summary>A stir circles inside its target, or around the thing itself when it has none.</summary>
    internal static (Vector2 Centre, float Radius) StirCircle(HintMove move)
    {
        var inside = move.Target ?? move.Thing;
        float radius = inside.GetComponent<Collider>() is { } c ? 0.25f * MathF.Min(c.WorldBounds.Size.X, c.WorldBounds.Size.Y) : 0.4f;
        return (Centre(inside), radius);
    }

    private static Vector2 Flat(Vector3 p) => new(p.X, p.Y);
}
