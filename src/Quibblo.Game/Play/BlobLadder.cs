using System.Numerics;

namespace Quibblo.Game.Play;

/// <summary>
/// How a slime blob answers a value (a pulled hand's height, a bar's fill): every row whose
/// threshold the value passes sets the blob's scale, so the highest passed row wins; below all
/// rows the blob keeps its scale.
/// </summary>
public sealed class BlobLadder((float Threshold, Vector3 Scale)[] rows, Vector3? atZero = null, bool inclusive = false)
{
    /// <summary>The blob's scale for <paramref name="value"/>, or null to leave it as it is.</summary>
    public Vector3? ScaleAt(float value)
    {
        Vector3? scale = null;
        foreach (var (threshold, s) in rows)
            if (value > threshold || (inclusive && value == threshold)) scale = s;
        if (atZero is { } rest && value == 0) scale = rest;
        return scale;
    }
}
