namespace Quibblo.Game.Shared.Components;

/// <summary>The draggable of the packing machine's bottles and lids, and of a stretching scene's hand; the scene registers their reactions.</summary>
public sealed class Drag2 : DragMember;
