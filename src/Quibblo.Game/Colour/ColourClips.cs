using Quibblo.Engine;
using Quibblo.Game.Shared.Building;

namespace Quibblo.Game.Colour;

/// <summary>
/// The clips of the colour scene: the bottle turning over the bowl and squeezing out three drops
/// (the liquid rises at the first two), then going away; and each colour's swirl, which needs
/// <see cref="SwirlSeconds"/> of stirring without letting go: the bar fills, and is seen full.
/// </summary>
internal static class ColourClips
{
    public const float SwirlSeconds = ColourDrags.SecondsToFill + Pieces.BarSeenFull;
    /// <summary>How long the streaked swirl takes to fade as the colour comes through.</summary>
    private const float SwirlFade = 2.5f;
    public const float PourSeconds = 3.5f;
    /// <summary>When each drop leaves the nozzle; each falls for <see cref="DropFall"/> seconds.</summary>
    private static readonly float[] DropsAt = [0.6f, 1.15f, 1.7f];
    private const float DropFall = 0.45f;

    /// <summary>
    /// The pouring bottle, upside down from 0.5 s, squeezed at each drop; the drop falls from the
    /// nozzle <paramref name="nozzle"/> above the bottle's centre, <paramref name="fall"/> down to the
    /// slime (the bottle is turned, so down is its own up). It stands up, leaves upwards, and ends.
    /// </summary>
    public static AnimationClip Pour(string drop, float nozzle, float fall)
    {
        var clip = new AnimationClip("colour pour", PourSeconds)
            .Rotate("", (0, 0), (0.5f, 180), (2.4f, 180), (2.8f, 0))
            .Move("", (0, 0, 0), (2.8f, 0, 0), (3.3f, 0, 5));
        var squeeze = new List<(float, float, float)> { (0, 1, 1) };
        var moves = new List<(float, float, float)>();
        var shown = new List<(float, bool)> { (0, false) };
        foreach (var t in DropsAt)
        {
            squeeze.AddRange([(t - 0.1f, 1, 1), (t + 0.1f, 0.85f, 1.05f), (t + 0.3f, 1, 1)]);
            moves.AddRange([(t, 0, nozzle), (t + DropFall, 0, nozzle + fall)]);
            shown.AddRange([(t, true), (t + DropFall, false)]);
        }
        clip.Scale("", [.. squeeze]).Move(drop, [.. moves]).Active(drop, [.. shown]);
        return clip
            .Event(DropsAt[0] + DropFall, nameof(bottle_Animator_Event.liquid_scale1))
            .Event(DropsAt[1] + DropFall, nameof(bottle_Animator_Event.liquid_scale2))
            .Event(PourSeconds, nameof(bottle_Animator_Event.anim_false));
    }

    /// <summary>
    /// A colour swirling in: the streaked slime sloshes round under the spoon and fades as the
    /// slime of the colour and its mark come through, wholly when the bar is full; at the end the
    /// colour is stirred in.
    /// </summary>
    public static AnimationClip Swirl(string swirl, string slime, string mark)
    {
        int beats = (int)(SwirlSeconds / 0.5f);
        var tilt = Enumerable.Range(0, beats + 1).Select(k => (k * 0.5f, k % 2 == 0 ? -5f : 5f)).ToArray();
        var slosh = Enumerable.Range(0, beats + 1).Select(k => (k * 0.5f, k % 2 == 0 ? 1f : 0.94f, k % 2 == 0 ? 1f : 1.05f)).ToArray();
        return new AnimationClip("colour swirl", SwirlSeconds)
            .Rotate(swirl, tilt)
            .Scale(swirl, slosh)
            .Alpha(swirl, (0, 1), (ColourDrags.SecondsToFill - SwirlFade, 1), (ColourDrags.SecondsToFill, 0))
            .Alpha(slime, (0, 0), (2, 0.2f), (ColourDrags.SecondsToFill, 1))
            .Alpha($"{slime}/{mark}", (0, 0), (2, 0.2f), (ColourDrags.SecondsToFill, 1))
            .Event(SwirlSeconds, nameof(Color_Spoon_destroy_Event.stop));
    }
}
