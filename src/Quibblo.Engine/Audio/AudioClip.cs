namespace Quibblo.Engine;

/// <summary>
/// A sound: its name, its length, and how to render its samples (mono, <see cref="SampleRate"/>).
/// Rendering happens once, when a backend that can play sound first needs it.
/// </summary>
public sealed class AudioClip(string name, float duration, Func<float[]> render)
{
    public const int SampleRate = 44100;
    private float[]? _samples;

    public string Name { get; } = name;
    public float Duration { get; } = duration;

    public float[] Samples => _samples ??= render();

    public override string ToString() => Name;
}
