using Quibblo.Engine;

namespace Quibblo.Game.Shared.Components;

/// <summary>
/// What a scene does when one of its draggables is taken up, moved or let go: each step gets the
/// dragged object, after the drag's own step; a step left out does nothing.
/// </summary>
public sealed record DragReaction(Action<SceneObject>? Picked = null, Action<SceneObject>? Dragged = null, Action<SceneObject>? Dropped = null);
