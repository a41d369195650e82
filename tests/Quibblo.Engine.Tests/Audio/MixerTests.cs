/*
 * Checks how Mixer.Add places a voice in a buffer: its offset, its gain, and cutting or wrapping
 * at the ends. Counting numbers its samples, so the expected arrays show which sample landed at
 * which index.
 */
using Quibblo.Engine.Synth;

namespace Quibblo.Engine.Tests.Audio;

public class MixerTests
{
    /// <summary>A voice whose samples count 1, 2, 3, ... so a test sees which of them landed where.</summary>
    private struct Counting(int length) : IVoice
    {
        private int _count;
        public readonly int Length => length;
        public float Next() => ++_count;
    }

    [Theory]
    [InlineData(2, false, new float[] { 0, 0, 1, 2, 3, 4, 0, 0 })]
    [InlineData(6, false, new float[] { 0, 0, 0, 0, 0, 0, 1, 2 })]
    [InlineData(-2, false, new float[] { 3, 4, 0, 0, 0, 0, 0, 0 })]
    [InlineData(9, false, new float[] { 0, 0, 0, 0, 0, 0, 0, 0 })]
    [InlineData(6, true, new float[] { 3, 4, 0, 0, 0, 0, 1, 2 })]
    [InlineData(-2, true, new float[] { 3, 4, 0, 0, 0, 0, 1, 2 })]
    [InlineData(14, true, new float[] { 3, 4, 0, 0, 0, 0, 1, 2 })]
    public void A_voice_lands_at_its_offset_and_is_cut_or_wrapped_at_the_end(int offset, bool wrap, float[] expected)
    {
        var buffer = new float[8];
        // At -2 without wrap the first two samples fall before the buffer but are still used up,
        // so index 0 gets 3. With wrap, -2 and 14 both mean index 6 of 8.
        Mixer.Add(buffer, offset, new Counting(4), wrap: wrap);
        Assert.Equal(expected, buffer);
    }

    [Fact]
    public void Voices_add_onto_what_is_there_scaled_by_their_gain()
    {
        float[] buffer = [1, 1, 1];
        Mixer.Add(buffer, 0, new Counting(2), gain: 0.5f);
        Assert.Equal([1.5f, 2f, 1f], buffer);
    }

    [Fact]
    public void A_voice_longer_than_the_loop_wraps_round_onto_itself()
    {
        var buffer = new float[3];
        Mixer.Add(buffer, 0, new Counting(5), wrap: true);
        // Samples 4 and 5 come round to indices 0 and 1 and are added to 1 and 2.
        Assert.Equal([1f + 4f, 2f + 5f, 3f], buffer);
    }

    [Fact]
    public void An_empty_buffer_takes_nothing_and_does_not_fail()
    {
        // Wrapping must not take a remainder by the length of 0.
        Mixer.Add(Span<float>.Empty, 0, new Counting(4), wrap: true);
        Mixer.Add(Span<float>.Empty, 0, new Counting(4));
    }
}
