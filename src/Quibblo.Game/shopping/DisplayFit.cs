using Quibblo.Engine;

namespace Quibblo.Game.Shopping;

/// <summary>
/// Keeps a calculator display readable however much is typed: the font shrinks as the text grows,
/// so that every line it wraps into fits its box, and never grows past its largest size.
/// </summary>
public sealed class DisplayFit : Component
{
    // The widest of the display's characters (the plus) and the height of a line, as shares of the font size.
    private const float GlyphWidth = 0.84f;
    private const float LineHeight = 1.2f;

    public UIText display = null!;
    public float largest = 84;

    public override void LateUpdate() => display.FontSize = FontFor(display.Text.Length, display.Size.X, display.Size.Y, largest);

    /// <summary>The largest font size, up to <paramref name="max"/>, at which that many characters fit the box in whole lines.</summary>
    public static float FontFor(int characters, float width, float height, float max)
    {
        float best = 0;
        for (int lines = 1; lines <= Math.Max(1, characters); lines++)
        {
            int perLine = (characters + lines - 1) / lines;
            float size = MathF.Min(height / (LineHeight * lines), perLine == 0 ? max : width / (GlyphWidth * perLine));
            best = MathF.Max(best, size);
        }
        return MathF.Min(best, max);
    }
}
