using System.Numerics;

namespace Quibblo.Game.Shopping;

/// <summary>
/// The checkout items "g1" to "g10" (trolley item k is "g" + (k+1)) and where each rests after
/// its scan, in its parent's local coordinates.
/// </summary>
public static class ScanRests
{
    private static readonly Dictionary<string, Vector2> Rests = new()
    {
        ["g10"] = new(1616, -594.9664f),
        ["g9"] = new(856, -706.9663f),
        ["g8"] = new(1429, -606),
        ["g7"] = new(1342, -713),
        ["g6"] = new(1083, -620.9664f),
        ["g5"] = new(830, -706.9664f),
        ["g4"] = new(657, -663.9664f),
        ["g3"] = new(587, -591.9664f),
        ["g2"] = new(423, -679.9664f),
        ["g1"] = new(221, -687.9664f),
    };

    /// <summary>The name of trolley item k.</summary>
    public static string NameOf(int trolleyItem) => $"g{trolleyItem + 1}";

    public static bool TryGet(string name, out Vector2 rest) => Rests.TryGetValue(name, out rest);
}
