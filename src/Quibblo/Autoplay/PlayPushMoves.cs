using System.Numerics;
using Quibblo.Game.Play;

namespace Quibblo.App.Autoplay;

/// <summary>The moves of the playing scenes of pushing slime along.</summary>
public static partial class Goals
{
    /// <summary>"3rdPlayingSlime": bubblegum picked, the left slime slid away from the right one and back until next shows; next, the finished view, home.</summary>
    private static IEnumerable<AutoStep> ThirdPlay() => PushPlay(10, "left slime", new Vector2(-2, 0));

    /// <summary>"6thPlayingSlime": sunshine picked, the little slime slid away from the big one and back until next shows; next, the finished view, home.</summary>
    private static IEnumerable<AutoStep> SixthPlay() => PushPlay(3, "little slime", new Vector2(2, 0));

    private static IEnumerable<AutoStep> PushPlay(int colour, string slime, Vector2 by)
    {
        yield return new Click($"colour {colour}");
        yield return new Push(slime, by, "next");
        yield return new Click("next");
        yield return new WaitShown(FinalPanel.RootName);
        yield return new Click("home");
    }
}
