using static System.FormattableString;

namespace Quibblo.Engine;

/// <summary>
/// An animation as data: a duration, a loop flag, property tracks and events, written with the
/// fluent methods below. Curves are linear between keys; every track holds its first key's value
/// before it and its last key's value after it, so a clip replayed from the start always sets the
/// same pose, whatever the previous run left behind:
/// <code>
/// new AnimationClip("pour", 1.5f)
///     .Move("", (0, -2, 1), (0.5f, 0, 1))
///     .Alpha("stream", (0.4f, 0), (0.6f, 1))
///     .Active("drops", (0, false), (0.4f, true), (1.2f, false))
///     .Event(1.5f, "pour_done");
/// </code>
/// Bad keys (none, out of time order, outside 0..Duration, not finite) or a second track for the
/// same path and property throw, naming the clip, and leave the clip as it was.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<AnimationTrack> _tracks = [];
    private readonly List<AnimationEvent> _events = [];

    /// <param name="duration">Seconds; a looping clip needs more than 0.</param>
    public AnimationClip(string name, float duration, bool loop = false)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        Name = name;
        if (!float.IsFinite(duration) || duration < 0 || (loop && duration == 0))
            throw new ArgumentOutOfRangeException(nameof(duration),
                Invariant($"clip \"{name}\" cannot last {duration} s{(loop ? " and loop" : "")}"));
        Duration = duration;
        Loop = loop;
    }

    public string Name { get; }
    public float Duration { get; }
    public bool Loop { get; }
    public IReadOnlyList<AnimationTrack> Tracks => _tracks;
    /// <summary>In time order; events at one time keep the order they were written in.</summary>
    public IReadOnlyList<AnimationEvent> Events => _events;

    /// <summary>The handler names the events call, each once, for the check that every one has a receiver.</summary>
    public IEnumerable<string> EventHandlers => _events.Select(static e => e.Handler).Distinct();

    /// <summary>
    /// The track paths that cannot be animated under <paramref name="root"/>: no object there, or,
    /// for colour and sprite tracks, no Graphic on it. Each path is listed once.
    /// </summary>
    public IEnumerable<string> MissingPaths(SceneObject root) =>
        _tracks.Where(t => t.Resolve(root) is not { } target || (t.NeedsGraphic && target.GetComponent<Graphic>() == null))
            .Select(static t => t.Path)
            .Distinct();

    // ---- tracks ----

    /// <summary>Local position x and y over time; z is left alone.</summary>
    public AnimationClip Move(string path, params ReadOnlySpan<(float t, float x, float y)> keys) =>
        AddPair(path, AnimatedProperty.PositionX, AnimatedProperty.PositionY, keys);

    /// <summary>Local scale x and y over time; z is left alone.</summary>
    public AnimationClip Scale(string path, params ReadOnlySpan<(float t, float x, float y)> keys) =>
        AddPair(path, AnimatedProperty.ScaleX, AnimatedProperty.ScaleY, keys);

    /// <summary>Local rotation about z, in degrees.</summary>
    public AnimationClip Rotate(string path, params ReadOnlySpan<(float t, float degrees)> keys) =>
        Curve(path, AnimatedProperty.RotationZ, keys);

    /// <summary>The alpha of the object's Graphic.</summary>
    public AnimationClip Alpha(string path, params ReadOnlySpan<(float t, float alpha)> keys) =>
        Curve(path, AnimatedProperty.Alpha, keys);

    /// <summary>The red, green and blue of the object's Graphic; its alpha is left to <see cref="Alpha"/>.</summary>
    public AnimationClip Tint(string path, params ReadOnlySpan<(float t, Color color)> keys)
    {
        int n = keys.Length;
        float[] times = new float[n], r = new float[n], g = new float[n], b = new float[n];
        for (int i = 0; i < n; i++) (times[i], r[i], g[i], b[i]) = (keys[i].t, keys[i].color.R, keys[i].color.G, keys[i].color.B);
        Check(path, "tint", times, r, g, b);
        return Add(new CurveTrack(path, AnimatedProperty.ColorR, times, r),
            new CurveTrack(path, AnimatedProperty.ColorG, times, g),
            new CurveTrack(path, AnimatedProperty.ColorB, times, b));
    }

    /// <summary>Any one property, for what the shorthands above do not cover (z, rotation about x or y, one colour channel).</summary>
    public AnimationClip Curve(string path, AnimatedProperty property, params ReadOnlySpan<(float t, float value)> keys)
    {
        int n = keys.Length;
        float[] times = new float[n], values = new float[n];
        for (int i = 0; i < n; i++) (times[i], values[i]) = keys[i];
        Check(path, property.ToString(), times, values);
        return Add(new CurveTrack(path, property, times, values));
    }

    /// <summary>Switches the object on and off in steps.</summary>
    public AnimationClip Active(string path, params ReadOnlySpan<(float t, bool active)> keys)
    {
        var times = new float[keys.Length];
        var values = new bool[keys.Length];
        for (int i = 0; i < keys.Length; i++) (times[i], values[i]) = keys[i];
        Check(path, "active", times);
        return Add(new ActiveTrack(path, times, values));
    }

    /// <summary>Swaps the sprite of the object's Graphic in steps.</summary>
    public AnimationClip Swap(string path, params ReadOnlySpan<(float t, Sprite sprite)> keys)
    {
        var times = new float[keys.Length];
        var values = new Sprite[keys.Length];
        for (int i = 0; i < keys.Length; i++)
        {
            (times[i], values[i]) = keys[i];
            if (values[i] is null)
                throw new ArgumentNullException(nameof(keys), $"clip \"{Name}\": sprite key {i} at \"{path}\" has no sprite");
        }
        Check(path, "sprite", times);
        return Add(new SpriteTrack(path, times, values));
    }

    // ---- events ----

    /// <summary>Calls <paramref name="handler"/> on the animated object's components when time reaches <paramref name="time"/>.</summary>
    public AnimationClip Event(float time, string handler) => AddEvent(time, handler, null);

    public AnimationClip Event(float time, string handler, int argument) => AddEvent(time, handler, argument);

    public AnimationClip Event(float time, string handler, string argument) => AddEvent(time, handler, argument);

    private AnimationClip AddEvent(float time, string handler, object? argument)
    {
        if (string.IsNullOrEmpty(handler))
            throw new ArgumentException(Invariant($"clip \"{Name}\": an event at {time} s names no handler"), nameof(handler));
        if (!float.IsFinite(time) || time < 0 || time > Duration)
            throw new ArgumentOutOfRangeException(nameof(time),
                Invariant($"clip \"{Name}\": event \"{handler}\" at {time} s is outside 0..{Duration}"));
        int i = _events.Count;
        while (i > 0 && _events[i - 1].Time > time) i--;
        _events.Insert(i, new AnimationEvent(time, handler, argument));
        return this;
    }

    // ---- checks ----

    private AnimationClip AddPair(string path, AnimatedProperty first, AnimatedProperty second,
        ReadOnlySpan<(float t, float x, float y)> keys)
    {
        int n = keys.Length;
        float[] times = new float[n], xs = new float[n], ys = new float[n];
        for (int i = 0; i < n; i++) (times[i], xs[i], ys[i]) = keys[i];
        Check(path, $"{first}/{second}", times, xs, ys);
        return Add(new CurveTrack(path, first, times, xs), new CurveTrack(path, second, times, ys));
    }

    /// <summary>Throws, naming the clip, path and key, when keys cannot make a track.</summary>
    private void Check(string path, string label, float[] times, params ReadOnlySpan<float[]> values)
    {
        ArgumentNullException.ThrowIfNull(path);
        if (path.Length > 0 && path.Split('/').Contains(""))
            throw new ArgumentException($"clip \"{Name}\": the track path \"{path}\" has an empty name in it", nameof(path));
        KeyTimes.Validate(this, path, label, times);
        foreach (var channel in values)
            foreach (var v in channel)
                if (!float.IsFinite(v))
                    throw new ArgumentException(Invariant($"clip \"{Name}\": a {label} key at \"{path}\" has the value {v}"));
    }

    /// <summary>Adds the tracks together, or none of them when one would drive what another already does.</summary>
    private AnimationClip Add(params ReadOnlySpan<AnimationTrack> tracks)
    {
        foreach (var track in tracks)
            if (_tracks.Exists(t => t.Path == track.Path && t.Label == track.Label))
                throw new ArgumentException($"clip \"{Name}\" already has a {track.Label} track at \"{track.Path}\"");
        foreach (var track in tracks) _tracks.Add(track);
        return this;
    }
}
