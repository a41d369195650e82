namespace Quibblo.Game.Shared.Components;

/// <summary>A draggable kept inside its box, for the objects that scenes tell apart from <see cref="Drag_Generic"/> ones.</summary>
public sealed class Drag_Generic1 : BoxedDrag;
