namespace Quibblo.Measuring;

/// <summary>A rectangle in pixels: its corner (or, with an origin, its pivot), width and height.</summary>
public readonly record struct PixelBox(float X, float Y, float Width, float Height);

/// <summary>
/// One thing a frame draws: texture number <see cref="TextureId"/> of the given size (part
/// <see cref="Source"/> of it; the same number is the same texture) or a plain rectangle, put at <see cref="Dest"/> turned by <see cref="Rotation"/> degrees about
/// <see cref="OriginX"/>, <see cref="OriginY"/>, tinted with <see cref="Tint"/> (0xRRGGBBAA), blended or not.
/// </summary>
public readonly record struct DrawItem(
    bool Plain, uint TextureId, int TextureWidth, int TextureHeight, PixelBox Source, PixelBox Dest,
    float OriginX, float OriginY, float Rotation, uint Tint, bool Blend)
{
    public static DrawItem Texture(uint id, int width, int height, PixelBox source, PixelBox dest, float originX, float originY, float rotation, uint tint, bool blend) =>
        new(false, id, width, height, source, dest, originX, originY, rotation, tint, blend);

    public static DrawItem Rectangle(PixelBox dest, float originX, float originY, float rotation, uint tint, bool blend) =>
        new(true, 0, 0, 0, default, dest, originX, originY, rotation, tint, blend);

    /// <summary>The pixels of the texture, four bytes each; none for a plain rectangle.</summary>
    public long TextureBytes => 4L * TextureWidth * TextureHeight;
}
