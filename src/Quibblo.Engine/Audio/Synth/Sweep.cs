namespace Quibblo.Engine.Synth;

/// <summary>
/// A frequency that glides from <see cref="From"/> to <see cref="To"/> over <see cref="Seconds"/>, evenly in
/// musical steps (exponentially), then holds <see cref="To"/>.
/// </summary>
public readonly record struct Sweep
{
    public Sweep(float from, float to, float seconds)
    {
        if (!(from > 0) || !(to > 0))
            throw new ArgumentOutOfRangeException(nameof(from), $"a sweep needs frequencies above 0 Hz, not {from} to {to}");
        if (!(seconds >= 0))
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "a sweep cannot last less than 0 seconds");
        From = from;
        To = to;
        Seconds = seconds;
    }

    public float From { get; }
    public float To { get; }
    public float Seconds { get; }

    public static Sweep Hold(float hz) => new(hz, hz, 0);

    public float At(float t) =>
        t >= Seconds ? To : t <= 0 ? From : From * MathF.Pow(To / From, t / Seconds);

    /// <summary>The same glide, every frequency multiplied by <paramref name="factor"/>.</summary>
    public Sweep Scaled(float factor) => new(From * factor, To * factor, Seconds);
}
