using Quibblo.Engine.Synth;

namespace Quibblo.Game.Shared.Audio;

/// <summary>The wet sounds of making slime: pouring, plopping, fizzing, squishing and stretching.</summary>
internal static class SlimeSounds
{
    /// <summary>A stream of soft filtered noise with bubbles and glugs rising through it.</summary>
    public static void Pour(float[] s)
    {
        Mixer.Add(s, 0, new Hiss(11, Envelope.Adsr(0.15f, 0.1f, 0.8f, 0.3f), gate: 1.15f)
        {
            LowPass = new Sweep(700f, 1100f, 1.2f),
            HighPass = 180f,
        }, 0.5f);
        var random = new Noise(12);
        for (int i = 0; i < 24; i++)
        {
            float at = random.Range(0.08f, 1.25f);
            float hz = random.Range(220f, 480f);
            Mixer.Add(s, Samples.Of(at), Bubble(hz, hz * 2.2f, 0.035f, 0.05f), random.Range(0.25f, 0.5f));
        }
        for (float at = 0.1f; at < 1.2f; at += random.Range(0.14f, 0.22f))
            Mixer.Add(s, Samples.Of(at), Bubble(140f, 240f, 0.06f, 0.08f), 0.45f);
    }

    /// <summary>Something soft dropping into slime: a deep bloop, a thud, a splash and a last drip.</summary>
    public static void Plop(float[] s)
    {
        Mixer.Add(s, 0, Bubble(140f, 520f, 0.06f, 0.14f));
        Mixer.Add(s, 0, new Tone(Waveform.Sine, new Sweep(110f, 60f, 0.05f), Envelope.Exp(0.002f, 0.08f)), 0.6f);
        Mixer.Add(s, 0, new Hiss(13, Envelope.Exp(0.001f, 0.04f)) { LowPass = Sweep.Hold(1200f) }, 0.25f);
        Mixer.Add(s, Samples.Of(0.12f), Bubble(400f, 900f, 0.03f, 0.05f), 0.25f);
    }

    /// <summary>A fine hiss sprinkled with tiny bubbles bursting, thick at first and thinning out.</summary>
    public static void Fizz(float[] s)
    {
        Mixer.Add(s, 0, new Hiss(23, Envelope.Adsr(0.05f, 0.3f, 0.5f, 0.45f), gate: 0.7f)
        {
            HighPass = 3500f,
            LowPass = Sweep.Hold(9000f),
        }, 0.35f);
        var random = new Noise(24);
        for (int i = 0; i < 160; i++)
        {
            float at = 1.1f * MathF.Pow(random.NextUnit(), 1.6f);
            float hz = random.Range(2500f, 6000f);
            Mixer.Add(s, Samples.Of(at), Bubble(hz, hz * 1.3f, 0.01f, 0.012f), random.Range(0.15f, 0.5f));
        }
    }

    /// <summary>A wobbling squelch up, then a slurp back down.</summary>
    public static void Squish(float[] s)
    {
        Mixer.Add(s, 0, new Tone(Waveform.Triangle, new Sweep(110f, 240f, 0.18f), Envelope.Adsr(0.02f, 0.25f, 0f, 0.02f), gate: 0.27f)
        {
            VibratoHz = 16f,
            VibratoSemitones = 2f,
        });
        Mixer.Add(s, 0, new Hiss(31, Envelope.Adsr(0.01f, 0.28f, 0f, 0.02f), gate: 0.29f)
        {
            LowPass = new Sweep(400f, 1800f, 0.2f),
            HighPass = 120f,
        }, 0.5f);
        int slurp = Samples.Of(0.2f);
        Mixer.Add(s, slurp, new Tone(Waveform.Triangle, new Sweep(260f, 120f, 0.15f), Envelope.Exp(0.01f, 0.22f))
        {
            VibratoHz = 20f,
            VibratoSemitones = 3f,
        }, 0.6f);
        Mixer.Add(s, slurp, new Hiss(32, Envelope.Exp(0.005f, 0.22f)) { LowPass = new Sweep(1500f, 400f, 0.2f), HighPass = 120f }, 0.35f);
    }

    /// <summary>A rubbery boing that wobbles as it rises, doubled an octave below.</summary>
    public static void Stretch(float[] s)
    {
        var boing = new Tone(Waveform.Triangle, new Sweep(150f, 480f, 0.55f), Envelope.Adsr(0.02f, 0.1f, 0.8f, 0.15f), gate: 0.55f)
        {
            VibratoHz = 11f,
            VibratoSemitones = 0.8f,
        };
        Mixer.Add(s, 0, boing);
        Mixer.Add(s, 0, boing with { Wave = Waveform.Sine, Pitch = boing.Pitch.Scaled(0.5f) }, 0.5f);
    }

    /// <summary>A bubble: a sine whose pitch rises as it rings, as a bubble's does when it forms.</summary>
    private static Tone Bubble(float fromHz, float toHz, float rise, float ring) =>
        new(Waveform.Sine, new Sweep(fromHz, toHz, rise), Envelope.Exp(0.002f, ring));
}
