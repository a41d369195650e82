using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Mixing.Steps;
using Quibblo.Game.Shared.Building;

namespace Quibblo.Game.Mixing;

/// <summary>
/// The clips of the working scene, with the keyframe times the recipe needs: every pouring ends
/// at 2 s, every spoonful tips over the bowl at 1.2 s and ends at 2 s, and the stirring bowl
/// reaches its end once the bar has filled and been seen full.
/// </summary>
internal static class WorkingClips
{
    public const float StirSeconds = BowlStirring.SecondsToFill + Pieces.BarSeenFull;

    /// <summary>A bottle tipping over its spot, pouring, standing up again and put away; the showing handlers at their times.</summary>
    public static AnimationClip Pour(string pouring, float degrees, params (float At, string Handler)[] shows)
    {
        var clip = new AnimationClip($"{pouring} pour", 2)
            .Rotate($"{pouring} bottle", (0, 0), (0.4f, degrees), (1.4f, degrees), (1.8f, 0))
            .Active($"{pouring} bottle", (0, true), (1.9f, false));
        foreach (var (at, handler) in shows) clip.Event(at, handler);
        return clip;
    }

    /// <summary>The splash of water in the bowl fades away once the glass is poured.</summary>
    public static AnimationClip Splash() =>
        new AnimationClip("water splash", 3).Alpha("", (0, 1), (2.4f, 1), (3, 0));

    /// <summary>The foam can sprays for a second, then the spray stops and the can's part ends.</summary>
    public static AnimationClip Spray(string spray) =>
        new AnimationClip("foam spray", 2)
            .Active(spray, (0, false), (0.2f, true), (1.5f, false))
            .Event(1.5f, nameof(Foam_event.Stop1))
            .Event(2, nameof(Foam_event.stop2));

    /// <summary>When a tipping spoonful's load leaves the spoon: then the handler <c>tipped</c> shows it in the bowl.</summary>
    private const float LoadLeavesAt = 1.2f;

    /// <summary>A spoonful lifted from its heap to above the bowl, tipped there (its load going into the bowl), and gone.</summary>
    public static AnimationClip Spoonful(string name, Vector2 from, Vector2 over, string tipped, string end) =>
        new AnimationClip($"{name} spoonful", 2)
            .Move("", (0, from.X, from.Y), (0.9f, over.X, over.Y))
            .Rotate("", (0, 0), (0.9f, 0), (1.3f, 45))
            .Active($"{name} load", (0, true), (LoadLeavesAt, false))
            .Event(LoadLeavesAt, tipped)
            .Event(2, end);

    /// <summary>
    /// The scooping spoon's own clip for the paste: from its dip it swings over the bowl (the pose
    /// in which it pours the powder), drops the paste at 1 s and ends at 1.5 s.
    /// </summary>
    public static AnimationClip PasteSpoon(string load) =>
        new AnimationClip("paste spoon", 1.5f)
            .Move("", (0, WorkingLayout.PasteDip.X, WorkingLayout.PasteDip.Y), (0.8f, WorkingLayout.BowlPour.X, WorkingLayout.BowlPour.Y))
            .Rotate("", (0, WorkingLayout.PasteDip.Tilt), (0.8f, WorkingLayout.BowlPour.Tilt))
            .Active(load, (0, true), (1, false))
            .Event(1, nameof(past_on_bowl_anim.Act1))
            .Event(1.5f, nameof(past_on_bowl_anim.Act2));

    /// <summary>The spoon in the glass stirs round for two and a half seconds.</summary>
    public static AnimationClip GlassStirring(string spoon) =>
        new AnimationClip("glass stirring", 2.6f)
            .Active(spoon, (0, true))
            .Rotate(spoon, (0, -15), (0.4f, 15), (0.8f, -15), (1.2f, 15), (1.6f, -15), (2.0f, 15), (2.4f, 0))
            .Event(0, nameof(Glass_anim_destroy.stirr_sound_play))
            .Event(2.4f, nameof(Glass_anim_destroy.stirr_sound_stop))
            .Event(2.6f, nameof(Glass_anim_destroy.destroy_fun));

    /// <summary>
    /// While the player stirs, the swirl in the stirring bowl turns (it flips every half second)
    /// and the stirred slime shows more and more, wholly when the bar is full; after
    /// <see cref="StirSeconds"/> the stirring is done.
    /// </summary>
    public static AnimationClip Stirring(string swirl, string slime)
    {
        var turns = Enumerable.Range(0, (int)(StirSeconds * 2) + 1).Select(k => (k * 0.5f, k % 2 == 0 ? 1f : -1f, 1f)).ToArray();
        return new AnimationClip("bowl stirring", StirSeconds)
            .Scale(swirl, turns)
            .Alpha(slime, (0, 0.2f), (BowlStirring.SecondsToFill, 1))
            .Event(StirSeconds, nameof(bowl_mix_spoon_Event.spoon_false));
    }
}
