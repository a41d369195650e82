namespace Quibblo.Engine;

/// <summary>
/// How interface text measures where it is drawn, in the text's own units (reference pixels
/// under a canvas): what a layout needs to know how tall a wrapped text stands.
/// </summary>
public interface ITextMeasure
{
    /// <summary>The advance width of a run at a font size.</summary>
    float Measure(ReadOnlySpan<char> text, float fontSize, bool bold);

    /// <summary>The distance from one line's top to the next one's.</summary>
    float LineHeight(float fontSize, bool bold);
}
