using System.Numerics;
using Quibblo.Game.Play;

namespace Quibblo.App.Autoplay;

/// <summary>The moves of the playing scenes of pulling a hand up from the slime.</summary>
public static partial class Goals
{
    /// <summary>High over the slime, where the pulled slime is at its tallest.</summary>
    private static readonly Vector2 PullTop = new(-1.85f, 3.05f);

    /// <summary>"1stPlayingSlime": a colour, the hand pulled up until next shows, next, a photo in the finished view, home.</summary>
    private static IEnumerable<AutoStep> FirstPlay()
    {
        yield return new Click("colour 3");
        yield return new Pull("hand", PullTop, "next");
        yield return new Click("next");
        yield return new WaitShown(FinalPanel.RootName);
        yield return new Click("camera");
        yield return new Click("home");
    }

    /// <summary>"4rthPlayingSlime 1": a colour, the hand pulled up until next shows, next, the finished view, home.</summary>
    private static IEnumerable<AutoStep> FourthPlay()
    {
        yield return new Click("colour 8");
        yield return new Pull("hand", PullTop, "next");
        yield return new Click("next");
        yield return new WaitShown("camera");
        yield return new Click("home");
    }
}
