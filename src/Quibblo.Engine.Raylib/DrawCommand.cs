using System.Numerics;
using Raylib_cs;
using RColor = Raylib_cs.Color;

namespace Quibblo.Engine.Raylib;

/// <summary>What a draw command puts on the window.</summary>
public enum DrawKind : byte
{
    /// <summary>A texture through DrawTexturePro.</summary>
    Picture,
    /// <summary>A plain rectangle in the tint (DrawRectanglePro), for a box whose rounded corners do not show.</summary>
    Rectangle,
    /// <summary>A thick line from <see cref="DrawCommand.From"/> to <see cref="DrawCommand.To"/>.</summary>
    Line,
    /// <summary>A disc around <see cref="DrawCommand.From"/> of radius <see cref="DrawCommand.Thick"/>.</summary>
    Disc,
}

/// <summary>
/// One drawing call of a frame with everything that decides its pixels: the texture, where it
/// lands, its tint (premultiplied), the scissor it is cut by, and whether it covers what lies
/// under it so blending can be left off. Two equal commands draw the same pixels.
/// </summary>
public readonly struct DrawCommand : IEquatable<DrawCommand>
{
    public DrawKind Kind { get; private init; }
    public Texture2D Texture { get; private init; }
    public Rectangle Source { get; private init; }
    public Rectangle Dest { get; private init; }
    public Vector2 Origin { get; private init; }
    public float Rotation { get; private init; }
    public Vector2 From { get; private init; }
    public Vector2 To { get; private init; }
    public float Thick { get; private init; }
    public RColor Tint { get; private init; }
    public PixelRect Cut { get; private init; }
    /// <summary>Every pixel drawn is fully opaque, so drawing without blending gives the same bytes.</summary>
    public bool Opaque { get; private init; }
    /// <summary>Window pixels it surely paints over whatever lies under them; empty when none.</summary>
    public PixelRect Cover { get; private init; }

    /// <summary>A texture drawn; <paramref name="opaqueTexels"/> is a rectangle of its pixels known to be fully opaque.</summary>
    public static DrawCommand Picture(Texture2D texture, in TextureDraw d, RColor tint, in PixelRect cut, in PixelRect opaqueTexels = default)
    {
        bool solid = tint.A == 255 && !opaqueTexels.IsEmpty;
        return new()
        {
            Kind = DrawKind.Picture,
            Texture = texture,
            Source = d.Source,
            Dest = d.Dest,
            Origin = d.Origin,
            Rotation = d.Rotation,
            Tint = tint,
            Cut = cut,
            Opaque = solid && opaqueTexels == new PixelRect(0, 0, texture.Width, texture.Height),
            Cover = solid ? CoverOf(d, opaqueTexels).Intersect(cut) : default,
        };
    }

    /// <summary>The rectangle <paramref name="d"/> would cover, filled with the tint (which a white texel would give).</summary>
    public static DrawCommand Rectangle(in TextureDraw d, RColor tint, in PixelRect cut)
    {
        float left = d.Dest.X - d.Origin.X, top = d.Dest.Y - d.Origin.Y;
        bool solid = tint.A == 255 && d.Rotation == 0f;
        return new()
        {
            Kind = DrawKind.Rectangle,
            Dest = d.Dest,
            Origin = d.Origin,
            Rotation = d.Rotation,
            Tint = tint,
            Cut = cut,
            Opaque = tint.A == 255,
            Cover = solid ? Inward(left, top, left + d.Dest.Width, top + d.Dest.Height).Intersect(cut) : default,
        };
    }

    /// <summary>
    /// Where an upright picture shows only opaque texels: the rectangle a texel in from its edges
    /// (the smooth filter mixes in neighbours), mapped through the source to the destination.
    /// </summary>
    private static PixelRect CoverOf(in TextureDraw d, in PixelRect texels)
    {
        var s = d.Source;
        float sw = MathF.Abs(s.Width);
        if (d.Rotation != 0f || sw <= 0f || s.Height <= 0f) return default;
        float u0 = MathF.Max(texels.X + 1, s.X), u1 = MathF.Min(texels.Right - 1, s.X + sw);
        float v0 = MathF.Max(texels.Y + 1, s.Y), v1 = MathF.Min(texels.Bottom - 1, s.Y + s.Height);
        if (u1 <= u0 || v1 <= v0) return default;
        float kx = d.Dest.Width / sw, ky = d.Dest.Height / s.Height;
        float left = d.Dest.X - d.Origin.X, top = d.Dest.Y - d.Origin.Y;
        // A negative source width mirrors: the source's right edge lands on the left.
        float x0 = s.Width < 0 ? left + (s.X + sw - u1) * kx : left + (u0 - s.X) * kx;
        float x1 = s.Width < 0 ? left + (s.X + sw - u0) * kx : left + (u1 - s.X) * kx;
        return Inward(x0, top + (v0 - s.Y) * ky, x1, top + (v1 - s.Y) * ky);
    }

    /// <summary>The whole pixels well inside a box, a pixel in from each edge.</summary>
    private static PixelRect Inward(float x0, float y0, float x1, float y1)
    {
        if (!float.IsFinite(x0 + y0 + x1 + y1)) return default;
        int left = (int)MathF.Ceiling(x0) + 1, top = (int)MathF.Ceiling(y0) + 1;
        int right = (int)MathF.Floor(x1) - 1, bottom = (int)MathF.Floor(y1) - 1;
        return right > left && bottom > top ? new PixelRect(left, top, right - left, bottom - top) : default;
    }

    public static DrawCommand Line(Vector2 from, Vector2 to, float thick, RColor tint, in PixelRect cut) => new()
    {
        Kind = DrawKind.Line,
        From = from,
        To = to,
        Thick = thick,
        Tint = tint,
        Cut = cut,
    };

    public static DrawCommand Disc(Vector2 centre, float radius, RColor tint, in PixelRect cut) => new()
    {
        Kind = DrawKind.Disc,
        From = centre,
        Thick = radius,
        Tint = tint,
        Cut = cut,
    };

    /// <summary>
    /// The window pixels it may change: its geometry's box, a pixel wider all round, within its
    /// cut. Nothing it draws lands outside, so pixels outside keep their value when it changes.
    /// </summary>
    public PixelRect Bounds
    {
        get
        {
            Vector2 min, max;
            switch (Kind)
            {
                case DrawKind.Picture or DrawKind.Rectangle:
                    QuadBox(out min, out max);
                    break;
                case DrawKind.Line:
                    min = Vector2.Min(From, To) - new Vector2(Thick);
                    max = Vector2.Max(From, To) + new Vector2(Thick);
                    break;
                default:
                    min = From - new Vector2(Thick);
                    max = From + new Vector2(Thick);
                    break;
            }
            if (!float.IsFinite(min.X + min.Y + max.X + max.Y)) return Cut;
            int x0 = (int)MathF.Max(MathF.Floor(min.X) - 1, int.MinValue / 2), y0 = (int)MathF.Max(MathF.Floor(min.Y) - 1, int.MinValue / 2);
            int x1 = (int)MathF.Min(MathF.Ceiling(max.X) + 1, int.MaxValue / 2), y1 = (int)MathF.Min(MathF.Ceiling(max.Y) + 1, int.MaxValue / 2);
            return new PixelRect(x0, y0, x1 - x0, y1 - y0).Intersect(Cut);
        }
    }

    /// <summary>The corners DrawTexturePro makes: the destination moved back by the origin, turned about its position.</summary>
    private void QuadBox(out Vector2 min, out Vector2 max)
    {
        float r = Rotation * (MathF.PI / 180f), cos = MathF.Cos(r), sin = MathF.Sin(r);
        var at = new Vector2(Dest.X, Dest.Y);
        min = new Vector2(float.MaxValue);
        max = new Vector2(float.MinValue);
        for (int i = 0; i < 4; i++)
        {
            float dx = (i is 1 or 2 ? Dest.Width : 0f) - Origin.X, dy = (i >= 2 ? Dest.Height : 0f) - Origin.Y;
            var p = at + new Vector2(dx * cos - dy * sin, dx * sin + dy * cos);
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
    }

    public bool Equals(DrawCommand o) =>
        Kind == o.Kind && Texture.Id == o.Texture.Id && Texture.Width == o.Texture.Width && Texture.Height == o.Texture.Height
        && Same(Source, o.Source) && Same(Dest, o.Dest) && Origin == o.Origin && Rotation == o.Rotation
        && From == o.From && To == o.To && Thick == o.Thick
        && Tint.R == o.Tint.R && Tint.G == o.Tint.G && Tint.B == o.Tint.B && Tint.A == o.Tint.A
        && Cut == o.Cut && Opaque == o.Opaque;

    public override bool Equals(object? obj) => obj is DrawCommand o && Equals(o);

    public override int GetHashCode() => HashCode.Combine(Kind, Texture.Id, Dest.X, Dest.Y, Rotation, Tint.A, Cut);

    private static bool Same(in Rectangle a, in Rectangle b) => a.X == b.X && a.Y == b.Y && a.Width == b.Width && a.Height == b.Height;
}
