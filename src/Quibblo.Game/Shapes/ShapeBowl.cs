using Quibblo.Engine;
using Quibblo.Game.Shared.Components;

namespace Quibblo.Game.Shapes;

/// <summary>The bowl "bowl" of the hand scene in the player's hand: its hint goes while it is held and comes back when it is let go.</summary>
public static class ShapeBowl
{
    public const string BowlName = "bowl";

    /// <summary>Registers the bowl's reactions with the hand scene's drags.</summary>
    public static void Register(DragReactions drags) => drags.On<Drag1>(BowlName, new(Picked: Picked, Dropped: LetGo));

    public static void Picked(SceneObject bowl) => Hint(bowl.World, false);

    public static void LetGo(SceneObject bowl) => Hint(bowl.World, true);

    private static void Hint(World world, bool shown)
    {
        if (world.FindComponent<ShapeSelect_Filling>() is { } main) main.indi.SetActive(shown);
    }
}
