using Quibblo.Engine;
using Quibblo.Game.Shared.Building;

namespace Quibblo.Game.Play.Hands;

/// <summary>
/// Invisible stops round the fifth scene's table, on its canvas under everything else there: a
/// finger over them is over nothing a hand follows, so a hand taken to an edge waits there, its
/// middle inside the bounds below, whole enough on screen to be taken again (and clear of the
/// colour grid on the right). World units.
/// </summary>
internal static class PlayHandsTableEdges
{
    public const float Left = -7.2f, Right = 4.5f, Bottom = -3f, Top = 3f;

    /// <summary>Builds the four stops; build them first on the canvas, so its buttons lie over them.</summary>
    public static void Build(SceneObject canvas)
    {
        const float Ppu = Screen.PixelsPerUnit, W = Screen.ReferenceWidth / 2f, H = Screen.ReferenceHeight / 2f;
        Stop(canvas, "table edge left", -W, Left * Ppu, -H, H);
        Stop(canvas, "table edge right", Right * Ppu, W, -H, H);
        Stop(canvas, "table edge bottom", -W, W, -H, Bottom * Ppu);
        Stop(canvas, "table edge top", -W, W, Top * Ppu, H);
    }

    private static void Stop(SceneObject canvas, string name, float left, float right, float bottom, float top)
    {
        var stop = Ui.Box(canvas, name, Color.White.WithAlpha(0), right - left, top - bottom, (left + right) / 2, (bottom + top) / 2);
        stop.Owner.AddComponent<BoxCollider>().Size = stop.Size;
    }

    /// <summary>Whether a hand's middle at <paramref name="x"/> lies within the table's sides.</summary>
    public static bool WithinSides(float x) => x is >= Left and <= Right;
}
