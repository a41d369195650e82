using Quibblo.Engine;
using Quibblo.Game.Components;

namespace Quibblo.Game.Mixing;

/// <summary>The moves every step of the working scene repeats: the bowl forward and back, a spoon jumping home, a tool handed to the player.</summary>
public static class MixMoves
{
    /// <summary>The bowl comes forward onto the table, where things are poured into it.</summary>
    public static void BowlForward(SceneObject bowl, float seconds = 0.6f)
    {
        bowl.World.Tweens.Add(TweenRequest.MoveTo(bowl, x: WorkingLayout.BowlForwardSpot.X, y: WorkingLayout.BowlForwardSpot.Y, duration: seconds, ease: Ease.Linear, local: true));
        bowl.World.Tweens.Add(TweenRequest.ScaleTo(bowl, x: WorkingLayout.BowlForwardScale, y: WorkingLayout.BowlForwardScale, duration: seconds, ease: Ease.Linear, local: true));
    }

    /// <summary>The bowl goes back, small, while the next ingredient is made ready.</summary>
    public static void BowlBack(SceneObject bowl, float seconds = 0.5f)
    {
        bowl.World.Tweens.Add(TweenRequest.MoveTo(bowl, x: WorkingLayout.BowlBackSpot.X, y: WorkingLayout.BowlBackSpot.Y, duration: seconds, ease: Ease.Linear, local: true));
        bowl.World.Tweens.Add(TweenRequest.ScaleTo(bowl, x: WorkingLayout.BowlBackScale, y: WorkingLayout.BowlBackScale, duration: seconds, ease: Ease.Linear, local: true));
    }

    /// <summary>The spoon jumps home off the table, upright, within two frames.</summary>
    public static void SpoonHome(SceneObject spoon)
    {
        spoon.World.Tweens.Add(TweenRequest.MoveTo(spoon, x: WorkingLayout.SpoonHomeSpot.X, y: WorkingLayout.SpoonHomeSpot.Y, duration: 0, ease: Ease.Linear, local: true));
        spoon.World.Tweens.Add(TweenRequest.RotateTo(spoon, z: 0, duration: 0, ease: Ease.Linear, local: true));
    }

    /// <summary>The object can be dragged (again).</summary>
    public static void GiveDrag(SceneObject obj)
    {
        if (obj.GetComponent<Drag1>() == null) obj.AddComponent<Drag1>();
    }

    /// <summary>The object's drag goes, so a rule can move it without the drag pulling it back.</summary>
    public static void TakeDrag(SceneObject obj)
    {
        if (obj.GetComponent<Drag1>() is { } drag) obj.World.Destroy(drag);
    }

    public static void Move(SceneObject obj, float x, float y, float seconds, Ease ease, string? onComplete = null, SceneObject? completionTarget = null) =>
        obj.World.Tweens.Add(TweenRequest.MoveTo(obj, x: x, y: y, duration: seconds, ease: ease, local: true, onComplete: onComplete, onCompleteTarget: completionTarget));

    public static void Turn(SceneObject obj, float z, float seconds, Ease ease, string? onComplete = null, SceneObject? completionTarget = null) =>
        obj.World.Tweens.Add(TweenRequest.RotateTo(obj, z: z, duration: seconds, ease: ease, local: true, onComplete: onComplete, onCompleteTarget: completionTarget));

    public static void Grow(SceneObject obj, float x, float y, float seconds, string? onComplete = null, SceneObject? completionTarget = null) =>
        obj.World.Tweens.Add(TweenRequest.ScaleTo(obj, x: x, y: y, duration: seconds, ease: Ease.Linear, local: true, onComplete: onComplete, onCompleteTarget: completionTarget));
}
