using System.Numerics;

namespace Quibblo.Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

/// <summary>One finger this frame; positions are reference pixels (1920×1080, y down).</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position);
