namespace Quibblo.Game.Shared.Components;

/// <summary>A draggable kept inside its box.</summary>
public sealed class Drag_Generic : BoxedDrag;
