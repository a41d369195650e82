using System.Globalization;

namespace Quibblo.Engine;

/// <summary>
/// One request to the tween facility. An axis left null keeps its value; without a duration or
/// speed it takes <see cref="DefaultDuration"/>, without an ease <see cref="DefaultEase"/>; it
/// starts after its delay, plays once and works in world coordinates unless told otherwise.
/// </summary>
public sealed class TweenRequest
{
    public const float DefaultDuration = 1f;
    public const Ease DefaultEase = global::Quibblo.Engine.Ease.OutExpo;

    public TweenKind Kind { get; init; }
    public required SceneObject Target { get; init; }
    public float? X { get; init; }
    public float? Y { get; init; }
    public float? Z { get; init; }
    /// <summary>Seconds; 0 lands at the target at once. Give this or <see cref="Speed"/>, not both.</summary>
    public float? Duration { get; init; }
    /// <summary>Units (moves, scales) or degrees (rotations) per second; the duration follows from the distance.</summary>
    public float? Speed { get; init; }
    public float Delay { get; init; }
    public Ease? Ease { get; init; }
    public LoopType Loop { get; init; }
    /// <summary>Local rather than world coordinates for moves and rotations; scales are always local.</summary>
    public bool IsLocal { get; init; }
    /// <summary>The handler called by name when a tween that plays once ends.</summary>
    public string? OnComplete { get; init; }
    /// <summary>The object whose components receive <see cref="OnComplete"/>; null means the target.</summary>
    public SceneObject? OnCompleteTarget { get; init; }

    public Ease EffectiveEase => Ease ?? DefaultEase;
    public SceneObject CompletionTarget => OnCompleteTarget ?? Target;

    public static TweenRequest MoveTo(SceneObject target, float? x = null, float? y = null, float? z = null,
        float? duration = null, float? speed = null, Ease? ease = null, bool local = false, float delay = 0f,
        LoopType loop = LoopType.None, string? onComplete = null, SceneObject? onCompleteTarget = null) =>
        Make(TweenKind.MoveTo, target, x, y, z, duration, speed, ease, local, delay, loop, onComplete, onCompleteTarget);

    public static TweenRequest ScaleTo(SceneObject target, float? x = null, float? y = null, float? z = null,
        float? duration = null, float? speed = null, Ease? ease = null, bool local = false, float delay = 0f,
        LoopType loop = LoopType.None, string? onComplete = null, SceneObject? onCompleteTarget = null) =>
        Make(TweenKind.ScaleTo, target, x, y, z, duration, speed, ease, local, delay, loop, onComplete, onCompleteTarget);

    public static TweenRequest RotateTo(SceneObject target, float? x = null, float? y = null, float? z = null,
        float? duration = null, float? speed = null, Ease? ease = null, bool local = false, float delay = 0f,
        LoopType loop = LoopType.None, string? onComplete = null, SceneObject? onCompleteTarget = null) =>
        Make(TweenKind.RotateTo, target, x, y, z, duration, speed, ease, local, delay, loop, onComplete, onCompleteTarget);

    /// <summary>Turns by the given number of whole turns about each given axis (1 = 360 degrees).</summary>
    public static TweenRequest RotateBy(SceneObject target, float? x = null, float? y = null, float? z = null,
        float? duration = null, float? speed = null, Ease? ease = null, bool local = false, float delay = 0f,
        LoopType loop = LoopType.None, string? onComplete = null, SceneObject? onCompleteTarget = null) =>
        Make(TweenKind.RotateBy, target, x, y, z, duration, speed, ease, local, delay, loop, onComplete, onCompleteTarget);

    /// <summary>Removes every tween of the target (after the delay, if any), leaving it where it is.</summary>
    public static TweenRequest Stop(SceneObject target, float delay = 0f) =>
        new() { Kind = TweenKind.Stop, Target = target, Delay = delay };

    private static TweenRequest Make(TweenKind kind, SceneObject target, float? x, float? y, float? z,
        float? duration, float? speed, Ease? ease, bool local, float delay,
        LoopType loop, string? onComplete, SceneObject? onCompleteTarget) =>
        new()
        {
            Kind = kind,
            Target = target,
            X = x,
            Y = y,
            Z = z,
            Duration = duration,
            Speed = speed,
            Ease = ease,
            IsLocal = local,
            Delay = delay,
            Loop = loop,
            OnComplete = onComplete,
            OnCompleteTarget = onCompleteTarget,
        };

    /// <summary>Same kind, same axes with the same values, same coordinates: a repeat of this request.</summary>
    internal bool HasSameValues(TweenRequest other) =>
        Kind == other.Kind && X == other.X && Y == other.Y && Z == other.Z && IsLocal == other.IsLocal;

    /// <summary>The first thing wrong with this request, or null when it can run.</summary>
    internal string? Problem()
    {
        if (Target is null) return "a tween request needs a target object";
        if (!Enum.IsDefined(Kind)) return $"unknown tween kind {(int)Kind}";
        if (Ease is { } e && !Enum.IsDefined(e)) return $"unknown ease curve {(int)e}";
        if (!Enum.IsDefined(Loop)) return $"unknown loop type {(int)Loop}";
        if (!float.IsFinite(Delay) || Delay < 0f) return $"delay must be 0 or more seconds, not {Delay}";
        if (Duration is { } d && (!float.IsFinite(d) || d < 0f)) return $"duration must be 0 or more seconds, not {d}";
        if (Speed is { } s && (!float.IsFinite(s) || s <= 0f)) return $"speed must be more than 0, not {s}";
        if (Duration.HasValue && Speed.HasValue) return "give a duration or a speed, not both";
        if (!IsFiniteOrNull(X) || !IsFiniteOrNull(Y) || !IsFiniteOrNull(Z)) return "axis values must be finite numbers";
        return null;
    }

    private static bool IsFiniteOrNull(float? v) => v is not { } f || float.IsFinite(f);

    public override string ToString() => $"{Kind} of {Target}{Axis(" x", X)}{Axis(" y", Y)}{Axis(" z", Z)}";

    private static string Axis(string name, float? value) => value is { } v ? $"{name} {v.ToString(CultureInfo.InvariantCulture)}" : "";
}
