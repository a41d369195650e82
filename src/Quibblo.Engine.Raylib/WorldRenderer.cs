using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Quibblo.Engine.Raylib;

/// <summary>
/// Draws a world's draw order through a letterbox: pictures by their four world corners, text,
/// particles and lines, each cut by the scissor to the picture and to the clips over it. The walk
/// lists the frame's draw commands and the frame cache draws them, redrawing only what changed.
/// The same walk without drawing rasterises a scene's art up front; what a clip hides
/// entirely is skipped, and so is a picture still being made in the background (it has no texture yet).
/// </summary>
internal sealed class WorldRenderer(ArtCache art, TextCache text) : IDisposable
{
    /// <summary>The window pixels the item being walked may cover, and whether a clip set them.</summary>
    private PixelRect _cut;
    private bool _clipped;
    private readonly List<DrawCommand> _commands = [];
    private readonly FrameCache _frames = new();

    /// <summary>When set, told every picture the walk asks for, as a naive loop would draw it (one blended texture each).</summary>
    public DrawRecorder? Recorder { get; set; }

    /// <summary>
    /// Draws the world into the current target; <paramref name="mayChangeCache"/> is false for a
    /// picture off the window, which uses the kept frame only as it is.
    /// </summary>
    public void Draw(World world, in Letterbox view, bool mayChangeCache = true)
    {
        _commands.Clear();
        Walk(world, view, draw: true);
        _frames.Paint(CollectionsMarshal.AsSpan(_commands), view, mayChangeCache);
    }

    /// <summary>Makes every texture the current frame needs, drawing nothing; the art is rasterised in parallel.</summary>
    public void Prepare(World world, in Letterbox view)
    {
        art.BeginBatch();
        try { Walk(world, view, draw: false); }
        finally { art.EndBatch(); }
    }

    private void Walk(World world, in Letterbox view, bool draw)
    {
        world.DrawOrder.Build(world);
        var camera = world.MainCamera;
        var items = world.DrawOrder.Items;
        var clips = world.DrawOrder.Clips;
        UIClip? clip = null;
        _cut = view.Viewport;
        _clipped = false;
        for (int i = 0; i < items.Count; i++)
        {
            if (clips[i] != clip)
            {
                clip = clips[i];
                _cut = ClipRect.Of(clip, camera, view);
                _clipped = clip != null;
            }
            if (_cut.Width <= 0 || _cut.Height <= 0) continue;
            switch (items[i])
            {
                case SpriteRenderer sprite when sprite.Sprite != null:
                    DrawPicture(sprite, TexturePart.Whole, ArtCache.SweepSteps, sprite.FlipX, camera, view, draw);
                    break;
                case UIImage image:
                    DrawImage(image, camera, view, draw);
                    break;
                case UIText label:
                    DrawText(label, camera, view, draw);
                    break;
                case ParticleSystem particles:
                    DrawParticles(particles, world.Time, camera, view, draw);
                    break;
                case LineRenderer line when draw:
                    DrawLine(line, camera, view);
                    break;
            }
        }
    }

    private void DrawImage(UIImage image, Camera? camera, in Letterbox view, bool draw)
    {
        if (!image.Filled)
        {
            DrawPicture(image, TexturePart.Whole, ArtCache.SweepSteps, false, camera, view, draw);
            return;
        }
        switch (image.FillMethod)
        {
            case FillMethod.Horizontal:
                DrawPicture(image, TexturePart.FromLeft(image.FillAmount), ArtCache.SweepSteps, false, camera, view, draw);
                break;
            case FillMethod.Vertical:
                DrawPicture(image, TexturePart.FromBottom(image.FillAmount), ArtCache.SweepSteps, false, camera, view, draw);
                break;
            default:
                DrawPicture(image, TexturePart.Whole, ArtCache.SweepOf(image.FillAmount), false, camera, view, draw);
                break;
        }
    }

    /// <summary>A sprite (or, for a null sprite, a plain box in the graphic's colour) stretched over its quad.</summary>
    private void DrawPicture(Graphic g, TexturePart part, int sweep, bool flipX, Camera? camera, in Letterbox view, bool draw)
    {
        if (!TryQuad(g, camera, view, out var quad)) return;
        if (part.IsEmpty || sweep == 0 || (draw && g.Color.A <= 0f)) return;
        var texture = art.Picture(g.Sprite, quad.Width, quad.Height, sweep);
        if (!draw || texture.Id == 0) return;
        var d = TextureDraw.For(quad, texture.Width, texture.Height, part, flipX);
        var tint = Premultiplied.From(g.Color);
        Record(texture, d, tint);
        if (g.Sprite == null && sweep == ArtCache.SweepSteps && part == TexturePart.Whole && PlainBox.Split(d, texture.Width, texture.Height, out var box))
        {
            Piece(DrawCommand.Rectangle(d, tint, box.Top.Intersect(_cut)));
            Piece(DrawCommand.Rectangle(d, tint, box.Middle.Intersect(_cut)));
            Piece(DrawCommand.Rectangle(d, tint, box.Bottom.Intersect(_cut)));
            Piece(DrawCommand.Picture(texture, d, tint, box.TopLeft.Intersect(_cut)));
            Piece(DrawCommand.Picture(texture, d, tint, box.TopRight.Intersect(_cut)));
            Piece(DrawCommand.Picture(texture, d, tint, box.BottomLeft.Intersect(_cut)));
            Piece(DrawCommand.Picture(texture, d, tint, box.BottomRight.Intersect(_cut)));
        }
        else _commands.Add(DrawCommand.Picture(texture, d, tint, _cut, art.OpaqueInside(texture)));
    }

