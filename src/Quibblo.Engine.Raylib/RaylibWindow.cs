using System.Diagnostics;
using Raylib_cs;
using SkiaSharp;
using static Raylib_cs.Raylib;

namespace Quibblo.Engine.Raylib;

/// <summary>
/// The game's native window: opens it, draws a world into it letterboxed, and owns the input
/// source, the screen capture and the audio output that go with it. F11 and Alt+Enter toggle
/// borderless fullscreen; Esc leaves fullscreen and never quits.
/// </summary>
public sealed class RaylibWindow : IDisposable
{
    public const string Title = "Quibblo";
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    private readonly ArtCache _art;
    private readonly TextCache _text;
    private readonly WorldRenderer _renderer;
    private readonly WindowCapture _capture;
    private readonly RaylibInput _input;
    private bool _cursorVisible = true;
    private bool _drawn;
    private Task<SKBitmap[]>? _icon;

    /// <summary>
    /// Opens the window (smaller than asked when the monitor is smaller) and the audio device; the
    /// drawing <paramref name="icon"/> of the art library, when given, becomes the window's icon.
    /// The window shows a first frame in the colour around the picture as soon as it is open, before
    /// anything else is made, and calls <paramref name="shown"/> then.
    /// </summary>
    public RaylibWindow(IArtLibrary art, ILog log, int width = DefaultWidth, int height = DefaultHeight, string? icon = null, Action? shown = null)
    {
        NativeHeap.MapLargeBlocks();
        // Opening the window and the GL context takes a while: warm up the art reader meanwhile.
        var warmUp = Task.Run(ArtSource.WarmUp);
        warmUp.ContinueWith(t => log.Error($"the art reader could not warm up: {t.Exception?.InnerException?.Message}"),
            CancellationToken.None, TaskContinuationOptions.OnlyOnFaulted, TaskScheduler.Default);
        RaylibLog.RouteTo(log);
        SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        InitWindow(width, height, Title);
        if (!IsWindowReady()) throw new InvalidOperationException("the window could not be opened");
        FitToMonitor(width, height);
        SetWindowMinSize(320, 180);
        SetExitKey(KeyboardKey.Null);
        SetTargetFPS(60);
        // A plain frame at once: the caches, the audio device and the first scene come after it, and
        // until the first scene is drawn the window would hold whatever the display left there.
        BeginDrawing();
        ClearBackground(Premultiplied.Bars);
        EndDrawing();
        shown?.Invoke();
        _art = new ArtCache(art, log);
        _text = new TextCache(log);
        _renderer = new WorldRenderer(_art, _text);
        _capture = new WindowCapture(this, log);
        _input = new RaylibInput(this);
        Audio = new AudioOutput(log);
        // The icon is painted in the background and set once ready, a few frames in.
        if (icon != null) _icon = WindowIcon.PaintInBackground(art, icon, log);
        // The loading scene shows few drawings: read all the others meanwhile, for the scenes after it.
        _art.ReadAhead();
    }

    /// <summary>The player closed the window.</summary>
    public bool ShouldClose => WindowShouldClose();

    /// <summary>Seconds the last frame took.</summary>
    public float FrameTime => GetFrameTime();

    public IInputSource Input => _input;
    public WindowCapture Capture => _capture;
    /// <summary>How interface text measures as this window draws it.</summary>
    public ITextMeasure TextMeasure => _text.Measure;
    public AudioOutput Audio { get; }

    /// <summary>Rasterised pictures kept right now (art, not text).</summary>
    public int TextureCount => _art.TextureCount;

    /// <summary>Pictures rasterised since the window opened, those let go again included.</summary>
    public int PicturesRasterised => _art.RasterisedCount;

    /// <summary>Textures of interface text kept right now (unused ones are released after a while).</summary>
    public int TextTextureCount => _text.TextureCount;

    /// <summary>The pixels of the rasterised pictures kept right now, in bytes.</summary>
    public long TextureBytes => _art.TextureBytes;

    /// <summary>Where the reference picture sits in the window right now.</summary>
    public Letterbox View => new(GetScreenWidth(), GetScreenHeight());

    /// <summary>
    /// Rasterises what the world shows now, so a freshly loaded scene does not hitch on its first
    /// frames. Before the first frame that is done in the background, so the window shows at once
    /// and the first scene's pictures appear as they are ready.
    /// </summary>
    public void Prepare(World world)
    {
        _art.NextBatchInBackground = !_drawn;
        _renderer.Prepare(world, View);
    }

