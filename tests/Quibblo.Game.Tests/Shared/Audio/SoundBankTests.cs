/*
 * Checks the clips in Sounds.All by their samples: level, length, edges and, for music, the loop
 * seam. Theories pass clip names and Clip looks each one up, while MusicNames decides whether a
 * clip is held to the music rules or the effect rules. SeamFault explains why a loop would be
 * heard to break, and two made-up sine waves prove that it can fail. The remaining tests compare
 * the bank with its properties, render one sound again and play it in a world without a device.
 */
using System.Reflection;
using Quibblo.Engine.Synth;
using Quibblo.Engine;
using Quibblo.Game.Shared.Audio;

namespace Quibblo.Game.Tests.Shared.Audio;

public class SoundBankTests
{
    /// <summary>
    /// A clip not named here counts as an effect, so a new music track must be added or it will be
    /// held to the effects' loudness and fade rules.
    /// </summary>
    private static readonly string[] MusicNames = ["MusicMenu", "MusicPlay"];

    public static TheoryData<string> All => [.. Sounds.All.Select(c => c.Name)];
    public static TheoryData<string> Effects => [.. Sounds.All.Select(c => c.Name).Except(MusicNames)];
    public static TheoryData<string> Music => [.. MusicNames];

    /// <summary>
    /// Single throws when a name is missing or listed twice.
    /// </summary>
    private static AudioClip Clip(string name) => Sounds.All.Single(c => c.Name == name);

    [Theory]
    [MemberData(nameof(All))]
    public void Every_sound_renders_its_length_of_finite_audible_samples_within_range(string name)
    {
        var clip = Clip(name);
        var samples = clip.Samples;

        // One sample of slack either way absorbs the rounding of duration times sample rate.
        Assert.InRange(samples.Length, clip.Duration * AudioClip.SampleRate - 1, clip.Duration * AudioClip.SampleRate + 1);
        Assert.All(samples, x => Assert.True(float.IsFinite(x) && MathF.Abs(x) <= 1f, $"{name} has a sample {x}"));
        Assert.True(Levels.Rms(samples) > 0.02f, $"{name} is nearly silent (rms {Levels.Rms(samples)})");
    }

    [Theory]
    [MemberData(nameof(Effects))]
    public void Effects_start_from_silence_and_have_died_away_before_they_end(string name)
    {
        var samples = Clip(name).Samples;
        // The tail is the last hundredth of a second. Checking its peak catches a wave that
        // happens to cross zero at the final sample while still loud.
        int tail = Samples.Of(0.01f);

        Assert.True(MathF.Abs(samples[0]) < 1e-3f && MathF.Abs(samples[^1]) < 1e-3f, $"{name} clicks at an edge");
        Assert.True(Levels.Peak(samples.AsSpan(samples.Length - tail)) < 0.05f, $"{name} is cut off while still sounding");
    }

    [Theory]
    [MemberData(nameof(Effects))]
    public void Effects_are_friendly_loud_and_never_harsh(string name) =>
        Assert.InRange(Levels.Peak(Clip(name).Samples), 0.45f, 0.7f);

    [Theory]
    [MemberData(nameof(Music))]
    public void Music_sits_under_every_effect_and_lasts_a_calm_while(string name)
    {
        var music = Clip(name);
        // The limit comes from the bank itself, so a new quiet effect can make this fail without
        // any change to the music.
        float quietestEffect = Sounds.All.Where(c => !MusicNames.Contains(c.Name)).Min(c => Levels.Peak(c.Samples));

        Assert.InRange(Levels.Peak(music.Samples), 0.25f, 0.35f);
        Assert.True(Levels.Peak(music.Samples) < quietestEffect);
        Assert.InRange(music.Duration, 16f, 24f);
    }

    [Theory]
    [MemberData(nameof(Music))]
    public void Music_loops_round_without_a_seam(string name) =>
        Assert.Null(SeamFault(Clip(name).Samples));

