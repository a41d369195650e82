namespace Quibblo.Game.Shared.Components;

/// <summary>The draggable of the mixing, colour, decoration and shape-filling scenes; each scene registers its reactions.</summary>
public sealed class Drag1 : DragMember;
