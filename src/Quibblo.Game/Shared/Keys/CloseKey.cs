using Quibblo.Engine;

namespace Quibblo.Game.Shared.Keys;

/// <summary>Marks a panel that Esc (or the pad's B) closes, with the button that closes it; the front one open goes first.</summary>
public sealed class CloseKey : Component
{
    public Button close = null!;

    /// <summary>Puts the mark on a panel.</summary>
    public static void On(SceneObject panel, Button close) => panel.AddComponent<CloseKey>().close = close;

    /// <summary>How far to the front the panel is drawn: its canvas's order, then the later built.</summary>
    internal (int Order, int Id) Depth
    {
        get
        {
            for (var o = Owner; o != null; o = o.Parent)
                if (o.GetComponent<Canvas>() is { } canvas) return (canvas.SortingOrder, Owner.Id);
            return (int.MinValue, Owner.Id);
        }
    }
}
