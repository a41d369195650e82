namespace Quibblo.Game.Shared.Components;

/// <summary>A plain draggable: picked up, dragged, and back where it was picked up on release.</summary>
public sealed class Drag3 : DragMember;
