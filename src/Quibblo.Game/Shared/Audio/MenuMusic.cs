/*
 * Fills the caller's sample buffer by playing text patterns through the sequencer, one voice after
 * another at a shared tempo. The melody is parsed once for its two voices, while chords and drums
 * are assembled from one-bar pieces. Each part spans eight bars of eight steps, so the layers stay
 * aligned only if their lengths change together.
 */
using Quibblo.Engine.Synth;

namespace Quibblo.Game.Shared.Audio;

/// <summary>
/// The menu loop: eight bouncy bars in C major (C, Am, F, G, twice, the second time turning home),
/// a square-ish lead over a root-and-fifth bass, off-beat chord plinks, kick, clap and hats.
/// </summary>
internal static class MenuMusic
{
    public const float Bpm = 108f;
    /// <summary>
    /// Eight bars of four beats give 32 × 60 / 108, about 17.8 seconds; the 32 is not derived from
    /// the patterns.
    /// </summary>
    public const float Seconds = 32 * 60f / Bpm;

    private const string Melody = """
        E5 - G5 E5 C6 - G5 - | A5 - G5 E5 C5 - E5 - | F5 - A5 F5 C6 - A5 G5 | G5 - D5 G5 B5 - . . |
        E5 - G5 E5 C6 - G5 - | A5 - C6 A5 E5 - C5 - | F5 - A5 - D5 - G5 B5 | C6 - - - . . . .
        """;

    private const string Bass = """
        C3 . G3 . C3 . G3 . | A2 . E3 . A2 . E3 . | F2 . C3 . F2 . C3 . | G2 . D3 . G2 . D3 . |
        C3 . G3 . C3 . G3 . | A2 . E3 . A2 . E3 . | F2 . C3 . G2 . D3 . | C3 . G3 . C3 . G2 .
        """;

    private const string C = "C4+E4+G4", Am = "A3+C4+E4", F = "F3+A3+C4", G = "G3+B3+D4";

    public static void Compose(float[] s)
    {
        var melody = Pattern.Parse(Melody);
        // Bar seven is spelled out because its harmony changes halfway, from F to G, as the bass
        // does there.
        string chords = string.Join(" | ",
            MusicKit.OffBeats(C), MusicKit.OffBeats(Am), MusicKit.OffBeats(F), MusicKit.OffBeats(G),
            MusicKit.OffBeats(C), MusicKit.OffBeats(Am), $". {F} . {F} . {G} . {G}", MusicKit.OffBeats(C));

        Sequencer.Play(s, melody, Bpm, MusicKit.Lead, 0.18f);
        Sequencer.Play(s, melody, Bpm, MusicKit.LeadBody, 0.22f);
        Sequencer.Play(s, Pattern.Parse(chords), Bpm, MusicKit.Plink, 0.09f);
        Sequencer.Play(s, Pattern.Parse(Bass), Bpm, MusicKit.Bass, 0.35f);
        Sequencer.Play(s, Pattern.Parse(MusicKit.Bars("x . . . x . . .", 8)), Bpm, MusicKit.Kick, 0.45f);
        // Seven plain bars plus one with an extra clap on its last step keep the total at eight.
        Sequencer.Play(s, Pattern.Parse(MusicKit.Bars(". . x . . . x .", 7) + " | . . x . . . x x"), Bpm, MusicKit.Clap, 0.15f);
        Sequencer.Play(s, Pattern.Parse(MusicKit.Bars(". x . x . x . x", 8)), Bpm, MusicKit.Hat, 0.3f);
    }
}
