namespace Quibblo.Engine;

/// <summary>What a timed sequence may yield: one frame, seconds, or a condition.</summary>
public static class Wait
{
    /// <summary>Resume on the next frame (yielding null does the same).</summary>
    public static readonly object Frame = new();

    public static WaitSeconds Seconds(float seconds) => new(seconds);

    public static WaitUntil Until(Func<bool> condition) => new(condition);
}

public sealed record WaitSeconds(float Seconds);

public sealed record WaitUntil(Func<bool> Condition);
