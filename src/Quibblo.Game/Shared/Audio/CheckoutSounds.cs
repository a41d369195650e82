using Quibblo.Engine.Synth;

namespace Quibblo.Game.Shared.Audio;

/// <summary>The shop's counter: the scanner, the till and the receipt.</summary>
internal static class CheckoutSounds
{
    /// <summary>A clean scanner beep, a sine rounded out by a soft square.</summary>
    public static void Beep(float[] s)
    {
        var beep = new Tone(Waveform.Sine, Sweep.Hold(1760f), Envelope.Adsr(0.004f, 0.02f, 0.9f, 0.03f), gate: 0.14f);
        Mixer.Add(s, 0, beep);
        Mixer.Add(s, 0, beep with { Wave = Waveform.Square, Edge = 0.2f }, 0.25f);
    }

    /// <summary>Ka-ching: the drawer clacks open, then two bright bells ring.</summary>
    public static void Till(float[] s)
    {
        Clack(s, 0f, seed: 41, gain: 1f);
        Clack(s, 0.05f, seed: 42, gain: 0.6f);
        Chimes.Ching(s, 0.1f, Note.Hz("C7"), 0.8f, 0.8f);
        Chimes.Ching(s, 0.13f, Note.Hz("E7"), 0.7f, 0.5f);
    }

    /// <summary>A receipt coming off the roll: a papery hiss with crackles that come faster as it tears.</summary>
    public static void Paper(float[] s)
    {
        Mixer.Add(s, 0, new Hiss(51, Envelope.Adsr(0.05f, 0.1f, 0.6f, 0.1f), gate: 0.4f)
        {
            HighPass = 1500f,
            LowPass = Sweep.Hold(7000f),
        }, 0.25f);
        var random = new Noise(52);
        for (int i = 0; i < 70; i++)
        {
            float at = 0.02f + 0.48f * MathF.Sqrt(random.NextUnit());
            var crackle = new Hiss(100 + i, Envelope.Exp(0.0005f, random.Range(0.004f, 0.015f)))
            {
                HighPass = 2000f,
                LowPass = Sweep.Hold(random.Range(4000f, 9000f)),
            };
            Mixer.Add(s, Samples.Of(at), crackle, random.Range(0.3f, 1f));
        }
    }

    private static void Clack(float[] s, float at, int seed, float gain)
    {
        int offset = Samples.Of(at);
        Mixer.Add(s, offset, new Hiss(seed, Envelope.Exp(0.001f, 0.05f)) { LowPass = Sweep.Hold(3000f), HighPass = 400f }, gain);
        Mixer.Add(s, offset, new Tone(Waveform.Sine, new Sweep(220f, 110f, 0.04f), Envelope.Exp(0.001f, 0.06f)), 0.5f * gain);
    }
}
