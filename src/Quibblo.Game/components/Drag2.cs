using Quibblo.Game.Play;

namespace Quibblo.Game.Components;

/// <summary>The draggable of the packing machine and of the stretching scene's hand; their reactions come with those scenes.</summary>
public sealed class Drag2 : DragMember
{
    protected override void Picked()
    {
        if (Owner.Name == HandStretching.HandName) HandStretching.StopSlime(World);
    }

    protected override void Dropped()
    {
        if (Owner.Name == HandStretching.HandName) HandStretching.StopSlime(World);
    }
}
