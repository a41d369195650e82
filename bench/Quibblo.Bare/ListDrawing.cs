using System.Numerics;
using Quibblo.Measuring;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Quibblo.Bare;

/// <summary>
/// Draws a draw list the naive way, as the game's renderer does: each item by its own call, with
/// premultiplied blending unless it is opaque. Each texture number of the list gets a white texture
/// of its size, filtered and clamped as the game's, so the GL switches textures where the game's does.
/// </summary>
public sealed class ListDrawing : IDisposable
{
    private readonly List<DrawItem> _items;
    private readonly Dictionary<uint, Texture2D> _textures = [];

    public ListDrawing(List<DrawItem> items)
    {
        _items = items;
        foreach (var item in items)
        {
            if (item.Plain || _textures.ContainsKey(item.TextureId)) continue;
            var texture = HeldTextures.Filled(item.TextureWidth, item.TextureHeight, Color.White);
            // Sampled as the game samples every texture it draws.
            SetTextureFilter(texture, TextureFilter.Bilinear);
            SetTextureWrap(texture, TextureWrap.Clamp);
            _textures[item.TextureId] = texture;
        }
    }

    /// <summary>The pixels of the list's textures, in bytes.</summary>
    public long TextureBytes => _textures.Values.Sum(static t => 4L * t.Width * t.Height);

    public void Draw()
    {
        bool blending = true;
        BeginBlendMode(BlendMode.AlphaPremultiply);
        foreach (var item in _items)
        {
            if (item.Blend != blending) SetBlending(blending = item.Blend);
            var dest = new Rectangle(item.Dest.X, item.Dest.Y, item.Dest.Width, item.Dest.Height);
            var origin = new Vector2(item.OriginX, item.OriginY);
            var tint = GetColor(item.Tint);
            if (item.Plain) DrawRectanglePro(dest, origin, item.Rotation, tint);
            else
            {
                var source = new Rectangle(item.Source.X, item.Source.Y, item.Source.Width, item.Source.Height);
                DrawTexturePro(_textures[item.TextureId], source, dest, origin, item.Rotation, tint);
            }
        }
        if (!blending) SetBlending(true);
        EndBlendMode();
    }

    /// <summary>Turns colour blending on or off; the quads batched so far are drawn first, under the old state.</summary>
    private static void SetBlending(bool on)
    {
        Rlgl.DrawRenderBatchActive();
        if (on) Rlgl.EnableColorBlend();
        else Rlgl.DisableColorBlend();
    }

    public void Dispose()
    {
        foreach (var t in _textures.Values) UnloadTexture(t);
        _textures.Clear();
    }
}
