namespace Quibblo.App.Autoplay;

/// <summary>What the hint player plays with.</summary>
public enum PlayInput
{
    /// <summary>The pointer, moved, pressed and released.</summary>
    Mouse,
    /// <summary>Tab to the thing, the arrows to steer, Space as the finger.</summary>
    Keys,
    /// <summary>Space alone: each press makes the move the hint shows.</summary>
    Switch,
}
