namespace Quibblo.Game.Components;

/// <summary>The draggable of the packing machine and of the first playing scene's hand; their reactions come with those scenes.</summary>
public sealed class Drag2 : DragMember;
