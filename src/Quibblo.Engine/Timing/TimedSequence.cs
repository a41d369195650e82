/*
 * Plays an iterator one wait at a time. Step first asks IsDue whether the current wait is over,
 * then advances the iterator on top of the stack until one yields a wait, throws, or the stack
 * runs empty. Each wait is stored in the fields that IsDue reads on later calls.
 */
using System.Collections;

namespace Quibblo.Engine;

/// <summary>
/// One running sequence: a C# iterator whose yields are waits. Nested iterators run in place,
/// and yielding another sequence waits for it to finish.
/// </summary>
public sealed class TimedSequence
{
    private readonly Stack<IEnumerator> _stack = new();
    private double _resumeAt;
    private int _resumeFrame;
    private Func<bool>? _until;
    private TimedSequence? _awaited;

    internal TimedSequence(Component owner, IEnumerator steps)
    {
        Owner = owner;
        _stack.Push(steps);
    }

    public Component Owner { get; }
    public bool Finished { get; private set; }

    /// <summary>
    /// Only sets the flag, so a sequence can be stopped from inside its own step.
    /// </summary>
    internal void Stop() => Finished = true;

    /// <summary>Advances until the next wait; returns false once finished.</summary>
    internal bool Step(World world)
    {
        if (Finished) return false;
        if (!IsDue(world)) return true;
        while (_stack.Count > 0)
        {
            var top = _stack.Peek();
            bool more;
            try { more = top.MoveNext(); }
            catch (Exception e)
            {
                world.ReportException(Owner, "sequence", e);
                Finished = true;
                return false;
            }
            // The step just run may have stopped this sequence, so what it yielded must not start
            // a new wait.
            if (Finished) return false;
            if (!more) { _stack.Pop(); continue; }
            switch (top.Current)
            {
                case IEnumerator nested:
                    // The nested iterator starts in this same call, and its parent resumes once it
                    // is popped.
                    _stack.Push(nested);
                    continue;
                case WaitSeconds w:
                    // At time 2, a wait of 0.5 resumes at 2.5; even a zero wait holds until the
                    // next frame.
                    _resumeAt = world.Time + w.Seconds;
                    _resumeFrame = world.FrameCount + 1;
                    return true;
                case WaitUntil u:
                    _until = u.Condition;
                    _resumeFrame = world.FrameCount + 1;
                    return true;
                case TimedSequence other:
                    _awaited = other;
                    _resumeFrame = world.FrameCount + 1;
                    return true;
                default:
                    _resumeFrame = world.FrameCount + 1;
                    return true;
            }
        }
        Finished = true;
        return false;
    }

    private bool IsDue(World world)
    {
        const double epsilon = 1e-6;
        if (world.FrameCount < _resumeFrame) return false;
        if (_awaited != null)
        {
            if (!_awaited.Finished) return false;
            _awaited = null;
        }
        if (_until != null)
        {
            if (!_until()) return false;
            _until = null;
        }
        // The tolerance keeps rounding in the summed time from costing an extra frame.
        return world.Time + epsilon >= _resumeAt;
    }
}
