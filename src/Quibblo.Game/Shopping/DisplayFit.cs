using Quibblo.Engine;

namespace Quibblo.Game.Shopping;

/// <summary>
/// Shows what the calculator's keys typed, readable however much that is: the text is broken into
/// lines only after a plus, so no number is ever split, at the largest font at which those lines
/// fit the display's box. Below the smallest readable size the display scrolls instead: it keeps
/// that size and shows the latest lines, the earliest ones passing out of sight.
/// </summary>
public sealed class DisplayFit : Component
{
    // The widest of the display's characters (the plus) and the height of a line, as shares of the font size.
    private const float GlyphWidth = 0.84f;
    private const float LineHeight = 1.2f;

    /// <summary>What the keys typed; not drawn itself.</summary>
    public UIText typed = null!;
    public UIText display = null!;
    public float largest = 84;
    public float smallest = 24;

    private string? _laidOut;

    public override void LateUpdate()
    {
        if (_laidOut == typed.Text) return;
        _laidOut = typed.Text;
        (display.Text, display.FontSize) = Fit(_laidOut, display.Size.X, display.Size.Y, largest, smallest);
    }

    /// <summary>
    /// The lines to show, joined by line breaks, and their font size: the largest up to
    /// <paramref name="largest"/> at which whole numbers fill the box, else <paramref name="smallest"/>
    /// with the tail that fits (a single number too long for a line shows its last digits).
    /// </summary>
    public static (string Text, float FontSize) Fit(string text, float width, float height, float largest, float smallest)
    {
        if (text.Length == 0) return ("", largest);
        var pieces = Pieces(text);
        List<string> best = [];
        float bestSize = 0;
        for (int perLine = pieces.Max(p => p.Length); perLine <= text.Length; perLine++)
        {
            var lines = Lines(pieces, perLine);
            float size = MathF.Min(height / (LineHeight * lines.Count), width / (GlyphWidth * lines.Max(l => l.Length)));
            if (size > bestSize) (best, bestSize) = (lines, size);
        }
        if (bestSize >= smallest) return (string.Join('\n', best), MathF.Min(bestSize, largest));
        int fitting = Math.Max(1, (int)(width / (GlyphWidth * smallest)));
        int rows = Math.Max(1, (int)(height / (LineHeight * smallest)));
        return (string.Join('\n', LastLines(pieces, fitting, rows)), smallest);
    }

    /// <summary>The text cut after every plus: each number with its plus, the last one maybe without.</summary>
    private static List<string> Pieces(string text)
    {
        var pieces = new List<string>();
        int start = 0;
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] != PriceKeys.Plus) continue;
            pieces.Add(text[start..(i + 1)]);
            start = i + 1;
        }
        if (start < text.Length) pieces.Add(text[start..]);
        return pieces;
    }

    /// <summary>The pieces in order, as many on each line as fit <paramref name="perLine"/> characters.</summary>
    private static List<string> Lines(List<string> pieces, int perLine)
    {
        var lines = new List<string>();
        foreach (var piece in pieces)
        {
            if (lines.Count > 0 && lines[^1].Length + piece.Length <= perLine) lines[^1] += piece;
            else lines.Add(piece);
        }
        return lines;
    }

    /// <summary>
    /// The last <paramref name="rows"/> lines of the pieces, filled from the end; a piece longer
    /// than a line keeps its last characters and is the first line shown.
    /// </summary>
    private static List<string> LastLines(List<string> pieces, int perLine, int rows)
    {
        var lines = new List<string>();
        for (int i = pieces.Count - 1; i >= 0; i--)
        {
            var piece = pieces[i];
            if (lines.Count > 0 && lines[0].Length + piece.Length <= perLine) lines[0] = piece + lines[0];
            else if (lines.Count == rows) break;
            else if (piece.Length <= perLine) lines.Insert(0, piece);
            else
            {
                lines.Insert(0, piece[^perLine..]);
                break;
            }
        }
        return lines;
    }
}
