using Quibblo.Engine;

namespace Quibblo.Game.Play;

/// <summary>The playing scenes' bars: they grow with time played and count as full only at exactly 1, which the image's clamp reaches.</summary>
internal static class ProgressBar
{
    /// <summary>Adds this frame's share of <paramref name="secondsToFull"/>; true when the bar is then full.</summary>
    public static bool Grow(UIImage bar, float deltaTime, float secondsToFull)
    {
        if (bar.FillAmount <= 1) bar.FillAmount += deltaTime / secondsToFull;
        return IsFull(bar);
    }

    public static bool IsFull(UIImage bar) => bar.FillAmount == 1f;
}
