using static Raylib_cs.Raylib;

namespace Quibblo.Engine.Raylib;

/// <summary>Text measured in Raylib's built-in font, as the text cache paints it where Skia finds no font.</summary>
internal sealed class DefaultFontMeasure : ITextMeasure
{
    public static readonly DefaultFontMeasure Instance = new();

    /// <summary>Lines sit this many font sizes apart.</summary>
    public const float LineSpacing = 1.2f;

    /// <summary>
    /// Raylib paints image text at the font's base size and then scales it, spacing included, so
    /// one unit of spacing when painting is this much when measuring.
    /// </summary>
    public static float Spacing(Raylib_cs.Font font, float size) => size / font.BaseSize;

    public float Measure(ReadOnlySpan<char> text, float fontSize, bool bold)
    {
        var font = GetFontDefault();
        return MeasureTextEx(font, text.ToString(), fontSize, Spacing(font, fontSize)).X;
    }

    public float LineHeight(float fontSize, bool bold) => LineSpacing * fontSize;
}
