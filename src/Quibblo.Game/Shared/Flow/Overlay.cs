using Quibblo.Engine;

namespace Quibblo.Game.Shared.Flow;

/// <summary>Shows and hides the loading overlay, child 0 of the persistent loading object; skipped when there is none.</summary>
public static class Overlay
{
    public static void Show(World world) => Set(world, true);

    public static void Hide(World world) => Set(world, false);

    private static void Set(World world, bool active)
    {
        var carrier = LoadingScenes.Instance(world);
        if (carrier != null && carrier.Owner.ChildCount > 0) carrier.Owner.GetChild(0).SetActive(active);
    }
}
