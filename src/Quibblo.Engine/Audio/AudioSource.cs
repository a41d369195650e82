namespace Quibblo.Engine;

/// <summary>
/// A sound player on an object. It holds what is playing; the backend makes it heard and
/// tests read it. Playing again restarts the clip; a one-shot plays beside it.
/// </summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1f;
    public bool Loop { get; set; }
    public bool PlayOnAwake { get; set; }

    public double StartedAt { get; private set; } = double.NegativeInfinity;
    /// <summary>How many times this source was started (plays and one-shots); backends watch it.</summary>
    public int PlayCount { get; private set; }
    public bool Stopped { get; private set; } = true;

    public bool IsPlaying =>
        !Stopped && Clip != null && (Loop || World.Time < StartedAt + Clip.Duration) && IsActiveAndEnabled;

    public override void Awake()
    {
        if (PlayOnAwake) Play();
    }

    public void Play()
    {
        if (Clip == null) return;
        StartedAt = World.Time;
        Stopped = false;
        PlayCount++;
        World.Audio.Enqueue(new AudioCommand(this, Clip, AudioAction.Play));
    }

    public void PlayOneShot(AudioClip? clip)
    {
        if (clip == null) return;
        PlayCount++;
        World.Audio.Enqueue(new AudioCommand(this, clip, AudioAction.OneShot));
    }

    public void Stop()
    {
        if (Stopped) return;
        Stopped = true;
        World.Audio.Enqueue(new AudioCommand(this, Clip, AudioAction.Stop));
    }

    public override void OnDisable()
    {
        if (!Stopped) Stop();
    }
}
