namespace Quibblo.Engine.Synth;

/// <summary>One note of a pattern: when it starts and how long it lasts, in beats. Midi is <see cref="Pattern.Hit"/> for an unpitched hit.</summary>
public readonly record struct NoteEvent(float StartBeat, float Beats, int Midi)
{
    public bool Pitched => Midi != Pattern.Hit;
}

/// <summary>
/// A run of notes written as steps of equal length, separated by spaces: a note name (C4, F#3), a chord
/// of names joined by + (C4+E4+G4), x for an unpitched hit, - to hold what sounds, . for a rest.
/// A | may mark bar lines; it takes no time.
/// </summary>
public sealed class Pattern
{
    public const int Hit = -1;

    private Pattern(IReadOnlyList<NoteEvent> notes, float beats)
    {
        Notes = notes;
        Beats = beats;
    }

    public IReadOnlyList<NoteEvent> Notes { get; }
    /// <summary>The length of the whole pattern in beats, trailing rests included.</summary>
    public float Beats { get; }

    public static Pattern Parse(string steps, float stepBeats = 0.5f)
    {
        ArgumentNullException.ThrowIfNull(steps);
        if (!(stepBeats > 0))
            throw new ArgumentOutOfRangeException(nameof(stepBeats), stepBeats, "a step must last longer than 0 beats");
        var notes = new List<NoteEvent>();
        var sounding = new List<int>();
        int step = 0;
        foreach (string token in steps.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
        {
            if (token == "|") continue;
            if (token == "-")
            {
                if (sounding.Count == 0)
                    throw new FormatException($"step {step + 1} holds (-) but nothing sounds before it");
                foreach (int i in sounding) notes[i] = notes[i] with { Beats = notes[i].Beats + stepBeats };
            }
            else
            {
                sounding.Clear();
                if (token != ".")
                {
                    foreach (int midi in Pitches(token, step))
                    {
                        sounding.Add(notes.Count);
                        notes.Add(new NoteEvent(step * stepBeats, stepBeats, midi));
                    }
                }
            }
            step++;
        }
        if (step == 0) throw new FormatException("a pattern needs at least one step");
        return new Pattern(notes, step * stepBeats);
    }

    private static IEnumerable<int> Pitches(string token, int step)
    {
        if (token == "x") return [Hit];
        try
        {
            return token.Split('+').Select(Note.Midi).ToArray();
        }
        catch (FormatException e)
        {
            throw new FormatException($"step {step + 1} (\"{token}\"): {e.Message}", e);
        }
    }
}
