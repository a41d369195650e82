using Quibblo.Engine;

namespace Quibblo.Game.Decoration;

/// <summary>Keeps its object's picture the same as another's, so a prop's twin shows whatever was picked for it.</summary>
public sealed class SameSprite : Component
{
    public Graphic source = null!;

    public override void LateUpdate()
    {
        if (GetComponent<Graphic>() is { } own && own.Sprite != source.Sprite) own.Sprite = source.Sprite;
    }
}
