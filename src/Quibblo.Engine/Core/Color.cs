/*
 * Stores colour channels as floats and converts them to and from two-digit hex pairs, dividing by
 * 255 on the way in and going through To255 on the way out.
 */
using System.Globalization;

namespace Quibblo.Engine;

/// <summary>A colour with straight (not premultiplied) alpha, each channel 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(1, 1, 1, 0);

    /// <summary>Parses "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string hex)
    {
        var s = hex.TrimStart('#');
        if (s.Length is not (6 or 8))
            throw new FormatException($"colour \"{hex}\" is not #rrggbb or #rrggbbaa");
        float Channel(int i) => int.Parse(s.AsSpan(i, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture) / 255f;
        return new Color(Channel(0), Channel(2), Channel(4), s.Length == 8 ? Channel(6) : 1f);
    }

    public Color WithAlpha(float a) => this with { A = a };

    /// <summary>
    /// Alpha is left out, so "#11223380" comes back as "#112233".
    /// </summary>
    public string ToHex() =>
        $"#{To255(R):x2}{To255(G):x2}{To255(B):x2}";

    /// <summary>
    /// Clamping precedes the cast so that out-of-range channels saturate: 1.2 gives 306, stored as
    /// 255.
    /// </summary>
    public static byte To255(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0, 255);
}
