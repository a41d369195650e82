namespace Quibblo.Engine;

/// <summary>
/// Runs tween requests in the frame phase after delayed calls and sequences. A request begins
/// when its delay has passed: then a running tween of the same kind on the same object is
/// discarded, unless it carries the same values, in which case the new request is. A tween of a
/// destroyed object is dropped silently; an inactive object goes on moving.
/// </summary>
public sealed class TweenRunner(World world)
{
    private readonly List<Tween> _tweens = [];
    private bool _advancing;

    /// <summary>Tweens waiting out their delay or playing.</summary>
    public int Count
    {
        get
        {
            int n = 0;
            foreach (var t in _tweens)
                if (IsLive(t)) n++;
            return n;
        }
    }

    /// <summary>Takes a request; a stop without delay acts at once. A bad request throws and changes nothing.</summary>
    public void Add(TweenRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        if (request.Problem() is { } problem)
            throw new ArgumentException($"tween request {request}: {problem}", nameof(request));
        if (request.Target.IsDestroyed) return;
        if (request.OnComplete is { } handler && !Messages.HasHandler(request.CompletionTarget, handler))
            world.ReportContentError($"tween completion call \"{handler}\" has no handler on \"{request.CompletionTarget.Path}\"");
        if (request.Kind == TweenKind.Stop && request.Delay <= 0f) StopAll(request.Target);
        else _tweens.Add(new Tween(request, world.FrameCount));
    }

    /// <summary>Removes every tween of the object, waiting or playing, and leaves it where it is.</summary>
    public void StopAll(SceneObject obj)
    {
        foreach (var t in _tweens)
            if (t.Target == obj) t.Removed = true;
        if (!_advancing) Compact();
    }

    public bool IsTweening(SceneObject obj)
    {
        foreach (var t in _tweens)
            if (t.Target == obj && IsLive(t)) return true;
        return false;
    }

    internal void Advance()
    {
        _advancing = true;
        try
        {
            // By index: completion calls may add tweens, which then start in this same pass.
            for (int i = 0; i < _tweens.Count; i++)
            {
                var t = _tweens[i];
                if (t.Removed) continue;
                if (t.Target.IsDestroyed) { t.Removed = true; continue; }
                if (t.AddedFrame != world.FrameCount) t.Age += world.DeltaTime;
                if (!t.Begun && (!t.IsDue || !TryBegin(t))) continue;
                if (t.IsOver) Complete(t);
                else t.Apply();
            }
        }
        finally
        {
            _advancing = false;
        }
        Compact();
    }

    /// <summary>Begins a due request; false when it was a stop or lost to an equal running tween.</summary>
    private bool TryBegin(Tween tween)
    {
        if (tween.Request.Kind == TweenKind.Stop)
        {
            StopAll(tween.Target);
            return false;
        }
        foreach (var other in _tweens)
        {
            if (other == tween || other.Removed || !other.Begun || other.Target != tween.Target
                || other.Request.Kind != tween.Request.Kind) continue;
            if (other.Request.HasSameValues(tween.Request))
            {
                tween.Removed = true;
                return false;
            }
            other.Removed = true;
        }
        tween.Begin();
        return true;
    }

    private static void Complete(Tween tween)
    {
        tween.Finish();
        tween.Removed = true;
        if (tween.Request.Loop == LoopType.None && tween.Request.OnComplete is { } handler)
            Messages.Send(tween.Request.CompletionTarget, handler);
    }

    private static bool IsLive(Tween t) => !t.Removed && !t.Target.IsDestroyed;

    private void Compact() => _tweens.RemoveAll(static t => t.Removed);
}
