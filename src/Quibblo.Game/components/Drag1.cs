/*
 * Routes drag hooks to the scenes' static handlers by comparing the owner's name with their
 * constants, so an object renamed without its constant silently loses its reaction.
 */
using Quibblo.Game.Decoration;
using Quibblo.Game.Mixing;

namespace Quibblo.Game.Components;

/// <summary>The draggable of the mixing, colour, decoration and shape-filling scenes; their reactions come with those scenes.</summary>
public sealed class Drag1 : DragMember
{
    protected override void Picked()
    {
        if (Owner.Name == ColourDrags.BottleName) ColourDrags.BottlePicked(World);
        // Has no name check, so DecorDrag also receives bottles, spoons and bowls here and in
        // Dropped.
        DecorDrag.Picked(Owner);
        if (Owner.Name == ShapeBowl.BowlName) ShapeBowl.Picked(World);
    }

    protected override void Dragged()
    {
        if (Owner.Name == BowlStirring.SpoonName) BowlStirring.Stirred(Owner);
        if (Owner.Name == ColourDrags.SpoonName) ColourDrags.Stirred(Owner);
    }

    protected override void Dropped()
    {
        // These checks are independent, not else-if: names with equal text would run both spoon
        // handlers.
        if (Owner.Name == BowlStirring.SpoonName) BowlStirring.LetGo(Owner.World);
        if (Owner.Name == ColourDrags.BottleName) ColourDrags.BottleDropped(World);
        if (Owner.Name == ColourDrags.SpoonName) ColourDrags.LetGo(World);
        DecorDrag.Dropped(Owner);
        if (Owner.Name == ShapeBowl.BowlName) ShapeBowl.LetGo(World);
    }
}
