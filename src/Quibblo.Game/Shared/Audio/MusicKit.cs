using Quibblo.Engine.Synth;

namespace Quibblo.Game.Shared.Audio;

/// <summary>The instruments the two music loops share. Pitched ones play their notes as written.</summary>
internal static class MusicKit
{
    public static readonly Tone Kick = new(Waveform.Sine, new Sweep(150f, 48f, 0.07f), Envelope.Exp(0.002f, 0.22f));
    public static readonly Hiss Hat = new(3, Envelope.Exp(0.001f, 0.045f)) { HighPass = 7000f };
    public static readonly Hiss Shaker = new(4, Envelope.Exp(0.004f, 0.06f)) { HighPass = 5000f };
    public static readonly Hiss Clap = new(5, Envelope.Exp(0.002f, 0.12f)) { HighPass = 1200f, LowPass = Sweep.Hold(5000f) };

    public static readonly Tone Bass = new(Waveform.Triangle, Sweep.Hold(1f), Envelope.Adsr(0.005f, 0.15f, 0.6f, 0.06f));
    /// <summary>A soft-edged square: bright but round.</summary>
    public static readonly Tone Lead = new(Waveform.Square, Sweep.Hold(1f), Envelope.Adsr(0.01f, 0.12f, 0.55f, 0.12f))
    {
        Edge = 0.15f,
        VibratoHz = 5f,
        VibratoSemitones = 0.1f,
    };
    /// <summary>A triangle under the lead, for warmth.</summary>
    public static readonly Tone LeadBody = Lead with { Wave = Waveform.Triangle };
    public static readonly Tone Plink = new(Waveform.Triangle, Sweep.Hold(1f), Envelope.Exp(0.002f, 0.18f));
    public static readonly Tone Marimba = new(Waveform.Sine, Sweep.Hold(1f), Envelope.Exp(0.002f, 0.5f));
    /// <summary>The marimba's short knock, two octaves above the note.</summary>
    public static readonly Tone MarimbaKnock = new(Waveform.Sine, Sweep.Hold(4f), Envelope.Exp(0.001f, 0.08f));
    public static readonly Tone Pad = new(Waveform.Triangle, Sweep.Hold(1f), Envelope.Adsr(0.25f, 0.5f, 0.6f, 0.5f));

    /// <summary>One bar of steps written <paramref name="times"/> over, bar lines between.</summary>
    public static string Bars(string bar, int times) => string.Join(" | ", Enumerable.Repeat(bar, times));

    /// <summary>A bar of eight steps striking a chord on every off-beat.</summary>
    public static string OffBeats(string chord) => $". {chord} . {chord} . {chord} . {chord}";
}
