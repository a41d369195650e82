using Quibblo.Engine;

namespace Quibblo.Game.Shopping;

/// <summary>
/// Keeps a calculator display readable however much is typed: the font shrinks as the text grows,
/// so that it always fits its box, and never grows past its largest size.
/// </summary>
public sealed class DisplayFit : Component
{
    // Width of a bold digit and height of a line, as shares of the font size.
    private const float GlyphWidth = 0.64f;
    private const float LineHeight = 1.25f;

    public UIText display = null!;
    public float largest = 84;

    public override void LateUpdate() => display.FontSize = FontFor(display.Text.Length, display.Size.X, display.Size.Y, largest);

    /// <summary>The font size (up to <paramref name="max"/>) at which that many characters fit the box, with a little room for line breaks.</summary>
    public static float FontFor(int characters, float width, float height, float max) =>
        characters == 0 ? max : MathF.Min(max, 0.92f * MathF.Sqrt(width * height / (GlyphWidth * LineHeight * characters)));
}
