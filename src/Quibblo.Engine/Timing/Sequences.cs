using System.Collections;

namespace Quibblo.Engine;

/// <summary>
/// Runs timed sequences. A sequence runs its first steps at once when started, then resumes
/// in the frame phase after delayed calls; it ends with its last step or when its object is
/// deactivated or destroyed.
/// </summary>
public sealed class Sequences(World world)
{
    private readonly List<TimedSequence> _running = [];
    private TimedSequence[] _buffer = new TimedSequence[16];

    public int Running => _running.Count(static s => !s.Finished);

    public TimedSequence Start(Component owner, IEnumerator steps)
    {
        var seq = new TimedSequence(owner, steps);
        if (owner.IsDestroyed || !owner.Owner.ActiveInHierarchy)
        {
            seq.Stop();
            return seq;
        }
        _running.Add(seq);
        seq.Step(world);
        return seq;
    }

    public void StopAll(Component owner)
    {
        foreach (var s in _running)
            if (s.Owner == owner) s.Stop();
    }

    public bool IsRunning(Component owner) => _running.Exists(s => s.Owner == owner && !s.Finished);

    internal void Resume()
    {
        int n = _running.Count;
        if (_buffer.Length < n) _buffer = new TimedSequence[Math.Max(n, _buffer.Length * 2)];
        _running.CopyTo(0, _buffer, 0, n);
        for (int i = 0; i < n; i++)
        {
            var s = _buffer[i];
            _buffer[i] = null!;
            if (s.Owner.IsDestroyed || !s.Owner.Owner.ActiveInHierarchy) s.Stop();
            else s.Step(world);
        }
        _running.RemoveAll(static s => s.Finished);
    }
}
