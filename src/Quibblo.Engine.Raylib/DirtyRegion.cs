namespace Quibblo.Engine.Raylib;

/// <summary>
/// The window pixels that may differ between two frames, from their draw commands alone: a
/// pixel that no changed, added or removed command touches is drawn by the same commands in
/// the same order both times, so it keeps its value. Rectangles that meet are merged; past
/// <see cref="MostRects"/> they become one box around them all.
/// </summary>
internal static class DirtyRegion
{
    public const int MostRects = 8;

    public static void Between(ReadOnlySpan<DrawCommand> before, ReadOnlySpan<DrawCommand> now, List<PixelRect> dirty)
    {
        dirty.Clear();
        int n = Math.Min(before.Length, now.Length), head = 0, tail = 0;
        while (head < n && before[head].Equals(now[head])) head++;
        while (tail < n - head && before[before.Length - 1 - tail].Equals(now[now.Length - 1 - tail])) tail++;
        var was = before[head..(before.Length - tail)];
        var isNow = now[head..(now.Length - tail)];
        if (was.Length == isNow.Length)
        {
            // Same count: a command in place of another changes only where either of the two draws.
            for (int i = 0; i < was.Length; i++)
            {
                if (was[i].Equals(isNow[i])) continue;
                Add(dirty, was[i].Bounds);
                Add(dirty, isNow[i].Bounds);
            }
            return;
        }
        foreach (ref readonly var c in was) Add(dirty, c.Bounds);
        foreach (ref readonly var c in isNow) Add(dirty, c.Bounds);
    }

    /// <summary>The pixels of all the rectangles (they do not overlap once merged).</summary>
    public static long Area(List<PixelRect> dirty)
    {
        long area = 0;
        foreach (var r in dirty) area += r.Area;
        return area;
    }

    private static void Add(List<PixelRect> dirty, PixelRect rect)
    {
        if (rect.IsEmpty) return;
        for (int i = dirty.Count - 1; i >= 0; i--)
        {
            if (!dirty[i].Overlaps(rect)) continue;
            rect = rect.Union(dirty[i]);
            dirty.RemoveAt(i);
            // The grown rectangle may now meet ones already passed.
            i = dirty.Count;
        }
        dirty.Add(rect);
        if (dirty.Count <= MostRects) return;
        var all = dirty[0];
        foreach (var r in dirty) all = all.Union(r);
        dirty.Clear();
        dirty.Add(all);
    }
}