    [Theory]
    [InlineData(441.25f)]
    [InlineData(441.5f)]
    public void A_loop_that_stops_mid_wave_is_caught_at_its_seam(float hz)
    {
        // One second of sine ends on the fraction of its frequency. At 441.25 Hz it stops near the
        // crest, so the seam drops by about 0.3 and the step check catches it. At 441.5 Hz it
        // stops near zero while falling and restarts rising, so the jump is small and the bend
        // check catches it.
        var sine = new float[AudioClip.SampleRate];
        for (int i = 0; i < sine.Length; i++) sine[i] = 0.3f * MathF.Sin(2 * MathF.PI * hz * i / AudioClip.SampleRate);
        Assert.NotNull(SeamFault(sine));
    }

    /// <summary>
    /// Why the end does not flow into the start, or null when it does: the step across the seam and the
    /// bends either side of it must look like those of any other moment of the loop.
    /// </summary>
    private static string? SeamFault(float[] s)
    {
        float jump = s[0] - s[^1];
        float slopeBefore = s[^1] - s[^2];
        float slopeAfter = s[1] - s[0];
        // There is one step fewer than samples and one bend fewer than steps, so the loop needs at
        // least three samples for both arrays to hold a value.
        var steps = new float[s.Length - 1];
        var bends = new float[s.Length - 2];
        for (int i = 1; i < s.Length; i++) steps[i - 1] = MathF.Abs(s[i] - s[i - 1]);
        for (int i = 2; i < s.Length; i++) bends[i - 2] = MathF.Abs(s[i] - 2 * s[i - 1] + s[i - 2]);
        Array.Sort(steps);
        Array.Sort(bends);
        // The limit is taken near the top of the sorted values rather than at the maximum: of
        // 10,000 steps about ten are passed over, so a few sharp moments do not loosen it.
        float usualStep = steps[(int)(steps.Length * 0.999)];
        float usualBend = bends[(int)(bends.Length * 0.999)];

        if (MathF.Abs(jump) > usualStep) return $"jumps {jump} at the seam (usual step {usualStep})";
        // Each difference of neighbouring slopes is the same second difference as in bends, taken
        // across the seam: jump - slopeBefore equals s[0] - 2 * s[^1] + s[^2].
        if (MathF.Abs(jump - slopeBefore) > usualBend || MathF.Abs(slopeAfter - jump) > usualBend)
            return $"bends at the seam: slopes {slopeBefore}, {jump}, {slopeAfter} (usual bend {usualBend})";
        return null;
    }

    [Fact]
    public void The_bank_lists_every_sound_once_under_its_own_name()
    {
        var properties = typeof(Sounds).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(p => p.PropertyType == typeof(AudioClip))
            .ToDictionary(p => p.Name, p => (AudioClip)p.GetValue(null)!);

        Assert.Equal(properties.Count, Sounds.All.Count);
        // Same compares references, so a property must hand back the very clip in the list. A clip
        // whose Name matches no property throws at the lookup.
        Assert.All(Sounds.All, clip => Assert.Same(properties[clip.Name], clip));
    }

    [Fact]
    public void The_seeded_sounds_come_out_the_same_every_time_the_game_starts()
    {
        // The samples are compared exactly, so these arguments must stay equal to those the bank
        // renders Pour with.
        var again = SynthClip.Effect("Pour", Sounds.Pour.Duration, 0.55f, SlimeSounds.Pour);
        Assert.Equal(Sounds.Pour.Samples, again.Samples);
    }

    [Fact]
    public void A_bank_sound_plays_in_a_headless_world_without_a_sound_device()
    {
        var platform = new PlatformServices(new RecordingUrlOpener(), new NoGallery(), new SystemClock(), new SeededRandom(1), new MemoryLog());
        var world = new World(platform, new SettingsStore(new MemorySettingsStorage()));
        var source = world.Create("speaker").AddComponent<AudioSource>();
        source.Clip = Sounds.Pour;
        world.Step(1 / 60f);

        source.Play();
        Assert.Contains(new AudioCommand(source, Sounds.Pour, AudioAction.Play), world.Audio.Pending);
        // 80 frames last 1.33 s and 20 more reach 1.67 s, so Pour must end between the two. A
        // length outside that span needs new frame counts.
        for (int frame = 0; frame < 80; frame++) world.Step(1 / 60f);
        Assert.True(source.IsPlaying);
        for (int frame = 0; frame < 20; frame++) world.Step(1 / 60f);
        Assert.False(source.IsPlaying);
    }
}
