namespace Quibblo.Engine;

/// <summary>
/// Plays a clip on its object.
/// Becoming enabled (Enabled set true, its object activated while it is enabled, or its scene
/// starting with it enabled) plays the clip from the start and sets the pose of time 0 at once;
/// enabling one that already plays changes nothing. Disabling it, or deactivating its object,
/// stops it and leaves the pose as it is; activating the object again plays from the start.
/// Destroying it stops it for good.
/// Time runs from the frame after the start (whichever phase started it, even another animator's
/// event, so the order of animators never matters), in the animation phase of the frame: the pose is
/// set, then the events whose time was crossed, in (previous, now], are sent by name to the
/// object's components in time order; an event at 0 fires on the first advance. A looping clip
/// fires its events again on every loop; any other clip stops at its end, holding the last pose.
/// </summary>
public sealed class Animator : Component, IHandlerSource
{
    // Absorbs the rounding of summed frame times: three frames of 0.1 s reach an event at 0.3 s.
    private const double Epsilon = 1e-6;

    private AnimationClip? _clip;
    private SceneObject?[] _targets = [];
    private Graphic?[] _graphics = [];
    private int _targetCount;
    private double _time;
    private bool _playing;
    // No advance yet since the start: the first one takes in time 0 itself.
    private bool _fresh;
    private int _startFrame;
    // Bumped at every start and stop: a handler that restarts or stops the clip ends the pass that called it.
    private int _run;

    /// <summary>The clip played; assigning one to an enabled animator plays it from the start.</summary>
    public AnimationClip? Clip
    {
        get => _clip;
        set
        {
            _clip = value;
            Play();
        }
    }

    /// <summary>True from the start until the clip ends (never, for a looping clip) or the animator is disabled.</summary>
    public bool IsPlaying => _playing && EnabledNotified;

    /// <summary>Seconds into the clip (into the current loop, for a looping clip).</summary>
    public float Time => (float)_time;

    /// <summary><see cref="Time"/> as a share of the clip's duration, 0..1.</summary>
    public float NormalizedTime => _clip switch
    {
        null => 0,
        { Duration: > 0 } clip => (float)(_time / clip.Duration),
        _ => _fresh ? 0 : 1,
    };

    /// <summary>Plays the clip again from the start; a disabled animator waits until it is enabled, which does the same.</summary>
    public void Play()
    {
        if (EnabledNotified) Restart();
    }

    public override void OnEnable()
    {
        World.Animation.Add(this);
        Restart();
    }

    public override void OnDisable()
    {
        World.Animation.Remove(this);
        _playing = false;
        _run++;
    }

    private void Restart()
    {
        int run = ++_run;
        _time = 0;
        _fresh = true;
        _startFrame = World.FrameCount;
        _playing = _clip != null;
        if (_clip == null) return;
        ResolveTargets(_clip);
        Pose(0, run);
    }

    /// <summary>Moves time on by <paramref name="dt"/>, sets the pose and fires the events crossed.</summary>
    internal void Advance(float dt, int frame)
    {
        if (!_playing || _startFrame == frame || _clip is not { } clip) return;
        int run = _run;
        double from = _time;
        double to = from + dt;
        bool fromStart = _fresh;
        _fresh = false;
        if (!clip.Loop)
        {
            bool ended = to + Epsilon >= clip.Duration;
            if (ended) to = clip.Duration;
            _time = to;
            if (!Pose((float)to, run) || !Fire(clip, from, to, fromStart, run)) return;
            if (ended) _playing = false;
            return;
        }
        double duration = clip.Duration;
        int loops = 0;
        while (to + Epsilon >= duration)
        {
            to -= duration;
            loops++;
        }
        _time = Math.Max(0, to);
        if (!Pose((float)_time, run)) return;
        for (int i = 0; i < loops; i++)
        {
            if (!Fire(clip, from, duration, fromStart, run)) return;
            from = 0;
            fromStart = true;
        }
        Fire(clip, from, _time, fromStart, run);
    }

    private void ResolveTargets(AnimationClip clip)
    {
        int n = clip.Tracks.Count;
        if (_targets.Length < n)
        {
            _targets = new SceneObject?[n];
            _graphics = new Graphic?[n];
        }
        bool missing = false;
        for (int i = 0; i < n; i++)
        {
            var track = clip.Tracks[i];
            var target = track.Resolve(Owner);
            _targets[i] = target;
            _graphics[i] = target?.GetComponent<Graphic>();
            missing |= target == null || (track.NeedsGraphic && _graphics[i] == null);
        }
        _targetCount = n;
        if (missing)
            World.ReportContentError($"clip \"{clip.Name}\" on \"{Owner.Path}\" cannot animate " +
                string.Join(", ", clip.MissingPaths(Owner).Select(static p => $"\"{p}\"")));
    }

    /// <summary>Sets every track's value at <paramref name="time"/>; false when a hook it set off stopped or restarted the clip.</summary>
    private bool Pose(float time, int run)
    {
        var tracks = _clip!.Tracks;
        for (int i = 0; i < _targetCount; i++)
        {
            var target = _targets[i];
            if (target == null || target.IsDestroyed) continue;
            tracks[i].Apply(target, _graphics[i], time);
            if (_run != run) return false;
        }
        return true;
    }

    /// <summary>Sends the events in (from, to], or [from, to] from the start of a loop; false when a handler stopped or restarted the clip.</summary>
    private bool Fire(AnimationClip clip, double from, double to, bool fromStart, int run)
    {
        var events = clip.Events;
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            if (e.Time > to + Epsilon) break;
            if (fromStart ? e.Time < from - Epsilon : e.Time <= from + Epsilon) continue;
            // A keyframe nobody answers is passed over: its receiver may have removed itself on purpose.
            // The content check names keyframes with no receiver when a scene is built.
            Messages.Send(Owner, e.Handler, e.Argument);
            if (_run != run) return false;
        }
        return true;
    }

    /// <summary>The keyframe handlers, all sent to this object, for the content check.</summary>
    public IEnumerable<(SceneObject Target, string Handler)> HandlerNames() =>
        _clip?.EventHandlers.Select(h => (Owner, h)) ?? [];
}
