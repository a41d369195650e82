using SkiaSharp;

namespace Quibblo.Engine.Raylib;

/// <summary>
/// Paints pictures into Skia bitmaps at an exact pixel size: drawings, plain rounded boxes and
/// soft dots. Bitmaps are RGBA with premultiplied alpha, so they stay clean when scaled.
/// </summary>
public static class ArtRasterizer
{
    /// <summary>The grey of the box drawn in place of a missing drawing.</summary>
    public static readonly SKColor PlaceholderGrey = new(184, 184, 196, 200);

    /// <summary>A drawing stretched to the bitmap; below 1, <paramref name="radial"/> keeps a clockwise sweep from the top.</summary>
    public static SKBitmap Drawing(SKPicture picture, int width, int height, float radial = 1f)
    {
        var bitmap = NewBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        if (radial < 1f)
        {
            using var sweep = RadialSweep(width, height, radial);
            canvas.ClipPath(sweep, SKClipOperation.Intersect, antialias: true);
        }
        var bounds = picture.CullRect;
        canvas.Scale(width / bounds.Width, height / bounds.Height);
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    /// <summary>A filled box with softly rounded corners, in one colour.</summary>
    public static SKBitmap RoundedBox(int width, int height, SKColor color, float radial = 1f)
    {
        var bitmap = NewBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        if (radial < 1f)
        {
            using var sweep = RadialSweep(width, height, radial);
            canvas.ClipPath(sweep, SKClipOperation.Intersect, antialias: true);
        }
        float radius = CornerRadius(width, height);
        using var paint = new SKPaint { Color = color, IsAntialias = true, Style = SKPaintStyle.Fill };
        canvas.DrawRoundRect(new SKRect(0, 0, width, height), radius, radius, paint);
        return bitmap;
    }

    /// <summary>The radius of a rounded box's corners, in pixels.</summary>
    public static float CornerRadius(int width, int height) => MathF.Min(16f, MathF.Min(width, height) * 0.12f);

    /// <summary>A white disc whose edge fades out: the default particle.</summary>
    public static SKBitmap SoftDot(int size)
    {
        var bitmap = NewBitmap(size, size);
        using var canvas = new SKCanvas(bitmap);
        float r = size / 2f;
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(r, r), r,
            [SKColors.White, SKColors.White, SKColors.White.WithAlpha(0)],
            [0f, 0.45f, 1f],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawCircle(r, r, r, paint);
        return bitmap;
    }

    private static SKBitmap NewBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    /// <summary>A pie slice from twelve o'clock, clockwise, large enough to cover the whole bitmap.</summary>
    private static SKPath RadialSweep(int width, int height, float amount)
    {
        float cx = width / 2f, cy = height / 2f;
        float r = MathF.Sqrt(cx * cx + cy * cy) + 1f;
        using var path = new SKPathBuilder();
        path.MoveTo(cx, cy);
        path.ArcTo(new SKRect(cx - r, cy - r, cx + r, cy + r), -90f, Math.Clamp(amount, 0f, 1f) * 360f, forceMoveTo: false);
        path.Close();
        return path.Detach();
    }
}
