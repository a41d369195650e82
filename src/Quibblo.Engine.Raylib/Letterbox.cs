using System.Numerics;

namespace Quibblo.Engine.Raylib;

/// <summary>
/// How the 1920×1080 reference picture sits in a window: scaled by the smaller of the two ratios
/// and centred, with bars on the other axis. Input maps window pixels to reference pixels with
/// <see cref="WindowToReference"/>; drawing uses its inverse, so both always agree.
/// </summary>
public readonly record struct Letterbox
{
    public Letterbox(int windowWidth, int windowHeight)
    {
        WindowWidth = Math.Max(1, windowWidth);
        WindowHeight = Math.Max(1, windowHeight);
        Scale = MathF.Min(WindowWidth / (float)Screen.ReferenceWidth, WindowHeight / (float)Screen.ReferenceHeight);
        Offset = new Vector2(
            (WindowWidth - Screen.ReferenceWidth * Scale) / 2f,
            (WindowHeight - Screen.ReferenceHeight * Scale) / 2f);
    }

    private Letterbox(int windowWidth, int windowHeight, float scale, Vector2 offset)
    {
        WindowWidth = windowWidth;
        WindowHeight = windowHeight;
        Scale = scale;
        Offset = offset;
    }

    public int WindowWidth { get; }
    public int WindowHeight { get; }
    /// <summary>Window pixels per reference pixel.</summary>
    public float Scale { get; }
    /// <summary>Window position of the picture's top-left corner (the bar thickness).</summary>
    public Vector2 Offset { get; }

    public Vector2 WindowToReference(Vector2 window) => (window - Offset) / Scale;

    public Vector2 ReferenceToWindow(Vector2 reference) => reference * Scale + Offset;

    /// <summary>
    /// The same picture in a window cut down to <see cref="Viewport"/>: same scale, no bars, for
    /// drawing offscreen exactly what the window shows.
    /// </summary>
    public Letterbox CroppedToViewport()
    {
        var v = Viewport;
        return new Letterbox(v.Width, v.Height, Scale, Offset - new Vector2(v.X, v.Y));
    }

    /// <summary>The picture's area in whole window pixels, for clipping and cropping.</summary>
    public PixelRect Viewport
    {
        get
        {
            int x = (int)MathF.Round(Offset.X), y = (int)MathF.Round(Offset.Y);
            int right = (int)MathF.Round(Offset.X + Screen.ReferenceWidth * Scale);
            int bottom = (int)MathF.Round(Offset.Y + Screen.ReferenceHeight * Scale);
            return new PixelRect(x, y, Math.Max(1, right - x), Math.Max(1, bottom - y));
        }
    }
}
