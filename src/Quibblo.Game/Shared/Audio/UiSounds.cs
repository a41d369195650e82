using Quibblo.Engine.Synth;

namespace Quibblo.Game.Shared.Audio;

/// <summary>The small sounds of touching things: taps, keys, pops, stars, a camera and a gentle no.</summary>
internal static class UiSounds
{
    /// <summary>A short bright blip with a touch of tick.</summary>
    public static void Click(float[] s)
    {
        Mixer.Add(s, 0, new Tone(Waveform.Sine, new Sweep(1800f, 1100f, 0.03f), Envelope.Exp(0.001f, 0.04f)));
        Mixer.Add(s, 0, new Hiss(1, Envelope.Exp(0.0005f, 0.012f)) { HighPass = 2000f, LowPass = Sweep.Hold(8000f) }, 0.3f);
    }

    /// <summary>A soft key: a tick over a little wooden knock.</summary>
    public static void Type(float[] s)
    {
        Mixer.Add(s, 0, new Hiss(2, Envelope.Exp(0.0005f, 0.015f)) { HighPass = 1500f, LowPass = Sweep.Hold(5000f) });
        Mixer.Add(s, 0, new Tone(Waveform.Sine, Sweep.Hold(2400f), Envelope.Exp(0.0005f, 0.02f)), 0.4f);
        Mixer.Add(s, 0, new Tone(Waveform.Sine, new Sweep(420f, 300f, 0.02f), Envelope.Exp(0.001f, 0.03f)), 0.35f);
    }

    /// <summary>A bubble popping: a quick upward bloop.</summary>
    public static void Pop(float[] s)
    {
        Mixer.Add(s, 0, new Tone(Waveform.Sine, new Sweep(320f, 1100f, 0.05f), Envelope.Exp(0.002f, 0.1f)));
        Mixer.Add(s, 0, new Hiss(3, Envelope.Exp(0.0005f, 0.008f)) { HighPass = 1500f }, 0.15f);
    }

    /// <summary>A tiny high ding with a fainter fifth above it.</summary>
    public static void Star(float[] s)
    {
        Chimes.Bell(s, 0f, Note.Hz("G6"), 0.45f);
        Chimes.Bell(s, 0.03f, Note.Hz("D7"), 0.3f, 0.25f);
    }

    /// <summary>A soft low bonk that sinks a little: not that, try again.</summary>
    public static void Wrong(float[] s)
    {
        Mixer.Add(s, 0, new Tone(Waveform.Sine, new Sweep(240f, 150f, 0.12f), Envelope.Exp(0.003f, 0.35f)));
        Mixer.Add(s, 0, new Tone(Waveform.Triangle, new Sweep(480f, 300f, 0.12f), Envelope.Exp(0.002f, 0.12f)), 0.25f);
    }

    /// <summary>Air that swells and opens up as something slides by.</summary>
    public static void Whoosh(float[] s) =>
        Mixer.Add(s, 0, new Hiss(4, Envelope.Adsr(0.18f, 0.28f, 0f, 0.01f), gate: 0.46f)
        {
            LowPass = new Sweep(350f, 2600f, 0.25f),
            HighPass = 150f,
        });

    /// <summary>A camera: the blade opening and closing, each a crisp tick on a small thunk.</summary>
    public static void Shutter(float[] s)
    {
        Blade(s, 0f, seed: 5, highPass: 1800f, thunkHz: 180f, gain: 1f);
        Blade(s, 0.09f, seed: 6, highPass: 1200f, thunkHz: 140f, gain: 0.8f);
    }

    private static void Blade(float[] s, float at, int seed, float highPass, float thunkHz, float gain)
    {
        int offset = Samples.Of(at);
        Mixer.Add(s, offset, new Hiss(seed, Envelope.Exp(0.0005f, 0.03f)) { HighPass = highPass, LowPass = Sweep.Hold(9000f) }, gain);
        Mixer.Add(s, offset, new Tone(Waveform.Sine, new Sweep(thunkHz * 1.5f, thunkHz, 0.02f), Envelope.Exp(0.001f, 0.04f)), 0.5f * gain);
    }
}
