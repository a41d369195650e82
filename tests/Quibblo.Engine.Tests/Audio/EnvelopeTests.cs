/*
 * Checks the level an Envelope gives at a time, for the attack-decay-sustain-release shape and for
 * the exponential ring. The gate is how long the note is held: the first shape starts its release
 * there, the second ignores it. Length tells when the sound is over.
 */
using Quibblo.Engine.Synth;

namespace Quibblo.Engine.Tests.Audio;

public class EnvelopeTests
{
    /// <summary>
    /// With a gate of 1 s the level peaks at 0.1 s, settles at 0.3 s and is gone at 1.4 s. Halfway
    /// through the release it is 0.125, a quarter of the sustain, so the release is curved, not
    /// linear.
    /// </summary>
    private static readonly Envelope Adsr = Envelope.Adsr(attack: 0.1f, decay: 0.2f, sustain: 0.5f, release: 0.4f);

    [Theory]
    [InlineData(-0.01f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.05f, 0.5f)]
    [InlineData(0.1f, 1f)]
    [InlineData(0.3f, 0.5f)]
    [InlineData(0.8f, 0.5f)]
    [InlineData(1f, 0.5f)]
    [InlineData(1.2f, 0.125f)]
    [InlineData(1.4f, 0f)]
    [InlineData(3f, 0f)]
    public void Adsr_reaches_each_level_at_its_time(float t, float level) =>
        Assert.Equal(level, Adsr.Level(t, gate: 1f), 1e-4f);

    [Fact]
    public void Adsr_decay_falls_steadily_from_the_peak_to_the_sustain()
    {
        float previous = Adsr.Level(0.1f, 1f);
        for (float t = 0.11f; t <= 0.3f; t += 0.01f)
        {
            float level = Adsr.Level(t, 1f);
            // The last level is the upper bound, so any rise fails.
            Assert.InRange(level, 0.5f, previous);
            previous = level;
        }
    }

    [Fact]
    public void A_note_let_go_during_the_attack_releases_from_where_it_was()
    {
        Assert.Equal(0.5f, Adsr.Level(0.05f, gate: 0.05f), 1e-4f);
        // Let go at level 0.5, the note is halfway through its release 0.2 s later, and ends at
        // 0.05 + 0.4 s.
        Assert.Equal(0.125f, Adsr.Level(0.25f, gate: 0.05f), 1e-4f);
        Assert.Equal(0f, Adsr.Level(0.45f, gate: 0.05f), 1e-4f);
        Assert.Equal(0.45f, Adsr.Length(0.05f), 1e-6f);
    }

    [Fact]
    public void Adsr_without_release_stops_when_let_go() =>
        Assert.Equal(0f, Envelope.Adsr(0, 0, 1, 0).Level(0.5f, gate: 0.5f));

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.005f, 0.5f)]
    [InlineData(0.01f, 1f)]
    [InlineData(0.26f, 0.0306f)]
    [InlineData(0.51f, 0f)]
    [InlineData(2f, 0f)]
    public void Exponential_rises_then_rings_down_to_zero_at_its_end(float t, float level)
    {
        var ring = Envelope.Exp(attack: 0.01f, ring: 0.5f);
        Assert.Equal(level, ring.Level(t, gate: 0), 1e-3f);
        // A gate of 5 s changes nothing: the length is attack plus ring.
        Assert.Equal(0.51f, ring.Length(gate: 5f), 1e-6f);
    }

    [Fact]
    public void Exponential_ring_halves_quickly_then_lingers()
    {
        var ring = Envelope.Exp(0, 1f);
        Assert.True(ring.Level(0.1f, 0) is > 0.45f and < 0.55f);
        Assert.True(ring.Level(0.9f, 0) is > 0 and < 0.002f);
    }

    /// <summary>
    /// NaN compares false with any number, so a check for negative times alone would let it
    /// through.
    /// </summary>
    [Theory]
    [InlineData(-0.1f, 0f, 0.5f, 0f)]
    [InlineData(0f, -1f, 0.5f, 0f)]
    [InlineData(0f, 0f, 0.5f, float.NaN)]
    [InlineData(0f, 0f, 1.5f, 0f)]
    [InlineData(0f, 0f, -0.5f, 0f)]
    public void Bad_envelope_settings_are_refused(float attack, float decay, float sustain, float release) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => Envelope.Adsr(attack, decay, sustain, release));
}
