/*
 * Checks how note names become MIDI numbers and how names or numbers become frequencies. Names go
 * through `Note.Midi`, and both forms of `Note.Hz` must agree exactly. Bad names raise
 * `FormatException`, while a bad number raises `ArgumentOutOfRangeException`.
 */
using Quibblo.Engine.Synth;

namespace Quibblo.Engine.Tests.Audio;

public class NoteTests
{
    /// <summary>
    /// The octave number changes at C, and accidentals may cross that border: B3 is 59, so B#3 is
    /// 60, the same as C4.
    /// </summary>
    [Theory]
    [InlineData("A4", 69, 440.0)]
    [InlineData("C4", 60, 261.63)]
    [InlineData("A3", 57, 220.0)]
    [InlineData("A0", 21, 27.5)]
    [InlineData("C#4", 61, 277.18)]
    [InlineData("Db4", 61, 277.18)]
    [InlineData("Bb2", 46, 116.54)]
    [InlineData("B#3", 60, 261.63)]
    [InlineData("C-1", 0, 8.176)]
    [InlineData("G9", 127, 12543.85)]
    public void Names_give_midi_numbers_and_equal_tempered_frequencies(string name, int midi, double hz)
    {
        Assert.Equal(midi, Note.Midi(name));
        // The tolerance scales with the pitch, because a fixed one would be too loose at 8 Hz or
        // too tight at 12,543 Hz.
        Assert.Equal(hz, Note.Hz(name), hz * 1e-4);
        Assert.Equal(Note.Hz(midi), Note.Hz(name));
    }

    [Fact]
    public void An_octave_up_doubles_the_frequency()
    {
        for (int midi = 0; midi + 12 <= 127; midi++)
            Assert.Equal(2 * Note.Hz(midi), Note.Hz(midi + 12), 2 * Note.Hz(midi) * 1e-5);
    }

    [Theory]
    [InlineData("")]
    [InlineData("H4")]
    [InlineData("c4")]
    [InlineData("C")]
    [InlineData("C#")]
    [InlineData("C4.5")]
    [InlineData("Cx4")]
    public void A_malformed_name_is_refused_naming_it(string name)
    {
        var e = Assert.Throws<FormatException>(() => Note.Midi(name));
        Assert.Contains($"\"{name}\"", e.Message);
    }

    /// <summary>
    /// These names are well formed, but their accidental or octave leaves 0 to 127: Cb-1 gives 0 -
    /// 1 = -1 and G#9 gives 127 + 1 = 128.
    /// </summary>
    [Theory]
    [InlineData("Cb-1")]
    [InlineData("G#9")]
    [InlineData("C10")]
    public void A_name_outside_the_midi_range_is_refused(string name)
    {
        var e = Assert.Throws<FormatException>(() => Note.Midi(name));
        Assert.Contains("outside the MIDI range", e.Message);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(128)]
    public void A_midi_number_out_of_range_is_refused(int midi) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => Note.Hz(midi));
}
