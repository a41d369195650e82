using Quibblo.Game.Machine;
using Quibblo.Game.Play;

namespace Quibblo.Game.Components;

/// <summary>
/// The draggable of the packing machine (bottles and lids, reactions in <see cref="PackingDrag"/>)
/// and of the stretching scene's hand (<see cref="HandStretching"/>).
/// </summary>
public sealed class Drag2 : DragMember
{
    protected override void Picked()
    {
        PackingDrag.Picked(Owner);
        if (Owner.Name == HandStretching.HandName) HandStretching.StopSlime(World);
    }

    protected override void Dropped()
    {
        PackingDrag.Dropped(Owner);
        if (Owner.Name == HandStretching.HandName) HandStretching.StopSlime(World);
    }
}
