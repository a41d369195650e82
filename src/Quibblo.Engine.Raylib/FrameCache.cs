using System.Runtime.InteropServices;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Quibblo.Engine.Raylib;

/// <summary>
/// Keeps the last frame's picture in a render texture of the window's size and, each frame,
/// draws again only the pixels whose draw commands changed (<see cref="DirtyRegion"/>), then
/// copies the picture to the window: a frame where nothing changed is one copy. Every redrawn
/// pixel is cleared and drawn by the same commands, blending and scissor as on the window, so the
/// copy gives the same bytes. While most of the picture keeps changing it draws straight to the
/// window instead, since redrawing nearly all and copying costs more than drawing.
/// </summary>
internal sealed class FrameCache : IDisposable
{
    /// <summary>Above this share of the picture changing, a frame is drawn whole.</summary>
    private const double MostlyChanged = 0.6;
    private const uint ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Framebuffer = 0x8D40, ColorBuffer = 0x4000;

    private readonly List<DrawCommand> _previous = [];
    private readonly DirtyRegion _dirty = new();
    private RenderTexture2D _target;
    private Letterbox _view;
    private bool _holdsPrevious;
    private bool _changedMostly;

    /// <summary>
    /// Draws the commands into the current target. When <paramref name="mayChange"/> is false (a
    /// picture drawn off the window) the kept picture is copied if it shows exactly these commands,
    /// else they are drawn, and the cache is left as it is.
    /// </summary>
    public void Paint(ReadOnlySpan<DrawCommand> commands, in Letterbox view, bool mayChange)
    {
        bool sameView = view == _view;
        var before = CollectionsMarshal.AsSpan(_previous);
        if (!mayChange)
        {
            if (_holdsPrevious && sameView && before.SequenceEqual(commands)) Show(view);
            else DrawStraight(commands);
            return;
        }
        var viewport = view.Viewport;
        if (sameView) _dirty.Between(before, commands);
        else _dirty.All(viewport);
        bool mostly = _dirty.Area > MostlyChanged * viewport.Area;
        var work = Choose(_holdsPrevious, sameView, mostly, _changedMostly);
        if (work == FrameWork.Straight) DrawStraight(commands);
        else
        {
            if (work == FrameWork.Changed) Redraw(commands, _dirty.Rects);
            else Redraw(commands, view);
            Show(view);
        }
        _holdsPrevious = work != FrameWork.Straight;
        _changedMostly = mostly;
        _view = view;
        _previous.Clear();
        _previous.AddRange(commands);
    }

    /// <summary>
    /// What a frame does: straight to the window while most of the picture keeps changing (a
    /// second such frame in a row); else into the kept picture, only the changed rectangles when
    /// it holds the last frame at this view, the whole picture when not (the first frame, after a
    /// resize or after frames drawn straight).
    /// </summary>
    internal static FrameWork Choose(bool holdsPrevious, bool sameView, bool mostlyChanged, bool mostlyChangedBefore) =>
        mostlyChanged && mostlyChangedBefore ? FrameWork.Straight
        : holdsPrevious && sameView ? FrameWork.Changed
        : FrameWork.Whole;

    private static void DrawStraight(ReadOnlySpan<DrawCommand> commands)
    {
        CommandPainter.Paint(commands, region: null);
        EndScissorMode();
    }

    /// <summary>Draws the whole picture afresh into the render texture, made at the window's size.</summary>
    private void Redraw(ReadOnlySpan<DrawCommand> commands, in Letterbox view)
    {
        if (_target.Texture.Width != view.WindowWidth || _target.Texture.Height != view.WindowHeight)
        {
            if (_target.Id != 0) UnloadRenderTexture(_target);
            _target = ColourOnlyTarget(view.WindowWidth, view.WindowHeight);
        }
        BeginTextureMode(_target);
        ClearBackground(Premultiplied.Bars);
        CommandPainter.Paint(commands, region: null);
        EndScissorMode();
        EndTextureMode();
    }

    /// <summary>A render texture without the depth buffer Raylib's own would bring: the picture is flat.</summary>
    private static unsafe RenderTexture2D ColourOnlyTarget(int width, int height)
    {
        uint framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.EnableFramebuffer(framebuffer);
        uint colour = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.FramebufferAttach(framebuffer, colour, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        bool complete = Rlgl.FramebufferComplete(framebuffer);
        Rlgl.DisableFramebuffer();
        if (!complete) throw new InvalidOperationException($"a {width}×{height} picture to draw into could not be made");
        var texture = new Texture2D { Id = colour, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        return new RenderTexture2D { Id = framebuffer, Texture = texture };
    }

    /// <summary>Clears and draws again each changed rectangle of the kept picture.</summary>
    private void Redraw(ReadOnlySpan<DrawCommand> commands, IReadOnlyList<PixelRect> dirty)
    {
        if (dirty.Count == 0) return;
        BeginTextureMode(_target);
        for (int i = 0; i < dirty.Count; i++)
        {
            var rect = dirty[i];
            BeginScissorMode(rect.X, rect.Y, rect.Width, rect.Height);
            ClearBackground(Premultiplied.Bars);
            CommandPainter.Paint(commands, rect);
        }
        EndScissorMode();
        EndTextureMode();
    }

    /// <summary>Copies the kept picture's area into the current target (GL rows run bottom up).</summary>
    private void Show(in Letterbox view)
    {
        var v = view.Viewport;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        uint into = Rlgl.GetActiveFramebuffer();
        int y = view.WindowHeight - v.Bottom;
        Rlgl.BindFramebuffer(ReadFramebuffer, _target.Id);
        Rlgl.BindFramebuffer(DrawFramebuffer, into);
        BlitFramebuffer(v.X, y, v.Right, y + v.Height, v.X, y, v.Right, y + v.Height, (int)ColorBuffer);
        Rlgl.BindFramebuffer(Framebuffer, into);
    }

    // The binding's BlitFramebuffer takes no arguments; the native call takes both rectangles' corners and what to copy.
    [DllImport(Raylib_cs.Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer")]
    private static extern void BlitFramebuffer(int srcX0, int srcY0, int srcX1, int srcY1, int dstX0, int dstY0, int dstX1, int dstY1, int mask);

    public void Dispose()
    {
        if (_target.Id != 0) UnloadRenderTexture(_target);
        _target = default;
        _holdsPrevious = false;
        _previous.Clear();
    }
}

/// <summary>How a frame is drawn: straight to the window, the kept picture redrawn whole, or only its changed rectangles.</summary>
public enum FrameWork { Straight, Whole, Changed }
