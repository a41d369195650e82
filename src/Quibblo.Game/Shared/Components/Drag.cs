namespace Quibblo.Game.Shared.Components;

/// <summary>The supermarket's draggable: shelf items, checkout items, the banknote and the receipt; the scene registers their reactions.</summary>
public sealed class Drag : DragMember;
