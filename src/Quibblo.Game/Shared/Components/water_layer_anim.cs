using Quibblo.Engine;

namespace Quibblo.Game.Shared.Components;

/// <summary>Stops a water layer's settling clip at a keyframe, leaving the layer in that frame's pose.</summary>
public sealed class water_layer_anim : Component
{
    /// <summary>Keyframe handler: disables the own animator.</summary>
    public void stop() => GetComponent<Animator>()?.Enabled = false;
}
