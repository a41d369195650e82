namespace Quibblo.Engine.Raylib;

/// <summary>
/// Spreads a button's presses and releases over frames, one change a frame, so none is lost:
/// a press and release that both fall between two frames show as held in one frame and let go
/// in the next, and a release and a new press (a fast double tap) as both. Edges heard from the
/// system come first; when none were heard, the window's own down state is followed, so the
/// two never drift apart for long.
/// </summary>
internal sealed class PressTimeline
{
    private readonly Queue<bool> _pending = new();
    private bool _heard;

    /// <summary>The state the current frame reports.</summary>
    public bool Held { get; private set; }

    /// <summary>Takes what happened since the last frame and gives this frame's state.</summary>
    /// <param name="edges">The edges heard, in order (true: pressed, false: released).</param>
    /// <param name="down">Whether the window's own state has the button down now.</param>
    public bool Next(IReadOnlyList<bool> edges, bool down)
    {
        if (edges.Count == 0) Hear(down);
        for (int i = 0; i < edges.Count; i++) Hear(edges[i]);
        if (_pending.Count > 0) Held = _pending.Dequeue();
        return Held;
    }

    private void Hear(bool state)
    {
        if (state == _heard) return;
        _pending.Enqueue(state);
        _heard = state;
    }
}
