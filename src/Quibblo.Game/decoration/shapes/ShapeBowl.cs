using Quibblo.Engine;

namespace Quibblo.Game.Decoration;

/// <summary>The bowl "bowl" of the hand scene in the player's hand: its hint goes while it is held and comes back when it is let go.</summary>
public static class ShapeBowl
{
    public const string BowlName = "bowl";

    public static void Picked(World world) => Hint(world, false);

    public static void LetGo(World world) => Hint(world, true);

    private static void Hint(World world, bool shown)
    {
        if (world.FindComponent<ShapeSelect_Filling>() is { } main) main.indi.SetActive(shown);
    }
}
