using System.Numerics;

namespace Quibblo.Engine.Tests.Tweens;

/// <summary>Receives the completion call "Arrived" and records where the watched object stood then.</summary>
internal sealed class ArrivalProbe : Component
{
    public SceneObject? Watched { get; set; }
    public List<Vector3> Arrivals { get; } = [];
    public Action? Then { get; set; }

    public void Arrived()
    {
        Arrivals.Add((Watched ?? Owner).LocalPosition);
        Then?.Invoke();
    }
}

/// <summary>Runs test code in the update or late-update phase of a frame.</summary>
internal sealed class FrameHook : Component
{
    public Action? OnUpdate { get; set; }
    public Action? OnLateUpdate { get; set; }

    public override void Update() => OnUpdate?.Invoke();
    public override void LateUpdate() => OnLateUpdate?.Invoke();
}
