using Quibblo.Engine;

namespace Quibblo.Game.Shared.Components;

/// <summary>Stops its object's clip at a keyframe, leaving the object in that frame's pose.</summary>
public sealed class Animator_False : Component
{
    /// <summary>Keyframe handler: disables the own animator.</summary>
    public void aniamtor_false() => GetComponent<Animator>()?.Enabled = false;
}
