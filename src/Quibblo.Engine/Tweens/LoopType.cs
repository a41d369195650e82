namespace Quibblo.Engine;

/// <summary>How a tween carries on after reaching its end.</summary>
public enum LoopType
{
    /// <summary>Plays once, then fires its completion call.</summary>
    None,
    /// <summary>Jumps back to the start values and plays again, forever.</summary>
    Loop,
    /// <summary>Plays to the end and back to the start, forever.</summary>
    PingPong,
}
