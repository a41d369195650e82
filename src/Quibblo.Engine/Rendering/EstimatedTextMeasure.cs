namespace Quibblo.Engine;

/// <summary>
/// Text measured without a font, where nothing is drawn (headless runs and tests): every
/// character as wide as an average one of a sans-serif face, lines as far apart as its own.
/// </summary>
public sealed class EstimatedTextMeasure : ITextMeasure
{
    public static readonly EstimatedTextMeasure Instance = new();

    private const float Advance = 0.6f;
    private const float BoldAdvance = 0.66f;
    private const float Spacing = 1.17f;

    public float Measure(ReadOnlySpan<char> text, float fontSize, bool bold) =>
        text.Length * fontSize * (bold ? BoldAdvance : Advance);

    public float LineHeight(float fontSize, bool bold) => fontSize * Spacing;
}
