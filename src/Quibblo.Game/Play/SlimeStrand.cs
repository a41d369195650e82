using Quibblo.Engine;

namespace Quibblo.Game.Play;

/// <summary>
/// Makes the strand line look like slime: it thins as it is pulled longer, and a plum outline
/// behind it and a glossy stripe on it follow its two ends. Added after the strand's
/// <see cref="Line_Render"/>, so it copies the ends that component set this frame.
/// </summary>
public sealed class SlimeStrand : Component
{
    /// <summary>The strand's width relative to its rest width never falls below this.</summary>
    private const float Thinnest = 0.3f;
    private const float OutlineExtra = 0.07f, GlossShare = 0.28f;

    public LineRenderer strand = null!;
    public LineRenderer outline = null!;
    public LineRenderer gloss = null!;
    /// <summary>The strand's width at <see cref="restLength"/> or shorter.</summary>
    public float restWidth = 0.48f;
    public float restLength = 1;

    public override void LateUpdate()
    {
        float length = System.Numerics.Vector3.Distance(strand.From, strand.To);
        float thin = length <= restLength ? 1 : Math.Max(Thinnest, MathF.Sqrt(restLength / length));
        strand.Width = restWidth * thin;
        outline.From = strand.From;
        outline.To = strand.To;
        outline.Width = strand.Width + OutlineExtra;
        var lift = new System.Numerics.Vector3(0, strand.Width * 0.2f, 0);
        gloss.From = strand.From + lift;
        gloss.To = strand.To + lift;
        gloss.Width = strand.Width * GlossShare;
    }
}
