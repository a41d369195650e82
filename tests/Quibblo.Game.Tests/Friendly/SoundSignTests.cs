/*
 * Steps a world frame by frame while a SoundWatch and a SignWatch collect dated lists, which
 * Unsigned then compares to find sounds that had nothing to see. PlayWhole supplies the lists for
 * a complete autoplay run. The bench tests use small worlds where the right answer is known, and
 * so test the watchers and the matching themselves. In each frame the world steps first, then both
 * watchers read it with the same visit number, so sounds and signs carry comparable times.
 */
using System.Numerics;
using Quibblo.App.Autoplay;
using Quibblo.Engine;
using Quibblo.Game.Shared.Audio;
using Quibblo.Game.Shared.Building;
using Quibblo.Game.Shared.Flow;
using Quibblo.Game.Shared.Hints;
using Quibblo.Game.Shell.GrownUps;
using Quibblo.Game.Shell;

namespace Quibblo.Game.Tests.Friendly;

/// <summary>
/// A child who cannot hear (or plays muted) misses nothing: every sound that tells something
/// comes with something visible happening within half a second before or after it, in the same
/// opening of the scene.
/// </summary>
public class SoundSignTests
{
    /// <summary>
    /// In seconds, to either side of the sound; at 60 frames a second that is 30 frames.
    /// </summary>
    private const double Near = 0.5;
    private const float Frame = 1f / 60f;

    [Fact]
    public void Every_sound_of_the_whole_game_comes_with_a_visible_sign()
    {
        var (heard, signs) = PlayWhole("all");

        var unsigned = Unsigned(heard, signs);
        Assert.True(unsigned.Count == 0, $"sounds with nothing seen within {Near}s:\n{string.Join("\n", unsigned)}");
        // Without this, a run that heard nothing or ended early would pass, because an empty list
        // has no unsigned sounds.
        Assert.Contains(heard, static h => h.Scene == SceneNames.MachineFour);
    }

    /// <summary>
    /// The last two are changes on screen that must still not count as a sign; the others, apart
    /// from Nothing, each stand for one kind of change that SignWatch notes.
    /// </summary>
    public enum Happening { Nothing, Burst, Shown, Swapped, Recoloured, TweenStarted, ClipStarted, HintOnly, BreathingOnly }

    /// <summary>
    /// A bench of a sound and one thing happening some seconds from it (negative: before it): the
    /// sound counts as seen only when what happens is visible and near enough, not for the hint
    /// hand moving nor for a picture that keeps breathing all along.
    /// </summary>
    [Theory]
    [InlineData(Happening.Nothing, 0, false)]
    [InlineData(Happening.Burst, 0.3, true)]
    [InlineData(Happening.Burst, -0.45, true)]
    [InlineData(Happening.Burst, 0.8, false)]
    [InlineData(Happening.Burst, -0.8, false)]
    [InlineData(Happening.Shown, 0.2, true)]
    [InlineData(Happening.Swapped, 0, true)]
    [InlineData(Happening.Recoloured, -0.1, true)]
    [InlineData(Happening.TweenStarted, 0.1, true)]
    [InlineData(Happening.ClipStarted, 0.4, true)]
    [InlineData(Happening.HintOnly, 0, false)]
    [InlineData(Happening.BreathingOnly, 0, false)]
    public void A_sound_counts_as_seen_only_with_something_visible_within_half_a_second(Happening happening, double offset, bool seen)
    {
        var world = new World(new PlatformServices(new RecordingUrlOpener(), new NoGallery(), new SystemClock(), new SeededRandom(1), new MemoryLog()),
            new SettingsStore(new MemorySettingsStorage()));
        var bench = new SignBench(world);
        // Started before the first frame, so whatever SignWatch notes as the breathing begins lies
        // about two seconds before the sound, far outside Near.
        if (happening == Happening.BreathingOnly) Pieces.Breathe(bench.Picture.Owner);
        var sounds = new SoundWatch();
        var signs = new SignWatch();
        // The sound sits in the middle of a four-second run, which leaves room on both sides: an
        // offset of -0.45 happens at 1.55 s and one of 0.8 at 2.8 s.
        double soundAt = 2, happensAt = soundAt + offset;
        bool happened = false, sounded = false;
        while (world.Time < 4)
        {
            world.Step(Frame);
            // World time is a sum of frames of a sixtieth and may land a hair below the wanted
            // moment, hence the small slack. The flags make sound and happening occur once each,
            // and both come after Step and before the watchers look, so they are noted in this
            // frame at the earliest.
            if (!sounded && world.Time >= soundAt - 1e-6) { bench.Sound.Play(); sounded = true; }
            if (!happened && world.Time >= happensAt - 1e-6) { bench.Make(happening); happened = true; }
            sounds.Listen(world, 1);
            signs.Watch(world, 1);
        }

        // Has to hold before the next check means anything: with no sound heard, Unsigned would be
        // empty and each case that expects a sign would pass.
        Assert.Single(sounds.Heard);
        Assert.Equal(!seen, Unsigned(sounds.Heard, signs.Signs).Count == 1);
    }

    [Fact]
    public void The_music_loops_and_the_plain_click_are_not_listened_for()
    {
        var world = new World(new PlatformServices(new RecordingUrlOpener(), new NoGallery(), new SystemClock(), new SeededRandom(1), new MemoryLog()),
            new SettingsStore(new MemorySettingsStorage()));
        var source = world.Create("speaker").AddComponent<AudioSource>();
        var sounds = new SoundWatch();
        world.Step(Frame);
        // All four clips are played in one frame and Listen follows without another Step, since it
        // reads the commands pending for the current frame. Only Pop may come through.
        foreach (var clip in new[] { Sounds.MusicMenu, Sounds.MusicPlay, Sounds.Click, Sounds.Pop })
            source.PlayOneShot(clip);
        sounds.Listen(world, 1);

        Assert.Equal(["Pop"], sounds.Heard.Select(static h => h.Clip));
    }

