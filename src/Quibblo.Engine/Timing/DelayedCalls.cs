namespace Quibblo.Engine;

/// <summary>
/// Calls a component's own handler by name when its time comes. A due call runs even if its
/// object was deactivated meanwhile; one whose component was destroyed is dropped. Calls due
/// in the same frame run in the order of their due time, then of scheduling.
/// </summary>
public sealed class DelayedCalls(World world)
{
    private readonly record struct Entry(Component Owner, string Handler, double Due, long Order, int Frame);

    private readonly List<Entry> _entries = [];
    private long _order;

    public int Pending => _entries.Count;

    public void Schedule(Component owner, string handler, float seconds)
    {
        if (!Messages.HasHandler(owner.GetType(), handler))
        {
            world.ReportContentError($"delayed call \"{handler}\" has no handler on {owner.GetType().Name} (object \"{owner.Owner.Name}\")");
            return;
        }
        var entry = new Entry(owner, handler, world.Time + Math.Max(0, seconds), _order++, world.FrameCount);
        int i = _entries.Count;
        while (i > 0 && _entries[i - 1].Due > entry.Due) i--;
        _entries.Insert(i, entry);
    }

    /// <summary>True while a call of that name is pending for the component.</summary>
    public bool IsPending(Component owner, string handler) =>
        _entries.Exists(e => e.Owner == owner && e.Handler == handler);

    /// <summary>Runs the calls that are due; calls scheduled during this frame wait for the next.</summary>
    internal void RunDue()
    {
        const double epsilon = 1e-6;
        int i = 0;
        while (i < _entries.Count)
        {
            var e = _entries[i];
            if (e.Due > world.Time + epsilon) break;
            if (e.Frame >= world.FrameCount) { i++; continue; }
            _entries.RemoveAt(i);
            if (!e.Owner.IsDestroyed) Messages.Call(e.Owner, e.Handler);
        }
        _entries.RemoveAll(static e => e.Owner.IsDestroyed);
    }
}
