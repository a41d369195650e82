namespace Quibblo.Engine;

/// <summary>Measures a run of text in the layout's units.</summary>
public delegate float TextWidth(ReadOnlySpan<char> text);

/// <summary>One laid-out line: a slice of the text, without its trailing spaces.</summary>
public readonly record struct TextLine(int Start, int Length);

/// <summary>
/// Breaks text into lines that fit a width: at line breaks, between words, and inside a word only
/// when that word alone is too wide. Lines are then placed by alignment, the block centred upright.
/// </summary>
public static class TextLayout
{
    public static void Wrap(string text, float maxWidth, TextWidth width, List<TextLine> lines)
    {
        lines.Clear();
        int start = 0;
        while (true)
        {
            int end = text.IndexOf('\n', start);
            int stop = end < 0 ? text.Length : end;
            int content = stop > start && text[stop - 1] == '\r' ? stop - 1 : stop;
            WrapParagraph(text, start, content, maxWidth, width, lines);
            if (end < 0) return;
            start = end + 1;
        }
    }

    /// <summary>How tall a text stands wrapped to a width: its lines (left in <paramref name="lines"/>) times the line height.</summary>
    public static float Height(string text, float fontSize, bool bold, float maxWidth, ITextMeasure measure, List<TextLine> lines)
    {
        Wrap(text, maxWidth, s => measure.Measure(s, fontSize, bold), lines);
        return lines.Count * measure.LineHeight(fontSize, bold);
    }

    /// <summary>The left edge of a line of <paramref name="lineWidth"/> in a box.</summary>
    public static float AlignedX(TextAlign align, float boxWidth, float lineWidth) => align switch
    {
        TextAlign.Left => 0f,
        TextAlign.Right => boxWidth - lineWidth,
        _ => (boxWidth - lineWidth) / 2f,
    };

    /// <summary>The top of a block of lines centred upright in a box.</summary>
    public static float BlockTop(float boxHeight, int lineCount, float lineHeight) =>
        (boxHeight - lineCount * lineHeight) / 2f;

    private static void WrapParagraph(string text, int start, int end, float maxWidth, TextWidth width, List<TextLine> lines)
    {
        if (maxWidth <= 0f)
        {
            lines.Add(new TextLine(start, end - start));
            return;
        }
        int lineStart = start, lineEnd = start, i = start, first = lines.Count;
        while (i < end)
        {
            int wordStart = i;
            while (i < end && text[i] != ' ') i++;
            int wordEnd = i;
            if (width(text.AsSpan(lineStart, wordEnd - lineStart)) <= maxWidth)
            {
                lineEnd = wordEnd;
            }
            else if (lineEnd > lineStart)
            {
                lines.Add(new TextLine(lineStart, lineEnd - lineStart));
                lineStart = lineEnd = i = wordStart;
                continue;
            }
            else
            {
                int n = Fit(text.AsSpan(wordStart, wordEnd - wordStart), maxWidth, width);
                lines.Add(new TextLine(wordStart, n));
                lineStart = lineEnd = i = wordStart + n;
                continue;
            }
            while (i < end && text[i] == ' ') i++;
        }
        // The last line, unless a split already used up the paragraph (an empty paragraph keeps its line).
        if (lineEnd > lineStart || lines.Count == first) lines.Add(new TextLine(lineStart, lineEnd - lineStart));
    }

    /// <summary>How many characters of a too-wide word fit (at least one, never half a surrogate pair).</summary>
    private static int Fit(ReadOnlySpan<char> word, float maxWidth, TextWidth width)
    {
        int n = 1;
        while (n < word.Length && width(word[..(n + 1)]) <= maxWidth) n++;
        if (n < word.Length && char.IsLowSurrogate(word[n])) n++;
        return n;
    }
}
