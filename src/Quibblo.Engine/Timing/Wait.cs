namespace Quibblo.Engine;

/// <summary>What a timed sequence may yield: one frame, seconds of game time or of real time, or a condition.</summary>
public static class Wait
{
    /// <summary>Resume on the next frame (yielding null does the same).</summary>
    public static readonly object Frame = new();

    public static WaitSeconds Seconds(float seconds) => new(seconds, Realtime: false);

    /// <summary>Seconds of real time: not slowed or sped by the time scale.</summary>
    public static WaitSeconds Realtime(float seconds) => new(seconds, Realtime: true);

    public static WaitUntil Until(Func<bool> condition) => new(condition);
}

public sealed record WaitSeconds(float Seconds, bool Realtime);

public sealed record WaitUntil(Func<bool> Condition);
