using System.Numerics;
using Quibblo.Engine;

namespace Quibblo.Game.Components;

/// <summary>The kinds of move the hint hand shows.</summary>
public enum MoveKind
{
    /// <summary>Tap the thing.</summary>
    Press,
    /// <summary>Press the thing and keep it pressed a moment, as a wheel is held to spin it.</summary>
    Hold,
    /// <summary>Take the thing and carry it onto the target.</summary>
    Drag,
    /// <summary>Take the thing and circle it inside the target (or where it stands), until the step is done.</summary>
    Stir,
    /// <summary>Take the thing and pull it the way given, holding it there until the step is done.</summary>
    Pull,
    /// <summary>Take the thing and push it to and fro along the way given, until the step is done.</summary>
    Push,
}

/// <summary>
/// The next move a scene wants from the child: what kind, the thing to touch, where it goes
/// (drags and stirs) and which way (pulls and pushes, in world units). The hand draws it, and the
/// player that follows the hint reads it.
/// </summary>
public sealed record HintMove(MoveKind Kind, SceneObject Thing, SceneObject? Target = null, Vector2 Way = default)
{
    public static HintMove Press(SceneObject thing) => new(MoveKind.Press, thing);
    public static HintMove Hold(SceneObject thing) => new(MoveKind.Hold, thing);
    public static HintMove Drag(SceneObject thing, SceneObject onto) => new(MoveKind.Drag, thing, onto);
    public static HintMove Stir(SceneObject thing, SceneObject? inside = null) => new(MoveKind.Stir, thing, inside);
    public static HintMove Pull(SceneObject thing, Vector2 way) => new(MoveKind.Pull, thing, null, way);
    public static HintMove Push(SceneObject thing, Vector2 way) => new(MoveKind.Push, thing, null, way);

    /// <summary>Both the thing and its target are there to be seen.</summary>
    public bool IsLive => IsShown(Thing) && (Target == null || IsShown(Target));

    /// <summary>The object is there to be seen: alive and active with its parents.</summary>
    internal static bool IsShown(SceneObject obj) => obj is { IsDestroyed: false, ActiveInHierarchy: true };

    public override string ToString() => Kind switch
    {
        MoveKind.Drag => $"drag \"{Thing.Name}\" onto \"{Target?.Name}\"",
        MoveKind.Stir => Target == null ? $"stir \"{Thing.Name}\"" : $"stir \"{Thing.Name}\" in \"{Target.Name}\"",
        MoveKind.Pull or MoveKind.Push => $"{Kind.ToString().ToLowerInvariant()} \"{Thing.Name}\" by ({Way.X:0.##}, {Way.Y:0.##})",
        MoveKind.Hold => $"hold \"{Thing.Name}\"",
        _ => $"press \"{Thing.Name}\"",
    };
}

/// <summary>
/// Where a scene's moves come from: each rule gives the move it stands for, or null when it does
/// not apply now. The hint takes the first rule, in story order, that gives a live move.
/// </summary>
public delegate HintMove? HintRule();

/// <summary>The common rules: a move that applies while something is shown.</summary>
public static class HintRules
{
    /// <summary>Press the thing while it is shown.</summary>
    public static HintRule Press(SceneObject thing) => () => HintMove.Press(thing);

    /// <summary>Carry the thing onto the target while both are shown.</summary>
    public static HintRule Drag(SceneObject thing, SceneObject onto) => () => HintMove.Drag(thing, onto);

    /// <summary>
    /// Carry the thing onto the target once the thing can be taken (it has a drag, its collider is
    /// on, and it has come to rest with its middle on screen) and the target, at rest too, takes
    /// contacts (its collider is on): things handed to the child later get their drag only then or
    /// slide in from off screen, a bowl comes forward before things go in, and a target that has
    /// done its part switches its collider off.
    /// </summary>
    public static HintRule Carry(SceneObject thing, SceneObject onto) =>
        () => thing.GetComponent<DragMember>() is { Enabled: true } && TakesContacts(thing) && AtRest(thing) && OnScreen(thing)
            && TakesContacts(onto) && AtRest(onto) ? HintMove.Drag(thing, onto) : null;

    /// <summary>The move, while <paramref name="cue"/> is shown: a ring, a glow or a button that marks the step.</summary>
    public static HintRule While(SceneObject cue, HintMove move) => () => HintMove.IsShown(cue) ? move : null;

    /// <summary>The moves of <paramref name="rules"/>, while <paramref name="cue"/> is shown: a badge or a sign that marks the step they belong to.</summary>
    public static HintRule[] While(SceneObject cue, params HintRule[] rules) =>
        [.. rules.Select(rule => (HintRule)(() => HintMove.IsShown(cue) ? rule() : null))];

    /// <summary>Presses on each object while it is shown, in the order given.</summary>
    public static HintRule[] Presses(IEnumerable<SceneObject> things) => things.Select(Press).ToArray();

    private static bool TakesContacts(SceneObject obj) => obj.GetComponent<Collider>() is { Enabled: true };

    /// <summary>No tween moves the object or any of its parents.</summary>
    internal static bool AtRest(SceneObject obj)
    {
        for (var o = obj; o != null; o = o.Parent)
            if (obj.World.Tweens.IsTweening(o)) return false;
        return true;
    }

    private static bool OnScreen(SceneObject obj)
    {
        var centre = obj.GetComponent<Collider>() is { } c ? c.WorldBounds.Center : obj.Position;
        var at = Camera.WorldToScreen(obj.World.MainCamera, centre);
        return at.X >= 0 && at.X <= Screen.ReferenceWidth && at.Y >= 0 && at.Y <= Screen.ReferenceHeight;
    }
}
