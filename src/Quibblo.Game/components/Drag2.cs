using Quibblo.Game.Machine;

namespace Quibblo.Game.Components;

/// <summary>The draggable of the packing machine (bottles and lids) and of the first playing scene's hand; their reactions come with those scenes.</summary>
public sealed class Drag2 : DragMember
{
    protected override void Picked() => PackingDrag.Picked(Owner);

    protected override void Dropped() => PackingDrag.Dropped(Owner);
}