    /// <summary>A piece of a plain box, left out where the scissor leaves nothing of it.</summary>
    private void Piece(in DrawCommand piece)
    {
        if (!piece.Cut.IsEmpty) _commands.Add(piece);
    }

    private void DrawText(UIText label, Camera? camera, in Letterbox view, bool draw)
    {
        if (label.Text.Length == 0 || label.Size.X <= 0f || label.Size.Y <= 0f) return;
        if (!TryQuad(label, camera, view, out var quad)) return;
        if (draw && label.Color.A <= 0f) return;
        float scale = MathF.Max(quad.Width / label.Size.X, quad.Height / label.Size.Y);
        var texture = text.Get(label, scale);
        if (!draw || texture.Id == 0) return;
        var d = TextureDraw.For(quad, texture.Width, texture.Height, TexturePart.Whole, false);
        var tint = Premultiplied.From(label.Color);
        Record(texture, d, tint);
        _commands.Add(DrawCommand.Picture(texture, d, tint, _cut));
    }

    private void DrawParticles(ParticleSystem particles, double now, Camera? camera, in Letterbox view, bool draw)
    {
        float pixelsPerUnit = Screen.PixelsPerUnit * view.Scale;
        var sprite = particles.Sprite;
        float aspect = sprite is { NativeSize.X: > 0f } ? sprite.NativeSize.Y / sprite.NativeSize.X : 1f;
        float largest = MathF.Max(particles.StartSize, particles.EndSize) * pixelsPerUnit;
        if (largest < 0.5f) return;
        var texture = sprite == null ? art.SoftDot(largest) : art.Picture(sprite, largest, largest * aspect);
        if (!draw || texture.Id == 0) return;
        var source = new Rectangle(0, 0, texture.Width, texture.Height);
        for (int i = 0; i < particles.Count; i++)
        {
            if (!particles.Particle(i, now, out var position, out float size, out var color)) continue;
            float w = size * pixelsPerUnit, h = w * aspect;
            if (w < 0.5f || color.A <= 0f) continue;
            var centre = ToWindow(position, camera, view);
            var d = new TextureDraw(source, new Rectangle(centre.X, centre.Y, w, h), new Vector2(w / 2, h / 2), 0f);
            var tint = Premultiplied.From(color);
            Record(texture, d, tint);
            _commands.Add(DrawCommand.Picture(texture, d, tint, _cut));
        }
    }

    /// <summary>A thick strand with round ends.</summary>
    private void DrawLine(LineRenderer line, Camera? camera, in Letterbox view)
    {
        if (line.Color.A <= 0f) return;
        float thick = line.Width * Screen.PixelsPerUnit * view.Scale;
        if (thick <= 0f) return;
        var a = ToWindow(line.From, camera, view);
        var b = ToWindow(line.To, camera, view);
        var color = Premultiplied.From(line.Color);
        _commands.Add(DrawCommand.Line(a, b, thick, color, _cut));
        _commands.Add(DrawCommand.Disc(a, thick / 2, color, _cut));
        _commands.Add(DrawCommand.Disc(b, thick / 2, color, _cut));
    }

    private void Record(Texture2D texture, in TextureDraw d, Raylib_cs.Color tint) =>
        Recorder?.Texture(texture, d.Source, d.Dest, d.Origin, d.Rotation, tint);

    /// <summary>
    /// The graphic's window rectangle; false when it is too small to see or lies wholly outside its
    /// clip. Unclipped pictures off the window still count: they are prepared before they slide in.
    /// </summary>
    private bool TryQuad(Graphic g, Camera? camera, in Letterbox view, out Quad quad)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        g.WorldCorners(corners);
        Vector2 a = ToWindow(corners[0], camera, view), b = ToWindow(corners[1], camera, view);
        Vector2 c = ToWindow(corners[2], camera, view), d = ToWindow(corners[3], camera, view);
        quad = Quad.FromCorners(a, b, c, d);
        if (quad.Width < 0.5f || quad.Height < 0.5f) return false;
        return !_clipped || ClipRect.Meets(_cut, Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    private static Vector2 ToWindow(Vector3 world, Camera? camera, in Letterbox view) =>
        view.ReferenceToWindow(Camera.WorldToScreen(camera, world));

    public void Dispose() => _frames.Dispose();
}
