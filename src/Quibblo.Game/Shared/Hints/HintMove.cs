using System.Numerics;
using Quibblo.Engine;

namespace Quibblo.Game.Shared.Hints;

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
