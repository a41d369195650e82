using System.Numerics;

namespace Quibblo.Engine;

/// <summary>
/// A scripted way for the pointer: straight stretches, each to a point in a set time with the
/// finger down or up, taken one after the other. A move queued by the one-switch player plays
/// here; while paused the pointer waits where it is. When the last stretch is done the finger lifts.
/// </summary>
public sealed class PointerGlide
{
    private readonly Queue<Stretch> _stretches = new();
    private Vector2 _from;
    private double _elapsed;
    private bool _begun;

    private readonly record struct Stretch(Vector2 To, double Seconds, bool Held);

    /// <summary>Stretches are queued or under way.</summary>
    public bool Running => _stretches.Count > 0;

    /// <summary>Stretches still to go, the one under way included.</summary>
    public int Pending => _stretches.Count;

    public bool Paused { get; private set; }

    /// <summary>Where the glide has the pointer this frame.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>Whether the glide holds the finger down this frame.</summary>
    public bool Held { get; private set; }

    /// <summary>Queues a stretch to <paramref name="to"/> (reference pixels) taking <paramref name="seconds"/>, the finger down or not.</summary>
    public void To(Vector2 to, double seconds, bool held) => _stretches.Enqueue(new(to, Math.Max(0, seconds), held));

    /// <summary>Drops what is queued; the finger lifts.</summary>
    public void Stop()
    {
        _stretches.Clear();
        _begun = false;
        Paused = false;
        Held = false;
    }

    /// <summary>Waits where it is, or goes on again.</summary>
    public void TogglePause() => Paused = Running && !Paused;

    /// <summary>Moves on by one frame from where the pointer is when the glide begins.</summary>
    internal void Advance(Vector2 pointer, float deltaTime)
    {
        if (!_begun)
        {
            _from = Position = pointer;
            _elapsed = 0;
            _begun = true;
        }
        if (Paused) return;
        var stretch = _stretches.Peek();
        _elapsed += deltaTime;
        Held = stretch.Held;
        double t = stretch.Seconds <= 0 ? 1 : Math.Min(1, _elapsed / stretch.Seconds);
        Position = Vector2.Lerp(_from, stretch.To, (float)t);
        if (t < 1) return;
        _stretches.Dequeue();
        _from = stretch.To;
        _elapsed = 0;
    }

    /// <summary>The frame after the last stretch: the finger lifts where the glide ended.</summary>
    internal void Finish()
    {
        _begun = false;
        Paused = false;
        Held = false;
    }
}
