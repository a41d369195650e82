using Quibblo.Engine.Synth;

namespace Quibblo.Game.Shared.Audio;

/// <summary>
/// The play loop: eight easy bars in G major (G, Em, C, D, twice, the second time turning home),
/// a marimba tune over held chords and a walking bass, a soft kick and a shaker.
/// </summary>
internal static class PlayMusic
{
    public const float Bpm = 100f;
    public const float Seconds = 32 * 60f / Bpm;

    private const string Melody = """
        G4 - B4 D5 - - B4 . | E5 - D5 B4 - - G4 . | C5 - E5 G5 - - E5 . | D5 - - - A4 - F#4 - |
        G4 - B4 D5 - - G5 . | E5 - G5 E5 - - B4 . | C5 - E5 - D5 - F#5 - | G5 - - - D5 - B4 -
        """;

    private const string Bass = """
        G2 - - . D3 - - . | E2 - - . B2 - - . | C3 - - . G2 - - . | D3 - - . A2 - - . |
        G2 - - . D3 - - . | E2 - - . B2 - - . | C3 - - . D3 - - . | G2 - - . D3 - B2 -
        """;

    private const string Chords = """
        G3+B3+D4 - - - - - - - | G3+B3+E4 - - - - - - - | G3+C4+E4 - - - - - - - | F#3+A3+D4 - - - - - - - |
        G3+B3+D4 - - - - - - - | G3+B3+E4 - - - - - - - | G3+C4+E4 - - - F#3+A3+D4 - - - | G3+B3+D4 - - - - - - -
        """;

    public static void Compose(float[] s)
    {
        var melody = Pattern.Parse(Melody);
        Sequencer.Play(s, melody, Bpm, MusicKit.Marimba, 0.4f);
        Sequencer.Play(s, melody, Bpm, MusicKit.MarimbaKnock, 0.06f);
        Sequencer.Play(s, Pattern.Parse(Chords), Bpm, MusicKit.Pad, 0.07f);
        Sequencer.Play(s, Pattern.Parse(Bass), Bpm, MusicKit.Bass, 0.3f);
        Sequencer.Play(s, Pattern.Parse(MusicKit.Bars("x . . . x . . .", 8)), Bpm, MusicKit.Kick, 0.22f);
        Sequencer.Play(s, Pattern.Parse(MusicKit.Bars(". x . x . x . x", 8)), Bpm, MusicKit.Shaker, 0.3f);
    }
}