    /// <summary>When set, keeps what each frame <see cref="Draw"/> draws (screen captures left out).</summary>
    public DrawRecorder? Recorder
    {
        get => _renderer.Recorder;
        set => _renderer.Recorder = value;
    }

    /// <summary>How long the last <see cref="Draw"/> worked before it handed the frame to the display (and its frame-rate wait).</summary>
    public TimeSpan LastDrawWork { get; private set; }

    /// <summary>Draws one frame of the world and shows it; handles the fullscreen keys first.</summary>
    public void Draw(World world)
    {
        long start = Stopwatch.GetTimestamp();
        HandleKeys();
        // While keys, the pad or a glide have the pointer, the game draws its own hand: the resting mouse's arrow would be a second pointer.
        UpdateCursor(world.CursorVisible && !world.Input.Steering.InCharge);
        var view = View;
        BeginDrawing();
        ClearBackground(Premultiplied.Bars);
        BeginBlendMode(BlendMode.AlphaPremultiply);
        Recorder?.BeginFrame();
        _renderer.Draw(world, view);
        Recorder?.EndFrame();
        EndBlendMode();
        _capture.FrameDrawn(world, view);
        LastDrawWork = Stopwatch.GetElapsedTime(start);
        EndDrawing();
        _input.TakeKeys();
        _text.EndFrame();
        _art.EndFrame();
        _drawn = true;
        if (_icon is { IsCompleted: true } icon)
        {
            _icon = null;
            WindowIcon.Set(icon.Result);
        }
    }

    /// <summary>Draws the world into an offscreen picture of the letterbox viewport's size.</summary>
    internal Image RenderOffscreen(World world)
    {
        _art.Settle();
        var view = View.CroppedToViewport();
        var target = LoadRenderTexture(view.WindowWidth, view.WindowHeight);
        try
        {
            BeginTextureMode(target);
            ClearBackground(Premultiplied.Bars);
            BeginBlendMode(BlendMode.AlphaPremultiply);
            _renderer.Draw(world, view, mayChangeCache: false);
            EndBlendMode();
            EndTextureMode();
            var image = LoadImageFromTexture(target.Texture);
            // Render textures are stored bottom row first.
            ImageFlipVertical(ref image);
            return image;
        }
        finally
        {
            UnloadRenderTexture(target);
        }
    }

    /// <summary>Reads the keys pressed while the last frame showed: whether a key is down now misses a quick tap.</summary>
    private void HandleKeys()
    {
        var keys = _input.Pressed;
        if (keys.Count == 0) return;
        // An Alt tapped with Enter may land a frame before it and be let go by now: that still makes the chord.
        bool alt = IsKeyDown(KeyboardKey.LeftAlt) || IsKeyDown(KeyboardKey.RightAlt)
            || IsKeyReleased(KeyboardKey.LeftAlt) || IsKeyReleased(KeyboardKey.RightAlt);
        bool fullscreen = IsWindowState(ConfigFlags.BorderlessWindowMode);
        if (FullscreenKeys.Wanted(keys, alt, fullscreen) != fullscreen) ToggleBorderlessWindowed();
    }

    private void UpdateCursor(bool visible)
    {
        if (visible == _cursorVisible) return;
        _cursorVisible = visible;
        if (visible) ShowCursor();
        else HideCursor();
    }

    /// <summary>Shrinks the window to 95 % of a monitor too small for it, keeping its shape, and centres it.</summary>
    private static void FitToMonitor(int width, int height)
    {
        int monitor = GetCurrentMonitor();
        int mw = GetMonitorWidth(monitor), mh = GetMonitorHeight(monitor);
        if (mw <= 0 || mh <= 0) return;
        float fit = MathF.Min(1f, 0.95f * MathF.Min(mw / (float)width, mh / (float)height));
        if (fit >= 1f) return;
        int w = (int)(width * fit), h = (int)(height * fit);
        SetWindowSize(w, h);
        var origin = GetMonitorPosition(monitor);
        SetWindowPosition((int)origin.X + (mw - w) / 2, (int)origin.Y + (mh - h) / 2);
    }

    public void Dispose()
    {
        Audio.Dispose();
        _input.Dispose();
        _renderer.Dispose();
        _text.Dispose();
        _art.Dispose();
        if (_icon != null) foreach (var bitmap in _icon.Result) bitmap.Dispose();
        CloseWindow();
    }
}
