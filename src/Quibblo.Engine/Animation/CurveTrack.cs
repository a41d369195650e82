/*
 * Animates one number of a scene object from keyed times and values. Apply samples the curve
 * through Evaluate, then writes the result into a single component of the target's position, scale
 * or rotation, or of the graphic's colour. Evaluation keeps no state between calls, so times may
 * be asked for in any order.
 */
namespace Quibblo.Engine;

/// <summary>
/// A number over time: linear between keys, held at the first key's value before it and at the
/// last key's value after it. Two keys at one time make a jump (the earlier key holds at that instant).
/// </summary>
public sealed class CurveTrack : AnimationTrack
{
    /// <summary>
    /// Parallel to _values by index; Evaluate relies on at least one key and on ascending times.
    /// </summary>
    private readonly float[] _times;
    private readonly float[] _values;

    internal CurveTrack(string path, AnimatedProperty property, float[] times, float[] values) : base(path)
    {
        Property = property;
        _times = times;
        _values = values;
    }

    public AnimatedProperty Property { get; }

    public override string Label => Property.ToString();

    /// <summary>
    /// Compares by enum order, so the colour and alpha members must stay at or after ColorR, and
    /// the transform members before it.
    /// </summary>
    public override bool NeedsGraphic => Property >= AnimatedProperty.ColorR;

    public float Evaluate(float time)
    {
        int last = _times.Length - 1;
        if (time <= _times[0]) return _values[0];
        if (time >= _times[last]) return _values[last];
        // The two returns above leave time strictly between the first and last keys, so the scan
        // stops by the last index.
        int i = 1;
        while (_times[i] < time) i++;
        float from = _times[i - 1];
        // Never divides by zero, since _times[i - 1] < time <= _times[i]. With times 0, 1, 1, 2
        // and time 1, i is 1 and u is 1, giving the value of the earlier key at 1.
        float u = (time - from) / (_times[i] - from);
        return _values[i - 1] + (_values[i] - _values[i - 1]) * u;
    }

    internal override void Apply(SceneObject target, Graphic? graphic, float time)
    {
        float v = Evaluate(time);
        switch (Property)
        {
            // Replaces one component and keeps the rest, so separate X, Y and Z tracks can drive
            // the same target together.
            case AnimatedProperty.PositionX: target.LocalPosition = target.LocalPosition with { X = v }; break;
            case AnimatedProperty.PositionY: target.LocalPosition = target.LocalPosition with { Y = v }; break;
            case AnimatedProperty.PositionZ: target.LocalPosition = target.LocalPosition with { Z = v }; break;
            case AnimatedProperty.ScaleX: target.LocalScale = target.LocalScale with { X = v }; break;
            case AnimatedProperty.ScaleY: target.LocalScale = target.LocalScale with { Y = v }; break;
            case AnimatedProperty.ScaleZ: target.LocalScale = target.LocalScale with { Z = v }; break;
            case AnimatedProperty.RotationX: target.LocalEuler = target.LocalEuler with { X = v }; break;
            case AnimatedProperty.RotationY: target.LocalEuler = target.LocalEuler with { Y = v }; break;
            case AnimatedProperty.RotationZ: target.LocalEuler = target.LocalEuler with { Z = v }; break;
            // With a null graphic no colour case matches, and the track does nothing.
            case AnimatedProperty.ColorR when graphic != null: graphic.Color = graphic.Color with { R = v }; break;
            case AnimatedProperty.ColorG when graphic != null: graphic.Color = graphic.Color with { G = v }; break;
            case AnimatedProperty.ColorB when graphic != null: graphic.Color = graphic.Color with { B = v }; break;
            case AnimatedProperty.Alpha when graphic != null: graphic.Color = graphic.Color with { A = v }; break;
        }
    }
}
