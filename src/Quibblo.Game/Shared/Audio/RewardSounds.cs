using Quibblo.Engine.Synth;

namespace Quibblo.Game.Shared.Audio;

/// <summary>The sounds of doing well: the play chime, a step's jingle and sparkles.</summary>
internal static class RewardSounds
{
    /// <summary>A bright chime climbing a major chord, with a glint at the top.</summary>
    public static void Play(float[] s)
    {
        string[] notes = ["C6", "E6", "G6", "C7"];
        for (int i = 0; i < notes.Length; i++)
            Chimes.Bell(s, i * 0.07f, Note.Hz(notes[i]), i == notes.Length - 1 ? 0.7f : 0.6f, 0.6f + 0.13f * i);
        Chimes.Bell(s, 0.28f, Note.Hz("E7"), 0.25f, 0.2f);
    }

    /// <summary>Sol, do, mi: a happy three-note jingle whose last note lingers.</summary>
    public static void Success(float[] s)
    {
        var toy = new Tone(Waveform.Triangle, Sweep.Hold(1f), Envelope.Adsr(0.005f, 0.08f, 0.6f, 0.15f));
        (string note, float at, float held)[] steps = [("G5", 0f, 0.1f), ("C6", 0.12f, 0.1f), ("E6", 0.24f, 0.35f)];
        foreach (var (note, at, held) in steps)
        {
            float hz = Note.Hz(note);
            Mixer.Add(s, Samples.Of(at), toy.ForNote(hz, held), 0.6f);
            Chimes.Bell(s, at, hz, 0.4f, 0.5f);
        }
    }

    /// <summary>High twinkles on a pentatonic scale, climbing with a little chance in their steps and timing.</summary>
    public static void Sparkle(float[] s)
    {
        string[] scale = ["C6", "D6", "E6", "G6", "A6", "C7", "D7", "E7"];
        const int twinkles = 10;
        var random = new Noise(17);
        for (int i = 0; i < twinkles; i++)
        {
            int step = Math.Clamp(i * (scale.Length - 1) / (twinkles - 1) + (int)MathF.Floor(random.Range(-1f, 2f)), 0, scale.Length - 1);
            float at = i * 0.075f + random.Range(0f, 0.03f);
            Chimes.Bell(s, at, Note.Hz(scale[step]), 0.18f, 1f - 0.05f * i);
        }
    }
}