    /// <summary>A speaker, a picture, a burst, a clip, and a hint hand pointing at the picture.</summary>
    private sealed class SignBench
    {
        private static readonly Sprite Dot = new("ui/sparkle", new Vector2(64, 64));

        private readonly ParticleSystem _burst;
        private readonly SpriteRenderer _hidden;
        private readonly Animator _clip;
        private readonly HintPointer _hint;

        /// <summary>
        /// Sets up each happening so that it has not begun yet: the hidden picture is inactive, the
        /// clip's animator is disabled and the hint has no rules. Make then needs a single change
        /// to set one off, and nothing else stirs near the sound.
        /// </summary>
        public SignBench(World world)
        {
            Sound = world.Create("speaker").AddComponent<AudioSource>();
            Sound.Clip = Sounds.Pop;
            Picture = world.Create("picture").AddComponent<SpriteRenderer>();
            Picture.Sprite = Dot;
            _burst = world.Create("burst").AddComponent<ParticleSystem>();
            _hidden = world.Create("hidden").AddComponent<SpriteRenderer>();
            _hidden.Sprite = Dot;
            _hidden.Owner.SetActive(false);
            var clipped = world.Create("clipped");
            clipped.AddComponent<SpriteRenderer>().Sprite = Dot;
            _clip = clipped.AddComponent<Animator>();
            _clip.Clip = new AnimationClip("hop", 0.5f).Move("", (0, 0, 0), (0.5f, 0, 1));
            _clip.Enabled = false;
            var canvas = world.Create("canvas");
            _hint = Pieces.Hint(canvas, Array.Empty<HintRule>());
        }

        public AudioSource Sound { get; }
        public SpriteRenderer Picture { get; }

        public void Make(Happening happening)
        {
            // Nothing and BreathingOnly have no case here: the first needs no change, and
            // breathing has been running since before the loop.
            switch (happening)
            {
                case Happening.Burst: _burst.Play(); break;
                case Happening.Shown: _hidden.Owner.SetActive(true); break;
                // The copy differs from Dot only in its art, which is enough for SignWatch to see
                // another sprite.
                case Happening.Swapped: Picture.Sprite = Dot with { Art = "ui/star" }; break;
                case Happening.Recoloured: Picture.Color = new Color(1, 0, 0, 1); break;
                case Happening.TweenStarted:
                    Picture.World.Tweens.Add(TweenRequest.MoveTo(Picture.Owner, y: 2, duration: 0.3f));
                    break;
                case Happening.ClipStarted: _clip.Enabled = true; break;
                // Gives the hand something to point at. SignWatch skips whatever sits under a
                // HintPointer, so the sound must remain without a sign.
                case Happening.HintOnly: _hint.rules = [HintRules.Press(Picture.Owner)]; break;
            }
        }
    }

    /// <summary>
    /// Keeps the sounds for which no sign of the same visit is near enough. For a sound at 2.0 s, a
    /// sign at 2.3 s counts and one at 2.8 s does not, nor does one at 2.3 s from another visit.
    /// One sign may serve several sounds, and the slack keeps a gap of exactly half a second
    /// inside.
    /// </summary>
    private static List<Heard> Unsigned(List<Heard> heard, List<Sign> signs) =>
        heard.Where(h => !signs.Exists(s => s.Visit == h.Visit && Math.Abs(s.Time - h.Time) <= Near + 1e-6)).ToList();

    /// <summary>Plays a goal's autoplay headless from the loading scene, listening and watching every frame.</summary>
    private static (List<Heard> Heard, List<Sign> Signs) PlayWhole(string goal)
    {
        var log = new MemoryLog();
        var driver = new AutoplayDriver(goal, Goals.Steps(goal));
        var opener = new GatedUrlOpener(new RecordingUrlOpener(), ParentalGatePanel.Build, log);
        var platform = new PlatformServices(opener, new NoGallery(), new SystemClock(), new SeededRandom(1), log);
        var world = new World(platform, new SettingsStore(new MemorySettingsStorage()), GameScenes.Catalog(), driver);
        // The world needs the opener and the driver to be built, so these two get their world only
        // now, before the first scene is loaded.
        opener.Attach(world);
        driver.Attach(world);
        int visit = 0;
        // Subscribed before LoadScene so that the first scene is counted too. Each load raises the
        // number, so reopening the same scene is a new visit and its signs cannot cover sounds
        // from the earlier one.
        world.SceneLoaded += _ => visit++;
        world.LoadScene(SceneNames.Loading);
        var sounds = new SoundWatch();
        var signs = new SignWatch();
        while (!driver.Finished)
        {
            // Checked before each step, because a stuck driver might never finish and the loop
            // would go on without end; the message names the scene and the time.
            Assert.True(driver.Stuck == null, $"stuck in \"{world.SceneName}\" at {world.Time:0.00}s: {driver.Stuck}");
            world.Step(Frame);
            sounds.Listen(world, visit);
            signs.Watch(world, visit);
        }
        // A run that reached its goal but logged errors fails as well, so the lists come from a
        // run without logged errors.
        Assert.Empty(log.Errors);
        return (sounds.Heard, signs.Signs);
    }
}
