namespace Quibblo.Game.Components;

/// <summary>The draggable of the mixing, colour, decoration and shape-filling scenes; their reactions come with those scenes.</summary>
public sealed class Drag1 : DragMember;
