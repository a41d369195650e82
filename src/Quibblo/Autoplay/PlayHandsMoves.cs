using System.Numerics;
using Quibblo.Game.Play;

namespace Quibblo.App.Autoplay;

/// <summary>The moves of the playing scenes of two hands.</summary>
public static partial class Goals
{
    /// <summary>
    /// "2ndPlayingSlime": each hand pulled up and held until its bar's star shows, the second until
    /// the next button shows; next, and home from the finished view to the selection page.
    /// </summary>
    private static IEnumerable<AutoStep> SecondPlay()
    {
        yield return new Pull("target1", new Vector2(-0.6f, 1.8f), "hand 1 bar full", relative: true);
        yield return new Pull("target2", new Vector2(0.6f, 1.8f), "next", relative: true);
        yield return new Click("next");
        yield return new WaitShown(FinalPanel.RootName);
        yield return new Click("home");
    }

    /// <summary>
    /// "5thPlayingSlime": each hand moved about in little circles until its bar's star shows, the
    /// second until the next button shows; next, and home from the finished view to the selection page.
    /// </summary>
    private static IEnumerable<AutoStep> FifthPlay()
    {
        yield return new Stir("hand 1", new Vector2(-2.6f, -0.9f), 0.5f, "hand 1 bar full");
        yield return new Stir("hand 2", new Vector2(1.8f, -0.9f), 0.5f, "next");
        yield return new Click("next");
        yield return new WaitShown(FinalPanel.RootName);
        yield return new Click("home");
    }
}
