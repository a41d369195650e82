/*
 * Binds each clip to a name, a length in seconds, a peak level and the method that mixes its
 * samples into a buffer. The properties are get-only and filled once, when the class is
 * initialised, so callers share the same clip objects. One-shot sounds go through SynthClip.Effect
 * and the two music tracks through SynthClip.Loop.
 */
using Quibblo.Engine.Synth;
using Quibblo.Engine;

namespace Quibblo.Game.Shared.Audio;

/// <summary>
/// The game's sounds, made by the synth the first time a backend that plays sound asks for them.
/// Effects peak at 0.5 to 0.65 and the music loops at 0.3, so effects stand over the music.
/// </summary>
public static class Sounds
{
    public static AudioClip Click { get; } = SynthClip.Effect("Click", 0.06f, 0.5f, UiSounds.Click);
    public static AudioClip Type { get; } = SynthClip.Effect("Type", 0.05f, 0.5f, UiSounds.Type);
    public static AudioClip Pop { get; } = SynthClip.Effect("Pop", 0.16f, 0.6f, UiSounds.Pop);
    public static AudioClip Star { get; } = SynthClip.Effect("Star", 0.5f, 0.55f, UiSounds.Star);
    public static AudioClip Wrong { get; } = SynthClip.Effect("Wrong", 0.4f, 0.55f, UiSounds.Wrong);
    public static AudioClip Whoosh { get; } = SynthClip.Effect("Whoosh", 0.5f, 0.5f, UiSounds.Whoosh);
    public static AudioClip Shutter { get; } = SynthClip.Effect("Shutter", 0.2f, 0.55f, UiSounds.Shutter);

    public static AudioClip Play { get; } = SynthClip.Effect("Play", 1f, 0.65f, RewardSounds.Play);
    /// <summary>
    /// The last note starts at 0.24 s, is held 0.35 s and releases over 0.15 s, ending near 0.74 s,
    /// so 0.8 s holds it.
    /// </summary>
    public static AudioClip Success { get; } = SynthClip.Effect("Success", 0.8f, 0.65f, RewardSounds.Success);
    public static AudioClip Sparkle { get; } = SynthClip.Effect("Sparkle", 1f, 0.55f, RewardSounds.Sparkle);

    /// <summary>
    /// Bubbles may start as late as 1.25 s, so a shorter clip would leave them less room to ring.
    /// </summary>
    public static AudioClip Pour { get; } = SynthClip.Effect("Pour", 1.5f, 0.55f, SlimeSounds.Pour);
    public static AudioClip Plop { get; } = SynthClip.Effect("Plop", 0.25f, 0.6f, SlimeSounds.Plop);
    public static AudioClip Fizz { get; } = SynthClip.Effect("Fizz", 1.2f, 0.5f, SlimeSounds.Fizz);
    public static AudioClip Squish { get; } = SynthClip.Effect("Squish", 0.5f, 0.55f, SlimeSounds.Squish);
    public static AudioClip Stretch { get; } = SynthClip.Effect("Stretch", 0.8f, 0.55f, SlimeSounds.Stretch);

    public static AudioClip Beep { get; } = SynthClip.Effect("Beep", 0.2f, 0.5f, CheckoutSounds.Beep);
    public static AudioClip Till { get; } = SynthClip.Effect("Till", 1f, 0.6f, CheckoutSounds.Till);
    public static AudioClip Paper { get; } = SynthClip.Effect("Paper", 0.6f, 0.5f, CheckoutSounds.Paper);

    public static AudioClip MusicMenu { get; } = SynthClip.Loop("MusicMenu", MenuMusic.Seconds, 0.3f, MenuMusic.Compose);
    /// <summary>
    /// The length comes from the score: 32 beats at 100 a minute is 19.2 s, so a tempo change
    /// carries through to the loop.
    /// </summary>
    public static AudioClip MusicPlay { get; } = SynthClip.Loop("MusicPlay", PlayMusic.Seconds, 0.3f, PlayMusic.Compose);

    /// <summary>
    /// Must stay below the clips: static initialisers run in textual order, so a clip declared
    /// after this list would be stored in it as null.
    /// </summary>
    public static IReadOnlyList<AudioClip> All { get; } =
    [
        Click, Type, Pop, Star, Wrong, Whoosh, Shutter,
        Play, Success, Sparkle,
        Pour, Plop, Fizz, Squish, Stretch,
        Beep, Till, Paper,
        MusicMenu, MusicPlay,
    ];
}
