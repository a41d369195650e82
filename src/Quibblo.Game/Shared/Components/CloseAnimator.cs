using Quibblo.Engine;

namespace Quibblo.Game.Shared.Components;

/// <summary>Stops another object's clip at a keyframe of its own object's clip, leaving that object in its current pose.</summary>
public sealed class CloseAnimator : Component
{
    /// <summary>The object whose animator is stopped.</summary>
    public SceneObject obj = null!;

    /// <summary>Keyframe handler: disables the animator of <see cref="obj"/>.</summary>
    public void Obj_Anim_Destroy() => obj.GetComponent<Animator>()?.Enabled = false;
}
