using Quibblo.Game.Machine;

namespace Quibblo.Game.Components;

/// <summary>The draggable of the packing machine (bottles and lids, reactions in <see cref="PackingDrag"/>) and of a playing scene's hand.</summary>
public sealed class Drag2 : DragMember
{
    protected override void Picked() => PackingDrag.Picked(Owner);

    protected override void Dropped() => PackingDrag.Dropped(Owner);
}
