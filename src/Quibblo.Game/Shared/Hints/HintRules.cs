using Quibblo.Engine;
using Quibblo.Game.Shared.Components;

namespace Quibblo.Game.Shared.Hints;

/// <summary>The common rules: a move that applies while something is shown. Each move is made once, so a waiting scene allocates nothing.</summary>
public static class HintRules
{
    /// <summary>Press the thing while it is shown.</summary>
    public static HintRule Press(SceneObject thing) => Always(HintMove.Press(thing));

    /// <summary>Carry the thing onto the target while both are shown.</summary>
    public static HintRule Drag(SceneObject thing, SceneObject onto) => Always(HintMove.Drag(thing, onto));

    /// <summary>The move whenever it is live.</summary>
    public static HintRule Always(HintMove move) => () => move;

    /// <summary>
    /// Carry the thing onto the target once the thing can be taken (it has a drag, its collider is
    /// on, and it has come to rest with its middle on screen) and the target, at rest too, takes
    /// contacts (its collider is on): things handed to the child later get their drag only then or
    /// slide in from off screen, a bowl comes forward before things go in, and a target that has
    /// done its part switches its collider off.
    /// </summary>
    public static HintRule Carry(SceneObject thing, SceneObject onto)
    {
        var carry = HintMove.Drag(thing, onto);
        return () => thing.GetComponent<DragMember>() is { Enabled: true } && TakesContacts(thing) && AtRest(thing) && OnScreen(thing)
            && TakesContacts(onto) && AtRest(onto) ? carry : null;
    }

    /// <summary>The move, while <paramref name="cue"/> is shown: a ring, a glow or a button that marks the step.</summary>
    public static HintRule While(SceneObject cue, HintMove move) => () => HintMove.IsShown(cue) ? move : null;

    /// <summary>
    /// The move while <paramref name="cue"/> is shown and the move's thing has its button on: for one
    /// ring that marks several things in turn, each woken only when it is its turn.
    /// </summary>
    public static HintRule WhileOn(SceneObject cue, HintMove move)
    {
        var button = move.Thing.GetComponent<Button>();
        return () => HintMove.IsShown(cue) && button is { Enabled: true, Interactable: true } ? move : null;
    }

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
