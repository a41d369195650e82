using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Quibblo.Engine.Raylib;

/// <summary>
/// Makes the world's sounds heard. Each source plays through its own alias of its clip's sound,
/// so stopping one source never cuts another; one-shots use spare aliases so they overlap.
/// Without an audio device every call does nothing and the game runs silent; <see cref="IsSilent"/>
/// tells the executable, which says so in the player's language.
/// </summary>
public sealed class AudioOutput : IDisposable
{
    private const int MaxOverlaps = 8;

    private sealed class ClipSound(Sound sound)
    {
        public readonly Sound Sound = sound;
        public readonly List<Sound> OneShots = [];
    }

    private readonly ILog _log;
    private readonly Dictionary<AudioClip, ClipSound?> _clips = [];
    private readonly Dictionary<AudioSource, (AudioClip Clip, Sound Voice)> _voices = [];
    private float _masterVolume = -1f;

    internal AudioOutput(ILog log)
    {
        _log = log;
        AlsaQuiet.Apply();
        RaylibLog.WarningsOff(InitAudioDevice);
        IsSilent = !IsAudioDeviceReady();
    }

    public bool IsSilent { get; }

    /// <summary>Plays and stops what the last world step asked for, then empties its queue. Call after every step.</summary>
    public void Process(World world)
    {
        if (IsSilent)
        {
            world.Audio.Clear();
            return;
        }
        SetListenerVolume(world.Audio.ListenerVolume);
        var pending = world.Audio.Pending;
        for (int i = 0; i < pending.Count; i++)
        {
            var command = pending[i];
            switch (command.Action)
            {
                case AudioAction.Play when command.Clip != null:
                    Play(command.Source, command.Clip);
                    break;
                case AudioAction.OneShot when command.Clip != null:
                    PlayOneShot(command.Source, command.Clip);
                    break;
                case AudioAction.Stop:
                    if (_voices.TryGetValue(command.Source, out var voice)) StopSound(voice.Voice);
                    break;
            }
        }
        world.Audio.Clear();
        KeepVoicesInStep();
    }

    private void SetListenerVolume(float volume)
    {
        volume = Math.Clamp(volume, 0f, 1f);
        if (volume == _masterVolume) return;
        _masterVolume = volume;
        SetMasterVolume(volume);
    }

    private void Play(AudioSource source, AudioClip clip)
    {
        if (_voices.TryGetValue(source, out var voice))
        {
            StopSound(voice.Voice);
            if (voice.Clip != clip)
            {
                UnloadSoundAlias(voice.Voice);
                _voices.Remove(source);
                voice = default;
            }
        }
        if (voice.Clip == null)
        {
            if (SoundOf(clip) is not { } sound) return;
            voice = (clip, LoadSoundAlias(sound.Sound));
            _voices.Add(source, voice);
        }
        SetSoundVolume(voice.Voice, Math.Clamp(source.Volume, 0f, 1f));
        PlaySound(voice.Voice);
    }

    private void PlayOneShot(AudioSource source, AudioClip clip)
    {
        if (SoundOf(clip) is not { } sound) return;
        Sound? free = null;
        foreach (var s in sound.OneShots)
        {
            if (IsSoundPlaying(s)) continue;
            free = s;
            break;
        }
        if (free == null)
        {
            if (sound.OneShots.Count >= MaxOverlaps) return;
            free = LoadSoundAlias(sound.Sound);
            sound.OneShots.Add(free.Value);
        }
        SetSoundVolume(free.Value, Math.Clamp(source.Volume, 0f, 1f));
        PlaySound(free.Value);
    }

    /// <summary>Follows volume changes, restarts looping sources that reached their end, and silences destroyed ones.</summary>
    private void KeepVoicesInStep()
    {
        foreach (var (source, voice) in _voices)
        {
            if (source.IsDestroyed)
            {
                StopSound(voice.Voice);
                UnloadSoundAlias(voice.Voice);
                _voices.Remove(source);
                continue;
            }
            SetSoundVolume(voice.Voice, Math.Clamp(source.Volume, 0f, 1f));
            if (source.Loop && !source.Stopped && source.Clip == voice.Clip && !IsSoundPlaying(voice.Voice))
                PlaySound(voice.Voice);
        }
    }

    /// <summary>The clip's sound, made on first use from its samples; null when it has none or they fail.</summary>
    private ClipSound? SoundOf(AudioClip clip)
    {
        if (_clips.TryGetValue(clip, out var sound)) return sound;
        sound = null;
        try
        {
            var pcm = Pcm.From(clip.Samples);
            if (pcm.Length > 0) sound = new ClipSound(Load(pcm));
        }
        catch (Exception e)
        {
            _log.Error($"sound \"{clip.Name}\" could not be made: {e.Message}");
        }
        _clips.Add(clip, sound);
        return sound;
    }

    /// <summary>LoadSoundFromWave copies the samples, so they only need to stay pinned during the call.</summary>
    private static unsafe Sound Load(short[] pcm)
    {
        fixed (short* data = pcm)
        {
            var wave = new Wave
            {
                SampleCount = (uint)pcm.Length,
                SampleRate = AudioClip.SampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = data,
            };
            return LoadSoundFromWave(wave);
        }
    }

    public void Dispose()
    {
        if (IsSilent) return;
        foreach (var voice in _voices.Values) UnloadSoundAlias(voice.Voice);
        _voices.Clear();
        foreach (var sound in _clips.Values)
        {
            if (sound == null) continue;
            foreach (var s in sound.OneShots) UnloadSoundAlias(s);
            UnloadSound(sound.Sound);
        }
        _clips.Clear();
        CloseAudioDevice();
    }
}
