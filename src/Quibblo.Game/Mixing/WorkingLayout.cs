using System.Numerics;

namespace Quibblo.Game.Mixing;

/// <summary>
/// Where the working scene's moves land, in local coordinates of the moved objects' parents. The
/// handlers move things to these spots; the builder places each parent so that they lie on the
/// worktop, and the layout tests check that they do.
/// </summary>
public static class WorkingLayout
{
    /// <summary>The bowl forward on the table, where things are poured into it, and its scale there.</summary>
    public static readonly Vector2 BowlForwardSpot = new(-1.7f, -0.82f);
    public const float BowlForwardScale = 0.3f;

    /// <summary>The bowl back and small, above the worktop, while the next ingredient is made ready.</summary>
    public static readonly Vector2 BowlBackSpot = new(-3.4f, 3.6f);
    public const float BowlBackScale = 0.1f;

    /// <summary>A working spoon's home, off the table below the screen.</summary>
    public static readonly Vector2 SpoonHomeSpot = new(-6.9f, -14.6f);

    /// <summary>A working spoon at the ready on the worktop, bowl end where the bottles of steps 9 to 11 pour.</summary>
    public static readonly Vector2 SpoonReady = new(3.492f, 0.52f);

    /// <summary>The height an ingredient rises to from the tray, and its x: the first three stand further left.</summary>
    public const float ItemStandY = 0.46f;
    public static float ItemX(int n) => n <= 3 ? -3 : -2;

    /// <summary>How far the glass moves along once its water is stirred.</summary>
    public static readonly Vector2 GlassStirredBy = new(4.4f, 1);

    /// <summary>The scales the handlers grow things to: a falling powder, the borax heap in the glass, the thick layers (starch and oil) and the hand wash in the bowl, the hand wash in the spoon.</summary>
    public const float FallingScale = 0.3f, GlassBoraxScale = 0.4f, HandWashLoadScale = 0.9f;
    public static readonly Vector2 ThickLayerScale = new(1, 2), HandWashLayerScale = new(1.5f, 1.5f);

    /// <summary>A spoon's pose: its pivot (the handle end) and how far it is turned.</summary>
    public readonly record struct SpoonPose(float X, float Y, float Tilt);

    /// <summary>The scooping spoon over the glass, pouring the borax in (step 1).</summary>
    public static readonly SpoonPose GlassPour = new(0.33f, 2.24f, 39.38f);
    /// <summary>The scooping spoon over the bowl, pouring the powder in (step 2; the paste spoon's clip ends there too).</summary>
    public static readonly SpoonPose BowlPour = new(-0.55f, 1.87f, 48.33f);
    /// <summary>The spoon dipped into the paste (step 3), the foam (step 4), and the heap of steps 5 to 10.</summary>
    public static readonly SpoonPose PasteDip = new(0.16f, 1.56f, 90.29f);
    public static readonly SpoonPose FoamDip = new(0.39f, 1.21f, 93.93f);
    public static readonly SpoonPose HeapDip = new(-0.9f, 1.14f, 100.9f);
}
