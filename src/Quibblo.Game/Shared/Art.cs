using System.Globalization;
using System.Numerics;
using System.Reflection;
using System.Text.RegularExpressions;
using Quibblo.Engine;

namespace Quibblo.Game.Shared;

/// <summary>
/// The game's vector drawings, embedded in the assembly as "art/NAME.svg". A sprite is made by
/// name; its native size is the drawing's declared width and height.
/// </summary>
public sealed partial class Art : IArtLibrary
{
    public static readonly Art Library = new();

    private static readonly Assembly Assembly = typeof(Art).Assembly;
    private readonly Dictionary<string, Vector2> _sizes = [];

    /// <summary>Every drawing the game has, by name.</summary>
    public static IEnumerable<string> Names =>
        Assembly.GetManifestResourceNames()
            .Where(static n => n.StartsWith("art/", StringComparison.Ordinal) && n.EndsWith(".svg", StringComparison.Ordinal))
            .Select(static n => n[4..^4]);

    IEnumerable<string> IArtLibrary.Names => Names;

    public string? LoadSvg(string art)
    {
        using var stream = Assembly.GetManifestResourceStream($"art/{art}.svg");
        if (stream == null) return null;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    /// <summary>A sprite of a drawing; a name with no drawing is a content error found when the scene is built.</summary>
    public static Sprite Sprite(string art, Color? variant = null) => new(art, Library.NativeSize(art), variant);

    public Vector2 NativeSize(string art)
    {
        lock (_sizes)
        {
            if (_sizes.TryGetValue(art, out var size)) return size;
            var svg = LoadSvg(art) ?? throw new KeyNotFoundException($"there is no drawing \"{art}\"");
            size = ParseSize(svg) ?? throw new FormatException($"drawing \"{art}\" declares no width and height");
            _sizes[art] = size;
            return size;
        }
    }

    internal static Vector2? ParseSize(string svg)
    {
        var root = RootTag().Match(svg);
        if (!root.Success) return null;
        var w = Number(WidthAttribute().Match(root.Value));
        var h = Number(HeightAttribute().Match(root.Value));
        return w is { } x && h is { } y ? new Vector2(x, y) : null;
    }

    private static float? Number(Match m) => m.Success ? float.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture) : null;

    [GeneratedRegex(@"<svg\b[^>]*>", RegexOptions.Singleline)]
    private static partial Regex RootTag();

    // Made at build time like the root tag's, so the first drawing read parses no pattern at run time.
    [GeneratedRegex(@"\swidth\s*=\s*""([0-9.]+)(px)?""")]
    private static partial Regex WidthAttribute();

    [GeneratedRegex(@"\sheight\s*=\s*""([0-9.]+)(px)?""")]
    private static partial Regex HeightAttribute();
}
