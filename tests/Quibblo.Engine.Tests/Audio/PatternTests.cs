/*
 * Checks how pattern text becomes timed notes. Each step takes `stepBeats`: a name or `x` starts a
 * sound, `-` lengthens what came before, `.` is silent, and `+` joins notes into a chord. Parse
 * errors are `FormatException`s that say which step is wrong.
 */
using Quibblo.Engine.Synth;

namespace Quibblo.Engine.Tests.Audio;

public class PatternTests
{
    [Fact]
    public void Steps_become_notes_with_starts_and_lengths_in_beats()
    {
        // Eight steps of half a beat make 4 beats. G4 is the fifth step, so it starts at 4 × 0.5 =
        // 2 and with two holds lasts 3 × 0.5 = 1.5.
        var pattern = Pattern.Parse("C4 - E4 . | G4 - - x", stepBeats: 0.5f);

        Assert.Equal(4f, pattern.Beats);
        Assert.Equal(
            [
                new NoteEvent(0f, 1f, 60),
                new NoteEvent(1f, 0.5f, 64),
                new NoteEvent(2f, 1.5f, 67),
                new NoteEvent(3.5f, 0.5f, Pattern.Hit),
            ],
            pattern.Notes);
        Assert.False(pattern.Notes[3].Pitched);
        Assert.True(pattern.Notes[0].Pitched);
    }

    [Fact]
    public void A_chord_starts_its_notes_together_and_a_hold_lengthens_them_all()
    {
        var pattern = Pattern.Parse("C4+E4+G4 - .", stepBeats: 1f);

        Assert.Equal(3f, pattern.Beats);
        Assert.Equal([60, 64, 67], pattern.Notes.Select(n => n.Midi));
        Assert.All(pattern.Notes, n => Assert.Equal((0f, 2f), (n.StartBeat, n.Beats)));
    }

    [Fact]
    public void Trailing_rests_count_in_the_length_and_bar_lines_take_no_time()
    {
        var pattern = Pattern.Parse("| x . | . . |", stepBeats: 0.25f);

        Assert.Equal(1f, pattern.Beats);
        Assert.Single(pattern.Notes);
    }

    /// <summary>
    /// Steps are counted from 1 in messages. A hold needs a sounding step just before it, so one
    /// after a rest is refused too.
    /// </summary>
    [Theory]
    [InlineData("- C4", "step 1 holds")]
    [InlineData("C4 . -", "step 3 holds")]
    [InlineData("C4 Q4", "step 2 (\"Q4\")")]
    [InlineData("C4 E4+H2", "\"H2\" is not a note")]
    [InlineData("", "at least one step")]
    [InlineData(" | | ", "at least one step")]
    public void Bad_steps_are_refused_saying_where(string steps, string expected)
    {
        var e = Assert.Throws<FormatException>(() => Pattern.Parse(steps));
        Assert.Contains(expected, e.Message);
    }

    [Fact]
    public void A_step_without_length_is_refused() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => Pattern.Parse("C4", 0));
}
