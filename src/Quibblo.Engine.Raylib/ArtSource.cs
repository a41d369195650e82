using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Quibblo.Engine.Raylib;

/// <summary>
/// The parsed vector drawings, one per drawing and colour variant. A drawing that is missing or
/// unreadable is reported once by name and then treated as absent, never as an error. The plain
/// drawings can be read ahead on background threads; one asked for before they got to it is read
/// on the spot, never waited for.
/// </summary>
public sealed class ArtSource(IArtLibrary library, ILog log) : IDisposable
{
    private readonly Dictionary<(string Art, uint Variant), SKPicture?> _pictures = [];
    private readonly HashSet<string> _reported = [];
    private readonly ConcurrentDictionary<string, (SKPicture? Picture, string? Problem)> _readAhead = new();
    private readonly ConcurrentDictionary<string, byte> _started = new();
    private readonly CancellationTokenSource _stop = new();
    private Task _readingAhead = Task.CompletedTask;

    /// <summary>The drawing with its placeholder colour replaced by the variant, or null when there is none.</summary>
    public SKPicture? Picture(string art, Color? variant)
    {
        var key = (art, VariantKey(variant));
        if (!_pictures.TryGetValue(key, out var picture))
        {
            picture = Load(art, variant);
            _pictures.Add(key, picture);
        }
        return picture;
    }

    /// <summary>
    /// Starts reading every drawing of the library, without variant, on a few background threads
    /// at low priority; the task ends when all are read or the source is disposed.
    /// </summary>
    public Task ReadAhead()
    {
        var names = new ConcurrentQueue<string>(library.Names);
        var stop = _stop.Token;
        int readers = Math.Max(1, Environment.ProcessorCount / 4);
        var reading = new Task[readers];
        for (int i = 0; i < readers; i++)
            reading[i] = Task.Factory.StartNew(() => ReadAhead(names, stop), stop, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        return _readingAhead = Task.WhenAll(reading);
    }

    private void ReadAhead(ConcurrentQueue<string> names, CancellationToken stop)
    {
        LowPriority.ForThisThread();
        while (!stop.IsCancellationRequested && names.TryDequeue(out var art))
            if (_started.TryAdd(art, 0)) _readAhead[art] = Read(art, null);
    }

    /// <summary>
    /// Parses and paints a small drawing with a gradient and text, and throws it away: the first
    /// drawing of a run pays for compiling the SVG reader and for finding the fonts, and this lets
    /// a background thread pay it while the window opens.
    /// </summary>
    public static void WarmUp()
    {
        const string svg = """
            <svg xmlns="http://www.w3.org/2000/svg" width="64" height="64" viewBox="0 0 64 64">
              <defs><linearGradient id="g" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#fff"/><stop offset="1" stop-color="#f0f"/></linearGradient></defs>
              <rect x="4" y="4" width="56" height="56" rx="8" fill="url(#g)" stroke="#333" stroke-width="2"/>
              <path d="M10 50 Q32 10 54 50 Z" fill="#0af" opacity="0.5"/>
              <text x="32" y="40" font-family="DejaVu Sans" font-weight="bold" font-size="24" text-anchor="middle">Q</text>
            </svg>
            """;
        using var picture = new SKSvg().FromSvg(svg);
        if (picture != null) ArtRasterizer.Drawing(picture, 64, 64).Dispose();
    }

    /// <summary>The SVG text with every use of the placeholder colour replaced by the variant's.</summary>
    public static string WithVariant(string svg, Color? variant) =>
        variant is { } v ? svg.Replace(IArtLibrary.PlaceholderColor, v.ToHex(), StringComparison.OrdinalIgnoreCase) : svg;

    /// <summary>Whether the drawing in that variant was read already (found or not).</summary>
    public bool IsRead(string art, Color? variant) =>
        _pictures.ContainsKey((art, VariantKey(variant))) || (variant == null && _readAhead.ContainsKey(art));

    /// <summary>Reads the drawings not read yet, on all cores; what cannot be read is reported as usual.</summary>
    public void ReadAll(IReadOnlyList<(string Art, Color? Variant)> drawings)
    {
        var unread = new List<(string Art, Color? Variant)>();
        var seen = new HashSet<(string, uint)>();
        foreach (var d in drawings)
            if (!IsRead(d.Art, d.Variant) && seen.Add((d.Art, VariantKey(d.Variant)))) unread.Add(d);
        var read = new (SKPicture? Picture, string? Problem)[unread.Count];
        Parallel.For(0, unread.Count, i => read[i] = Take(unread[i].Art, unread[i].Variant));
        for (int i = 0; i < unread.Count; i++) Keep(unread[i].Art, unread[i].Variant, read[i]);
    }

    private SKPicture? Load(string art, Color? variant) => Keep(art, variant, Take(art, variant), add: false);

    /// <summary>The drawing read ahead if it is there, else read now; safe on any thread.</summary>
    private (SKPicture? Picture, string? Problem) Take(string art, Color? variant)
    {
        if (variant != null) return Read(art, variant);
        if (!_started.TryAdd(art, 0) && _readAhead.TryRemove(art, out var read)) return read;
        return Read(art, null);
    }

    private SKPicture? Keep(string art, Color? variant, (SKPicture? Picture, string? Problem) read, bool add = true)
    {
        if (read.Problem != null) ReportOnce(art, read.Problem);
        if (add) _pictures.Add((art, VariantKey(variant)), read.Picture);
        return read.Picture;
    }

    /// <summary>Parses one drawing; safe on any thread, as it touches nothing of this object's own.</summary>
    private (SKPicture? Picture, string? Problem) Read(string art, Color? variant)
    {
        try
        {
            var svg = library.LoadSvg(art);
            if (svg == null) return (null, $"art \"{art}\" not found");
            return (new SKSvg().FromSvg(WithVariant(svg, variant)) ?? throw new InvalidDataException("it holds no drawing"), null);
        }
        catch (Exception e)
        {
            return (null, $"art \"{art}\" could not be read: {e.Message}");
        }
    }

    private void ReportOnce(string art, string message)
    {
        if (_reported.Add(art)) log.Error(message);
    }

    /// <summary>A variant as a number for cache keys: 0 for none, else the colour's rgb with a marker bit.</summary>
    internal static uint VariantKey(Color? variant) =>
        variant is { } v ? 0x1000000u | (uint)(Color.To255(v.R) << 16 | Color.To255(v.G) << 8 | Color.To255(v.B)) : 0u;

    public void Dispose()
    {
        if (_stop.IsCancellationRequested) return;
        _stop.Cancel();
        try { _readingAhead.Wait(); }
        catch (AggregateException e) when (e.InnerException is OperationCanceledException) { }
        _stop.Dispose();
        foreach (var p in _pictures.Values) p?.Dispose();
        _pictures.Clear();
        foreach (var (p, _) in _readAhead.Values) p?.Dispose();
        _readAhead.Clear();
    }
}
