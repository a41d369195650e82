using System.Runtime.InteropServices;

namespace Quibblo.Engine.Raylib;

/// <summary>Whether a picture covers everything under it: every pixel's alpha is full.</summary>
public static class OpaquePixels
{
    /// <summary>For RGBA pixels, four bytes each with alpha last.</summary>
    public static bool All(ReadOnlySpan<byte> rgba)
    {
        if (rgba.Length == 0 || rgba.Length % 4 != 0) return false;
        // Alpha is the top byte of each little-endian pixel word.
        foreach (uint pixel in MemoryMarshal.Cast<byte, uint>(rgba))
            if (pixel < 0xFF000000u) return false;
        return true;
    }
}
