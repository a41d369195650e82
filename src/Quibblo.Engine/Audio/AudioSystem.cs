namespace Quibblo.Engine;

public enum AudioAction { Play, OneShot, Stop }

/// <summary>One change to what is heard, for the backend.</summary>
public readonly record struct AudioCommand(AudioSource Source, AudioClip? Clip, AudioAction Action);

/// <summary>
/// The listener: a global volume (1 on, 0 off) and the queue of play and stop commands that the
/// backend drains each frame. Without a backend the queue is simply dropped each frame.
/// </summary>
public sealed class AudioSystem
{
    private readonly List<AudioCommand> _pending = [];

    /// <summary>Global listener volume, 0..1; it holds for the whole process.</summary>
    public float ListenerVolume { get; set; } = 1f;

    public IReadOnlyList<AudioCommand> Pending => _pending;

    internal void Enqueue(AudioCommand command) => _pending.Add(command);

    /// <summary>Empties the queue; the backend calls this after playing what was asked.</summary>
    public void Clear() => _pending.Clear();
}
