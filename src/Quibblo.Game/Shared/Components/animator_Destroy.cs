using Quibblo.Engine;

namespace Quibblo.Game.Shared.Components;

/// <summary>
/// Stops its object's clip at a keyframe once: it then removes itself, so the next time the
/// animator is enabled the clip plays through that keyframe.
/// </summary>
public sealed class animator_Destroy : Component
{
    /// <summary>Keyframe handler: disables the own animator, then removes this component.</summary>
    public void bottle_anim()
    {
        GetComponent<Animator>()?.Enabled = false;
        World.Destroy(this);
    }
}
