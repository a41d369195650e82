using Quibblo.Engine;

namespace Quibblo.Game.Play;

/// <summary>
/// Dyes the blobs a strand joins in the slime colour of the item whose material the strand has
/// now, so blobs and strand stay one slime whichever handler changed the material.
/// </summary>
public sealed class StrandDye : Component
{
    public LineRenderer strand = null!;
    /// <summary>Every set of per-item materials the strand can take, each indexed by item number − 1.</summary>
    public LineMaterial[][] materials = null!;
    /// <summary>The blob sprite per item, indexed by item number − 1.</summary>
    public Sprite[] sprites = null!;
    public SpriteRenderer[] blobs = null!;

    private Color? _seen;

    public override void LateUpdate()
    {
        if (strand.Color == _seen) return;
        _seen = strand.Color;
        int item = ItemOf(strand.Color);
        if (item < 0) return;
        foreach (var blob in blobs) blob.Sprite = sprites[item];
    }

    private int ItemOf(Color colour)
    {
        foreach (var set in materials)
            for (int k = 0; k < set.Length; k++)
                if (set[k].Color == colour) return k;
        return -1;
    }
}
