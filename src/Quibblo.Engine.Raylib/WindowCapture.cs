using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Quibblo.Engine.Raylib;

/// <summary>
/// Saves the picture (the letterbox viewport, without bars) as PNG. <see cref="SavePng"/> draws
/// the world as it is now into an offscreen texture, which works whenever it is called; the
/// window's back buffer is not reliable between frames (after the swap its content is undefined).
/// <see cref="CaptureNextFrame"/> reads the next drawn frame from the back buffer before the swap.
/// </summary>
public sealed class WindowCapture : IScreenCapture
{
    private readonly RaylibWindow _window;
    private readonly ILog _log;
    private readonly List<(string Path, Action<bool> Done)> _pending = [];
    private World? _world;

    internal WindowCapture(RaylibWindow window, ILog log)
    {
        _window = window;
        _log = log;
    }

    /// <summary>Saves the world last drawn, as it stands now; false (and a log line) when that fails.</summary>
    public bool SavePng(string path)
    {
        if (_world == null)
        {
            _log.Error($"no picture to save to \"{path}\": nothing has been drawn yet");
            return false;
        }
        try
        {
            var image = _window.RenderOffscreen(_world);
            return Export(image, path);
        }
        catch (Exception e)
        {
            _log.Error($"could not save the picture to \"{path}\": {e.Message}");
            return false;
        }
    }

    /// <summary>Saves the next frame exactly as shown, then calls <paramref name="done"/> with the outcome.</summary>
    public void CaptureNextFrame(string path, Action<bool> done) => _pending.Add((path, done));

    /// <summary>Called by the window after a frame is drawn and flushed, before it is shown.</summary>
    internal void FrameDrawn(World world, in Letterbox view)
    {
        _world = world;
        if (_pending.Count == 0) return;
        var v = view.Viewport;
        // Requests made by a callback wait for the frame after this one.
        int count = _pending.Count;
        for (int i = 0; i < count; i++)
        {
            var (path, done) = _pending[i];
            var image = LoadImageFromScreen();
            ImageCrop(ref image, new Rectangle(v.X, v.Y, v.Width, v.Height));
            done(Export(image, path));
        }
        _pending.RemoveRange(0, count);
    }

    private bool Export(Image image, string path)
    {
        try
        {
            if (!path.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
            {
                _log.Error($"could not save the picture to \"{path}\": the name must end in .png");
                return false;
            }
            if (!IsImageValid(image))
            {
                _log.Error($"could not save the picture to \"{path}\": the screen could not be read");
                return false;
            }
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            if (ExportImage(image, path)) return true;
            _log.Error($"could not save the picture to \"{path}\"");
            return false;
        }
        catch (Exception e)
        {
            _log.Error($"could not save the picture to \"{path}\": {e.Message}");
            return false;
        }
        finally
        {
            UnloadImage(image);
        }
    }
}
