namespace Quibblo.Engine;

/// <summary>
/// Keeps every component's lifecycle in step with its enabled flag and its object's activity.
/// Hooks run at once, except while a scene is being built: then they wait until the builder
/// has bound every field, and run for the whole scene together.
/// </summary>
internal sealed class Lifecycle(World world)
{
    private readonly List<Component> _all = [];
    private readonly List<Component> _updaters = [];
    private readonly List<Component> _lateUpdaters = [];
    private readonly List<Component> _pendingStart = [];
    private readonly List<Component> _deferred = [];
    private bool _deferring;
    private int _destroyedSinceCompact;

    public int Count => _all.Count;

    public void Register(Component c)
    {
        _all.Add(c);
        var (update, lateUpdate) = FrameHooks.Of(c.GetType());
        if (update) _updaters.Add(c);
        if (lateUpdate) _lateUpdaters.Add(c);
        Refresh(c);
    }

    public void BeginDeferral() => _deferring = true;

    public void EndDeferral()
    {
        _deferring = false;
        foreach (var c in _deferred.ToArray()) Refresh(c);
        _deferred.Clear();
    }

    /// <summary>Brings one component's hooks up to date with its flags (during a build, when the build ends).</summary>
    public void Refresh(Component c)
    {
        if (c.IsDestroyed) return;
        if (_deferring)
        {
            _deferred.Add(c);
            return;
        }
        bool live = c.Owner.ActiveInHierarchy;
        if (live && !c.Awoken)
        {
            c.Awoken = true;
            world.Guard(c, "Awake", static x => x.Awake());
            if (c.IsDestroyed) return;
            live = c.Owner.ActiveInHierarchy;
        }
        bool enable = live && c.Enabled && c.Awoken;
        if (enable && !c.EnabledNotified)
        {
            c.EnabledNotified = true;
            world.Guard(c, "OnEnable", static x => x.OnEnable());
            if (!c.Started) _pendingStart.Add(c);
        }
        else if (!enable && c.EnabledNotified)
        {
            c.EnabledNotified = false;
            world.Guard(c, "OnDisable", static x => x.OnDisable());
        }
        if (!c.Owner.ActiveInHierarchy) world.Sequences.StopAll(c);
    }

    /// <summary>Calls Start on every component that became live since the last frame.</summary>
    public void RunStarts()
    {
        while (_pendingStart.Count > 0)
        {
            var batch = _pendingStart.ToArray();
            _pendingStart.Clear();
            foreach (var c in batch)
            {
                if (c.Started || !c.IsActiveAndEnabled) continue;
                c.Started = true;
                world.Guard(c, "Start", static x => x.Start());
            }
        }
    }

    public void Destroy(Component c)
    {
        if (c.IsDestroyed) return;
        if (c.EnabledNotified)
        {
            c.EnabledNotified = false;
            world.Guard(c, "OnDisable", static x => x.OnDisable());
        }
        c.IsDestroyed = true;
        if (c.Awoken) world.Guard(c, "OnDestroy", static x => x.OnDestroy());
        world.Sequences.StopAll(c);
        c.Owner.DetachComponent(c);
        _destroyedSinceCompact++;
    }

    /// <summary>Calls Update on every live, started component that has one, in creation order.</summary>
    public void RunUpdates() => RunFrameHook(_updaters, late: false);

    /// <summary>Calls LateUpdate on every live, started component that has one, in creation order.</summary>
    public void RunLateUpdates() => RunFrameHook(_lateUpdaters, late: true);

    /// <summary>
    /// Walks the list in place: during a frame it only grows at its end (components added now wait
    /// for their Start next frame) and loses nothing until <see cref="Compact"/>, so the count taken
    /// at the start covers exactly the components that were there.
    /// </summary>
    private void RunFrameHook(List<Component> list, bool late)
    {
        int n = list.Count;
        for (int i = 0; i < n; i++)
        {
            var c = list[i];
            if (!c.Started || !c.IsActiveAndEnabled) continue;
            try
            {
                if (late) c.LateUpdate();
                else c.Update();
            }
            catch (Exception e) { world.ReportException(c, late ? "LateUpdate" : "Update", e); }
        }
    }

    /// <summary>Drops destroyed components from the frame list; done between frames.</summary>
    public void Compact()
    {
        if (_destroyedSinceCompact == 0) return;
        _all.RemoveAll(static c => c.IsDestroyed);
        _updaters.RemoveAll(static c => c.IsDestroyed);
        _lateUpdaters.RemoveAll(static c => c.IsDestroyed);
        _pendingStart.RemoveAll(static c => c.IsDestroyed);
        _destroyedSinceCompact = 0;
    }

    /// <summary>Every registered component in creation order, destroyed ones included until the next compaction.</summary>
    public IReadOnlyList<Component> Components => _all;

    public IEnumerable<Component> All => _all.Where(static c => !c.IsDestroyed);
}
