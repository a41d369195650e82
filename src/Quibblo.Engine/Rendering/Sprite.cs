using System.Numerics;

namespace Quibblo.Engine;

/// <summary>
/// A picture: the name of a vector drawing, its native size in reference pixels, and an
/// optional colour that replaces the drawing's placeholder colour (one drawing, many variants).
/// </summary>
public sealed record Sprite(string Art, Vector2 NativeSize, Color? Variant = null)
{
    public override string ToString() => Variant is { } v ? $"{Art}[{v.ToHex()}]" : Art;
}
