using Quibblo.Engine;

namespace Quibblo.Game.Mixing;

/// <summary>
/// Shows a zone's marker only while the zone takes contacts: a zone whose collider a rule switched
/// off stays in the scene, but its marker goes, so the picture shows only live targets.
/// </summary>
public sealed class ZoneMarker : Component
{
    public SceneObject marker = null!;

    public override void LateUpdate()
    {
        bool live = GetComponent<Collider>() is { Enabled: true };
        if (marker.ActiveSelf != live) marker.SetActive(live);
    }
}
