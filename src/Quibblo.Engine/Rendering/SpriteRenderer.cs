namespace Quibblo.Engine;

/// <summary>A picture in the world, sized in world units.</summary>
public sealed class SpriteRenderer : Graphic
{
    public bool FlipX { get; set; }
}
