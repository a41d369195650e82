using Quibblo.Engine;

namespace Quibblo.Game.Shopping;

/// <summary>Greys a calculator key while it cannot be pressed, so a child sees which keys are live.</summary>
public sealed class KeyShade : Component
{
    private static readonly Color Shaded = new(0.62f, 0.6f, 0.68f, 0.75f);

    public Button key = null!;
    public Graphic body = null!;

    public override void LateUpdate() => body.Color = key.Interactable ? Color.White : Shaded;
}
