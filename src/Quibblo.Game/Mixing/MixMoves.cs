using Quibblo.Engine;
using Quibblo.Game.Shared.Components;
using static Quibblo.Game.Shared.Components.Moves;

namespace Quibblo.Game.Mixing;

/// <summary>The moves every step of the working scene repeats: the bowl forward and back, a spoon jumping home, a tool handed to the player.</summary>
public static class MixMoves
{
    /// <summary>The bowl comes forward onto the table, where things are poured into it.</summary>
    public static void BowlForward(SceneObject bowl, float seconds = 0.6f)
    {
        Move(bowl, WorkingLayout.BowlForwardSpot.X, WorkingLayout.BowlForwardSpot.Y, seconds);
        Grow(bowl, WorkingLayout.BowlForwardScale, WorkingLayout.BowlForwardScale, seconds);
    }

    /// <summary>The bowl goes back, small, while the next ingredient is made ready.</summary>
    public static void BowlBack(SceneObject bowl, float seconds = 0.5f)
    {
        Move(bowl, WorkingLayout.BowlBackSpot.X, WorkingLayout.BowlBackSpot.Y, seconds);
        Grow(bowl, WorkingLayout.BowlBackScale, WorkingLayout.BowlBackScale, seconds);
    }

    /// <summary>The spoon jumps home off the table, upright, within two frames.</summary>
    public static void SpoonHome(SceneObject spoon)
    {
        Move(spoon, WorkingLayout.SpoonHomeSpot.X, WorkingLayout.SpoonHomeSpot.Y, 0);
        Turn(spoon, 0, 0);
    }

    /// <summary>The object can be dragged (again).</summary>
    public static void GiveDrag(SceneObject obj)
    {
        if (obj.GetComponent<Drag1>() == null) obj.AddComponent<Drag1>();
    }

    /// <summary>The object's drag goes, so a rule can move it without the drag pulling it back.</summary>
    public static void TakeDrag(SceneObject obj)
    {
        if (obj.GetComponent<Drag1>() is { } drag) obj.World.Destroy(drag);
    }
}
