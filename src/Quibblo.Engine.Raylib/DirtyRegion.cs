namespace Quibblo.Engine.Raylib;

/// <summary>
/// The window pixels that may differ between two frames, from their draw commands alone: a
/// pixel that no changed, added or removed command touches is drawn by the same commands in
/// the same order both times, so it keeps its value; so does a pixel that an unchanged command
/// drawn after the change covers opaquely. Rectangles that meet are merged; past
/// <see cref="MostRects"/> they become one box around them all.
/// </summary>
internal sealed class DirtyRegion
{
    public const int MostRects = 8;
    /// <summary>How many pieces a rectangle may break into around covers before the rest of them are not used.</summary>
    private const int MostPieces = 16;

    private readonly List<PixelRect> _rects = [];
    private readonly List<(int Index, PixelRect Cover)> _covers = [];
    private List<PixelRect> _pieces = [], _next = [];

    /// <summary>The dirty rectangles found by the last <see cref="Between"/>; they do not overlap.</summary>
    public IReadOnlyList<PixelRect> Rects => _rects;

    public long Area
    {
        get
        {
            long area = 0;
            foreach (var r in _rects) area += r.Area;
            return area;
        }
    }

    /// <summary>Marks the whole picture dirty.</summary>
    public void All(in PixelRect picture)
    {
        _rects.Clear();
        _rects.Add(picture);
    }

    public void Between(ReadOnlySpan<DrawCommand> before, ReadOnlySpan<DrawCommand> now)
    {
        _rects.Clear();
        _covers.Clear();
        int n = Math.Min(before.Length, now.Length), head = 0, tail = 0;
        while (head < n && before[head].Equals(now[head])) head++;
        while (tail < n - head && before[before.Length - 1 - tail].Equals(now[now.Length - 1 - tail])) tail++;
        var was = before[head..(before.Length - tail)];
        var isNow = now[head..(now.Length - tail)];
        bool aligned = was.Length == isNow.Length;
        // Unchanged commands that hide what is drawn before them: in the middle only when it lines up.
        for (int i = aligned ? head : now.Length - tail; i < now.Length; i++)
            if (!now[i].Cover.IsEmpty && (i >= now.Length - tail || now[i].Equals(before[i]))) _covers.Add((i, now[i].Cover));
        if (aligned)
        {
            // Same count: a command in place of another changes only where either of the two draws.
            for (int i = 0; i < was.Length; i++)
            {
                if (was[i].Equals(isNow[i])) continue;
                AddUncovered(was[i].Bounds, head + i);
                AddUncovered(isNow[i].Bounds, head + i);
            }
            return;
        }
        int last = now.Length - tail - 1;
        foreach (ref readonly var c in was) AddUncovered(c.Bounds, last);
        foreach (ref readonly var c in isNow) AddUncovered(c.Bounds, last);
    }

    /// <summary>Adds the parts of a rectangle that no cover drawn after command <paramref name="index"/> hides.</summary>
    private void AddUncovered(PixelRect rect, int index)
    {
        if (rect.IsEmpty) return;
        _pieces.Clear();
        _pieces.Add(rect);
        foreach (var (at, cover) in _covers)
        {
            if (at <= index) continue;
            if (_pieces.Count > MostPieces) break;
            _next.Clear();
            foreach (var piece in _pieces) Subtract(piece, cover, _next);
            (_pieces, _next) = (_next, _pieces);
            if (_pieces.Count == 0) return;
        }
        foreach (var piece in _pieces) Add(piece);
    }

    /// <summary>The parts of <paramref name="r"/> outside <paramref name="c"/>: up to four bands.</summary>
    private static void Subtract(in PixelRect r, in PixelRect c, List<PixelRect> into)
    {
        var inside = r.Intersect(c);
        if (inside.IsEmpty)
        {
            into.Add(r);
            return;
        }
        if (inside.Y > r.Y) into.Add(new PixelRect(r.X, r.Y, r.Width, inside.Y - r.Y));
        if (inside.Bottom < r.Bottom) into.Add(new PixelRect(r.X, inside.Bottom, r.Width, r.Bottom - inside.Bottom));
        if (inside.X > r.X) into.Add(new PixelRect(r.X, inside.Y, inside.X - r.X, inside.Height));
        if (inside.Right < r.Right) into.Add(new PixelRect(inside.Right, inside.Y, r.Right - inside.Right, inside.Height));
    }

    private void Add(PixelRect rect)
    {
        for (int i = _rects.Count - 1; i >= 0; i--)
        {
            if (!_rects[i].Overlaps(rect)) continue;
            rect = rect.Union(_rects[i]);
            _rects.RemoveAt(i);
            // The grown rectangle may now meet ones already passed.
            i = _rects.Count;
        }
        _rects.Add(rect);
        if (_rects.Count <= MostRects) return;
        var all = _rects[0];
        foreach (var r in _rects) all = all.Union(r);
        _rects.Clear();
        _rects.Add(all);
    }
}
