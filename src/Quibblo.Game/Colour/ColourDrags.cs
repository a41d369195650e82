using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shared.Components;
using Quibblo.Game.Shared.Flow;

namespace Quibblo.Game.Colour;

/// <summary>
/// What the colour scene's drag reactions do. The bottle's hint goes while it is held. The spoon
/// "Color_spoon" stays within reach of the bowl "Bowl_Anim"; every drag frame it spends inside the
/// bowl fills the bar (full after 8 s) and keeps the swirl of the poured colour running; letting
/// go stops the swirl, and the next stir plays it from the beginning.
/// </summary>
public static class ColourDrags
{
    public const string BottleName = "bottle";
    public const string SpoonName = "Color_spoon";
    public const float SecondsToFill = 8;
    public const float MinX = 0.5f, MaxX = 2.28f, MinY = -0.51f, MaxY = 1.4f;

    /// <summary>The swirl entry of each colour number (index k − 1); colours 7 and 8 are crossed.</summary>
    public static readonly int[] SwirlOf = [0, 1, 2, 3, 4, 5, 7, 6, 8, 9, 10, 11];

    /// <summary>Registers the bottle's and the spoon's reactions with the colour scene's drags.</summary>
    public static void Register(DragReactions drags) => drags
        .On<Drag1>(BottleName, new(Picked: BottlePicked, Dropped: BottleDropped))
        .On<Drag1>(SpoonName, new(Dragged: Stirred, Dropped: LetGo));

    public static void BottlePicked(SceneObject bottle) => Color_main.Live(bottle.World)?.indi[1].SetActive(false);

    public static void BottleDropped(SceneObject bottle) => Color_main.Live(bottle.World)?.indi[1].SetActive(true);

    public static void Stirred(SceneObject spoon)
    {
        var p = spoon.Position;
        spoon.Position = new Vector3(Math.Clamp(p.X, MinX, MaxX), Math.Clamp(p.Y, MinY, MaxY), p.Z);
        var world = spoon.World;
        if (world.Find(bottle_Collide.BowlName)?.GetComponent<Graphic>() is not { } bowl) return;
        var b = bowl.Bounds;
        var at = spoon.Position;
        if (!(at.X > b.Min.X && at.X < b.Max.X && at.Y > b.Min.Y && at.Y < b.Max.Y)) return;
        if (Color_main.Live(world) is not { } main) return;
        main.bar.GrowFill(world.DeltaTime / SecondsToFill);
        var state = GameManager.Instance;
        if (state.color_spn)
        {
            SetSwirls(main, true);
            return;
        }
        int k = (int)state.anim;
        if (k < 1 || k > SwirlOf.Length) return;
        var swirl = main.color_anim[SwirlOf[k - 1]];
        swirl.SetActive(true);
        if (swirl.GetComponent<Animator>() is { } clip) clip.Enabled = true;
        main.bowl_layer1.SetActive(false);
        main.bowl_layer2.SetActive(false);
        state.color_spn = true;
    }

    public static void LetGo(SceneObject spoon)
    {
        if (Color_main.Live(spoon.World) is { } main) SetSwirls(main, false);
    }

    private static void SetSwirls(Color_main main, bool on)
    {
        foreach (var swirl in main.color_anim)
            if (swirl.GetComponent<Animator>() is { } clip) clip.Enabled = on;
    }
}
