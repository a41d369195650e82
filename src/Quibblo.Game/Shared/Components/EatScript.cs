using System.Numerics;
using Quibblo.Engine;

namespace Quibblo.Game.Shared.Components;

/// <summary>
/// A surface that is bitten rather than dragged: a press asks <see cref="FinalScene.AddMask"/> for
/// a bite where the pointer is, hides the cursor and raises its press event. The object never
/// moves and nothing happens on drag or release, so it has no move or release event.
/// </summary>
[RequiresCollider]
public sealed class EatScript : Component
{
    /// <summary>Depth of the pointer conversion; nothing sets it, so it stays 0.</summary>
    public Vector3 screenPoint;
    /// <summary>The pointer's world point at the last press.</summary>
    public Vector3 offset;

    public event Action? ActionDownEvent;

    /// <summary>Kept with the component's other fields; nothing reads it.</summary>
    public int i;
    public FinalScene fsScript = null!;

    public override void Awake() => fsScript = new FinalScene(World);

    public override void OnPointerDown()
    {
        offset = World.PointerWorld + new Vector3(0, 0, screenPoint.Z);
        fsScript.AddMask(offset.X, offset.Y);
        World.CursorVisible = false;
        ActionDownEvent?.Invoke();
    }
}
