namespace Quibblo.Engine;

/// <summary>What a tween request does to its target.</summary>
public enum TweenKind
{
    /// <summary>Moves the position (world, or local with the local flag) to the given axes.</summary>
    MoveTo,
    /// <summary>Scales the local scale to the given axes.</summary>
    ScaleTo,
    /// <summary>Turns the Euler angles (degrees) to the given axes, the short way round.</summary>
    RotateTo,
    /// <summary>Turns by whole turns about the given axes: 1 is 360 degrees.</summary>
    RotateBy,
    /// <summary>Removes every tween of the target and leaves it where it is.</summary>
    Stop,
}
