namespace Quibblo.Engine.Raylib;

internal enum ArtKind : byte { Drawing, PlainBox, Placeholder, SoftDot }

/// <summary>What one kept picture shows: its kind, drawing and colour variant, its bucketed pixel size and its radial sweep.</summary>
internal readonly record struct ArtKey(ArtKind Kind, string Art, uint Variant, int Width, int Height, int Sweep)
{
    /// <summary>The sprite's drawing at that size, or the grey placeholder box when it has no drawing.</summary>
    public static ArtKey ForDrawing(Sprite sprite, bool found, int width, int height, int sweep) => found
        ? new ArtKey(ArtKind.Drawing, sprite.Art, ArtSource.VariantKey(sprite.Variant), width, height, sweep)
        : new ArtKey(ArtKind.Placeholder, "", 0, width, height, sweep);
}
