using Quibblo.Engine;

namespace Quibblo.Game.Shared.Components;

/// <summary>
/// The tweens the scenes ask for, in local coordinates and linear unless told otherwise: a move, a
/// slide along one axis, a turn about z, a scale. An axis left null keeps its value; a completion
/// handler is called by name on <c>completionTarget</c>, or on the moved object when that is null.
/// </summary>
public static class Moves
{
    public static void Move(SceneObject obj, float? x, float? y, float seconds, Ease ease = Ease.Linear,
        string? onComplete = null, SceneObject? completionTarget = null, float delay = 0) =>
        obj.World.Tweens.Add(TweenRequest.MoveTo(obj, x: x, y: y, duration: seconds, ease: ease, local: true,
            delay: delay, onComplete: onComplete, onCompleteTarget: completionTarget));

    public static void SlideX(SceneObject obj, float x, float seconds, Ease ease = Ease.Linear, float delay = 0) =>
        Move(obj, x, null, seconds, ease, delay: delay);

    public static void SlideY(SceneObject obj, float y, float seconds, Ease ease = Ease.Linear, float delay = 0) =>
        Move(obj, null, y, seconds, ease, delay: delay);

    public static void Turn(SceneObject obj, float z, float seconds, Ease ease = Ease.Linear,
        string? onComplete = null, SceneObject? completionTarget = null) =>
        obj.World.Tweens.Add(TweenRequest.RotateTo(obj, z: z, duration: seconds, ease: ease, local: true,
            onComplete: onComplete, onCompleteTarget: completionTarget));

    public static void Grow(SceneObject obj, float? x, float? y, float seconds, Ease ease = Ease.Linear,
        string? onComplete = null, SceneObject? completionTarget = null, float delay = 0) =>
        obj.World.Tweens.Add(TweenRequest.ScaleTo(obj, x: x, y: y, duration: seconds, ease: ease, local: true,
            delay: delay, onComplete: onComplete, onCompleteTarget: completionTarget));
}
