using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shared.Components;
using Quibblo.Game.Shared.Flow;

namespace Quibblo.Game.Mixing;

/// <summary>
/// The final stirring: the spoon "MixSpoon" stays within reach of the bowl "Bowl_Anim", and every
/// drag frame it spends inside the bowl fills the bar (full after 8.5 s) and keeps the bowl's
/// stirring clip running. Letting go stops the clip; the next stir starts it from the beginning.
/// </summary>
public static class BowlStirring
{
    public const string SpoonName = "MixSpoon";
    public const string BowlName = "Bowl_Anim";
    public const float SecondsToFill = 8.5f;
    public const float MinX = -2, MaxX = 0.45f, MinY = -1.46f, MaxY = 1.05f;

    /// <summary>Registers the spoon's reactions with the working scene's drags.</summary>
    public static void Register(DragReactions drags) => drags.On<Drag1>(SpoonName, new(Dragged: Stirred, Dropped: LetGo));

    public static void Stirred(SceneObject spoon)
    {
        var p = spoon.Position;
        spoon.Position = new Vector3(Math.Clamp(p.X, MinX, MaxX), Math.Clamp(p.Y, MinY, MaxY), p.Z);
        if (spoon.World.Find(BowlName)?.GetComponent<Graphic>() is not { } bowl) return;
        var b = bowl.Bounds;
        var at = spoon.Position;
        if (!(at.X > b.Min.X && at.X < b.Max.X && at.Y > b.Min.Y && at.Y < b.Max.Y)) return;
        Ist_working_main.Live(spoon.World)?.bar.GrowFill(spoon.World.DeltaTime / SecondsToFill);
        if (!GameManager.Instance.banim) GameManager.Instance.banim = true;
        if (bowl.GetComponent<Animator>() is { } stirring) stirring.Enabled = true;
    }

    public static void LetGo(SceneObject spoon)
    {
        if (spoon.World.Find(BowlName)?.GetComponent<Animator>() is { } stirring) stirring.Enabled = false;
    }
}
