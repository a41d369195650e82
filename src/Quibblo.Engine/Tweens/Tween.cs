using System.Numerics;

namespace Quibblo.Engine;

/// <summary>
/// One request inside the runner: it waits out its delay, then plays from the values its target
/// had when it began. Rotate-to takes the short way round and lands on the exact angles asked for.
/// </summary>
internal sealed class Tween(TweenRequest request, int addedFrame)
{
    private const double Epsilon = 1e-6;

    private Vector3 _from;
    private Vector3 _to;
    private Vector3 _end;
    private float _duration;

    public TweenRequest Request { get; } = request;
    public SceneObject Target => Request.Target;
    /// <summary>The frame it was added in: no time has passed for it during that frame.</summary>
    public int AddedFrame { get; } = addedFrame;
    /// <summary>Seconds since it was added, the delay included.</summary>
    public double Age { get; set; }
    public bool Begun { get; private set; }
    public bool Removed { get; set; }

    public bool IsDue => Age >= Request.Delay - Epsilon;

    /// <summary>Ended: it takes no time, or it plays once and its time is up.</summary>
    public bool IsOver => _duration <= 0f || (Request.Loop == LoopType.None && Age - Request.Delay >= _duration - Epsilon);

    public void Begin()
    {
        Begun = true;
        _from = TweenTransform.Read(Target, Request.Kind, Request.IsLocal);
        _to = new Vector3(PathEnd(_from.X, Request.X), PathEnd(_from.Y, Request.Y), PathEnd(_from.Z, Request.Z));
        _end = Request.Kind == TweenKind.RotateTo
            ? new Vector3(Request.X ?? _from.X, Request.Y ?? _from.Y, Request.Z ?? _from.Z)
            : _to;
        _duration = Request.Speed is { } speed
            ? Vector3.Distance(_from, _to) / speed
            : Request.Duration ?? TweenRequest.DefaultDuration;
    }

    public void Apply()
    {
        float eased = Easing.Evaluate(Request.EffectiveEase, Progress());
        TweenTransform.Write(Target, Request, _from + (_to - _from) * eased);
    }

    /// <summary>Puts the target at exactly its end values.</summary>
    public void Finish() => TweenTransform.Write(Target, Request, _end);

    /// <summary>Where along the path it is, 0..1, after looping or turning back.</summary>
    private float Progress()
    {
        double t = (Age - Request.Delay) / _duration;
        return Request.Loop switch
        {
            LoopType.Loop => (float)(t - Math.Floor(t)),
            LoopType.PingPong => (float)(1.0 - Math.Abs(t % 2.0 - 1.0)),
            _ => (float)Math.Min(t, 1.0),
        };
    }

    private float PathEnd(float from, float? value) => value is not { } v ? from : Request.Kind switch
    {
        TweenKind.RotateBy => from + v * 360f,
        TweenKind.RotateTo => from + ShortestTurn(from, v),
        _ => v,
    };

    /// <summary>The signed turn from one angle to another, in -180..180 degrees.</summary>
    private static float ShortestTurn(float from, float to)
    {
        float d = (to - from) % 360f;
        if (d > 180f) d -= 360f;
        else if (d < -180f) d += 360f;
        return d;
    }
}
