using System.Numerics;
using Quibblo.Measuring;
using Raylib_cs;
using RColor = Raylib_cs.Color;

namespace Quibblo.Engine.Raylib;

/// <summary>
/// Keeps what the last drawn frame asked the GL to draw (which texture and its size, destinations,
/// tints, blending), for the bare baseline to draw the same list. Recording reuses its list: no
/// allocation per frame once the list has grown.
/// </summary>
public sealed class DrawRecorder
{
    private readonly List<DrawItem> _items = [];
    private bool _open;

    /// <summary>What the last frame drew, in order.</summary>
    public IReadOnlyList<DrawItem> Items => _items;

    /// <summary>Starts a frame's list, dropping the last one; drawings outside a frame (screen captures) are not kept.</summary>
    public void BeginFrame()
    {
        _items.Clear();
        _open = true;
    }

    public void EndFrame() => _open = false;

    public void Texture(Texture2D texture, Rectangle source, Rectangle dest, Vector2 origin, float rotation, RColor tint, bool blend = true)
    {
        // A picture not uploaded yet (the first frames, while the background makes them) draws nothing.
        if (_open && texture.Id != 0)
            _items.Add(DrawItem.Texture(texture.Id, texture.Width, texture.Height, Box(source), Box(dest), origin.X, origin.Y, rotation, Rgba(tint), blend));
    }

    private static PixelBox Box(Rectangle r) => new(r.X, r.Y, r.Width, r.Height);

    private static uint Rgba(RColor c) => (uint)c.R << 24 | (uint)c.G << 16 | (uint)c.B << 8 | c.A;
}
