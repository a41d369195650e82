using Quibblo.Game.Shopping;

namespace Quibblo.Game.Components;

/// <summary>The supermarket's draggable: shelf items, checkout items, the banknote and the receipt, with their reactions.</summary>
public sealed class Drag : DragMember
{
    protected override void Picked() => ShoppingDragReactions.Picked(Owner);

    protected override void Dropped() => ShoppingDragReactions.Dropped(Owner);
}
