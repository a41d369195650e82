namespace Quibblo.Engine.Synth;

/// <summary>Note names and MIDI numbers to frequencies, in equal temperament with A4 = 440 Hz (MIDI 69).</summary>
public static class Note
{
    // Semitones above C for the letters A..G.
    private static readonly int[] LetterSemitones = [9, 11, 0, 2, 4, 5, 7];

    public static float Hz(int midi)
    {
        if (midi is < 0 or > 127)
            throw new ArgumentOutOfRangeException(nameof(midi), midi, "a MIDI note number lies between 0 and 127");
        return 440f * MathF.Pow(2f, (midi - 69) / 12f);
    }

    public static float Hz(string name) => Hz(Midi(name));

    /// <summary>The MIDI number of a name like C4 (60), F#3, Bb2 or C-1 (0).</summary>
    public static int Midi(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (name.Length < 2 || name[0] is < 'A' or > 'G') throw NotANote(name);
        int semitone = LetterSemitones[name[0] - 'A'];
        int rest = 1;
        if (name[1] == '#') { semitone++; rest = 2; }
        else if (name[1] == 'b') { semitone--; rest = 2; }
        if (!int.TryParse(name.AsSpan(rest), System.Globalization.NumberStyles.AllowLeadingSign,
                System.Globalization.CultureInfo.InvariantCulture, out int octave))
            throw NotANote(name);
        int midi = (octave + 1) * 12 + semitone;
        if (midi is < 0 or > 127)
            throw new FormatException($"note \"{name}\" lies outside the MIDI range C-1 to G9");
        return midi;
    }

    private static FormatException NotANote(string name) =>
        new($"\"{name}\" is not a note: write a letter A-G, an optional # or b, and an octave, like C4, F#3 or Bb2");
}
