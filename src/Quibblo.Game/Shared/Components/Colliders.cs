using Quibblo.Engine;

namespace Quibblo.Game.Shared.Components;

/// <summary>Collider switches several scenes share.</summary>
public static class Colliders
{
    /// <summary>Switches the object's box collider on or off; an object without one is left alone.</summary>
    public static void SetBox(SceneObject obj, bool enabled)
    {
        if (obj.GetComponent<BoxCollider>() is { } box) box.Enabled = enabled;
    }
}
