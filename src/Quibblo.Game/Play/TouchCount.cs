using System.Numerics;
using Quibblo.Engine;

namespace Quibblo.Game.Play;

/// <summary>
/// Moves whatever a touch begins on (a ball of radius 0.3 cast from the camera) by the pointer's
/// travel since then, keeping the object's own depth, until the touch ends. The travel is read
/// from the primary pointer, not from the touch being handled.
/// </summary>
public sealed class TouchCount : Component
{
    public const float Reach = 0.3f;

    [Optional] public SceneObject? gameObjectTodrag;
    /// <summary>The object's position when the touch began.</summary>
    public Vector3 GOcenter;
    /// <summary>The last pointer world point.</summary>
    public Vector3 touchPosition;
    /// <summary>The pointer's world point minus <see cref="GOcenter"/> when the touch began.</summary>
    public Vector3 offset;
    /// <summary>Where the object is put.</summary>
    public Vector3 newGOCenter;
    /// <summary>The last thing the cast met.</summary>
    [Optional] public Collider? hit;
    public bool draggingMode;

    public override void Update()
    {
        foreach (var touch in World.Input.Touches)
        {
            switch (touch.Phase)
            {
                case TouchPhase.Began:
                    var p = Camera.ScreenToWorld(World.MainCamera, touch.Position);
                    if (CameraSphereCast.Nearest(World, new Vector2(p.X, p.Y), Reach) is not { } met) break;
                    hit = met;
                    gameObjectTodrag = met.Owner;
                    GOcenter = met.Owner.Position;
                    touchPosition = World.PointerWorld;
                    offset = touchPosition - GOcenter;
                    draggingMode = true;
                    break;
                case TouchPhase.Moved when draggingMode && gameObjectTodrag != null:
                    touchPosition = World.PointerWorld;
                    newGOCenter = touchPosition - offset;
                    gameObjectTodrag.Position = new Vector3(newGOCenter.X, newGOCenter.Y, GOcenter.Z);
                    break;
                case TouchPhase.Ended:
                    draggingMode = false;
                    break;
            }
        }
    }
}
