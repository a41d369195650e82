namespace Quibblo.Engine;

/// <summary>
/// A value that changes in steps: each key holds from its time until the next key; before the
/// first key the first value holds, so a replayed clip always starts from the same state.
/// </summary>
public abstract class StepTrack<T> : AnimationTrack
{
    private readonly float[] _times;
    private readonly T[] _values;

    private protected StepTrack(string path, float[] times, T[] values) : base(path)
    {
        _times = times;
        _values = values;
    }

    public T Evaluate(float time) => _values[KeyTimes.LastAtOrBefore(_times, time)];
}

/// <summary>Switches the target object on and off.</summary>
public sealed class ActiveTrack : StepTrack<bool>
{
    internal ActiveTrack(string path, float[] times, bool[] values) : base(path, times, values) { }

    public override string Label => "active";

    internal override void Apply(SceneObject target, Graphic? graphic, float time) => target.SetActive(Evaluate(time));
}

/// <summary>Swaps the sprite of the target's Graphic.</summary>
public sealed class SpriteTrack : StepTrack<Sprite>
{
    internal SpriteTrack(string path, float[] times, Sprite[] values) : base(path, times, values) { }

    public override string Label => "sprite";

    public override bool NeedsGraphic => true;

    internal override void Apply(SceneObject target, Graphic? graphic, float time)
    {
        if (graphic != null) graphic.Sprite = Evaluate(time);
    }
}
