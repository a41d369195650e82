using Quibblo.Engine;

namespace Quibblo.Game.Shared.Keys;

/// <summary>Esc, or the pad's B, closes the front panel that is open, as its close button does; with none open it does nothing.</summary>
public sealed class PanelKeys : Component
{
    public override void Update()
    {
        var keys = World.Input.Keys;
        if (!keys.Pressed(Key.Escape) && !keys.Pressed(Key.PadB)) return;
        CloseKey? front = null;
        foreach (var panel in World.FindComponents<CloseKey>())
            if (front == null || panel.Depth.CompareTo(front.Depth) > 0) front = panel;
        front?.close.Click();
    }
}
