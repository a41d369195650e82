using Quibblo.Engine.Synth;

namespace Quibblo.Game.Shared.Audio;

/// <summary>Struck, ringing voices shared by the rewarding sounds.</summary>
internal static class Chimes
{
    /// <summary>A sine that rings away over <paramref name="ring"/> seconds.</summary>
    public static Tone Ring(float hz, float ring) =>
        new(Waveform.Sine, Sweep.Hold(hz), Envelope.Exp(0.002f, ring));

    /// <summary>A soft bell: the note with two quieter overtones that fade sooner.</summary>
    public static void Bell(float[] samples, float at, float hz, float ring, float gain = 1f)
    {
        int offset = Samples.Of(at);
        Mixer.Add(samples, offset, Ring(hz, ring), gain);
        Mixer.Add(samples, offset, Ring(hz * 2f, ring * 0.5f), gain * 0.3f);
        Mixer.Add(samples, offset, Ring(hz * 3f, ring * 0.3f), gain * 0.12f);
    }

    /// <summary>A bright metal ching, with the uneven overtones of a struck bar, kept few so it glints without shrilling.</summary>
    public static void Ching(float[] samples, float at, float hz, float ring, float gain = 1f)
    {
        int offset = Samples.Of(at);
        Mixer.Add(samples, offset, Ring(hz, ring), gain);
        Mixer.Add(samples, offset, Ring(hz * 2.76f, ring * 0.6f), gain * 0.4f);
        Mixer.Add(samples, offset, Ring(hz * 5.4f, ring * 0.35f), gain * 0.15f);
    }
}
