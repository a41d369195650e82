using Quibblo.Engine;

namespace Quibblo.Game.Shared.Components;

/// <summary>Stops a machine's running clip at a keyframe, leaving the machine in that frame's pose.</summary>
public sealed class machine_stop_event : Component
{
    /// <summary>Keyframe handler: disables the own animator.</summary>
    public void stop() => GetComponent<Animator>()?.Enabled = false;
}
