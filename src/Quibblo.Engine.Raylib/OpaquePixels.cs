using System.Runtime.InteropServices;

namespace Quibblo.Engine.Raylib;

/// <summary>Where a picture covers everything under it: pixels whose alpha is full.</summary>
public static class OpaquePixels
{
    /// <summary>
    /// An upright rectangle of wholly opaque pixels around the centre, found by shrinking the
    /// centre's opaque row and column until every edge is opaque; empty when there is none.
    /// </summary>
    public static PixelRect Inside(ReadOnlySpan<byte> rgba, int width, int height)
    {
        if (width <= 0 || height <= 0 || rgba.Length != 4 * width * height) return default;
        var pixels = MemoryMarshal.Cast<byte, uint>(rgba);
        int cx = width / 2, cy = height / 2;
        if (!Solid(pixels[cy * width + cx])) return default;
        int left = cx, right = cx, top = cy, bottom = cy;
        while (left > 0 && Solid(pixels[cy * width + left - 1])) left--;
        while (right < width - 1 && Solid(pixels[cy * width + right + 1])) right++;
        while (top > 0 && Solid(pixels[(top - 1) * width + cx])) top--;
        while (bottom < height - 1 && Solid(pixels[(bottom + 1) * width + cx])) bottom++;
        // Pull in whichever edges still cross see-through pixels, until none does.
        for (bool moved = true; moved && left <= right && top <= bottom;)
        {
            moved = false;
            if (!Row(pixels, width, top, left, right)) { top++; moved = true; }
            if (top <= bottom && !Row(pixels, width, bottom, left, right)) { bottom--; moved = true; }
            if (top <= bottom && !Column(pixels, width, left, top, bottom)) { left++; moved = true; }
            if (top <= bottom && left <= right && !Column(pixels, width, right, top, bottom)) { right--; moved = true; }
        }
        if (left > right || top > bottom) return default;
        for (int y = top + 1; y < bottom; y++)
            if (!Row(pixels, width, y, left, right)) return default;
        return new PixelRect(left, top, right - left + 1, bottom - top + 1);
    }

    /// <summary>Alpha is the top byte of a little-endian RGBA pixel word.</summary>
    private static bool Solid(uint pixel) => pixel >= 0xFF000000u;

    private static bool Row(ReadOnlySpan<uint> pixels, int width, int y, int left, int right)
    {
        foreach (uint p in pixels.Slice(y * width + left, right - left + 1))
            if (!Solid(p)) return false;
        return true;
    }

    private static bool Column(ReadOnlySpan<uint> pixels, int width, int x, int top, int bottom)
    {
        for (int y = top; y <= bottom; y++)
            if (!Solid(pixels[y * width + x])) return false;
        return true;
    }
}
