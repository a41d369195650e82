using System.Numerics;
using Quibblo.Engine;

namespace Quibblo.Game.Machine;

/// <summary>The moving parts of step two: the conveyor's rollers, the jars' swaying, the whisk and the drops.</summary>
internal static class MachineTwoClips
{
    /// <summary>Every roller of the conveyor turns; the load moves right, so they roll clockwise.</summary>
    public static AnimationClip Rollers(IEnumerable<string> rollers)
    {
        var clip = new AnimationClip("conveyor rollers", 0.6f, loop: true);
        foreach (var roller in rollers) clip.Rotate(roller, (0, 0), (0.6f, -360));
        return clip;
    }

    /// <summary>A mixed jar sways on its foot as its slime settles, for as long as the scene lasts.</summary>
    public static AnimationClip JarWobble() =>
        new AnimationClip("jar sway", 1.2f, loop: true)
            .Rotate("", (0, 0), (0.3f, 5), (0.6f, 0), (0.9f, -5), (1.2f, 0));

    /// <summary>The whisk spins (its loops swing through) for the two seconds of mixing; near the end the sparkles say it is done.</summary>
    public static AnimationClip Whisk(string sparkles)
    {
        var spins = Enumerable.Range(0, 9).Select(k => (k * 0.25f, k % 2 == 0 ? 1f : -1f, 1f)).ToArray();
        return new AnimationClip("whisk spin", 2)
            .Scale("", spins)
            .Active(sparkles, (0, false), (1.8f, true));
    }

    /// <summary>The drops slide down from the tip and start again, while they are shown.</summary>
    public static AnimationClip Dripping(string picture, Vector3 at) =>
        new AnimationClip("dripping", 0.5f, loop: true)
            .Move(picture, (0, at.X, at.Y + 30), (0.5f, at.X, at.Y - 30));
}
