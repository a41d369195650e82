using Quibblo.Engine;

namespace Quibblo.Game.Decoration;

/// <summary>What a particle effect is drawn with: its picture and the colours its particles take.</summary>
public sealed record ParticleMaterial(Sprite Sprite, Color[] Colors)
{
    public void ApplyTo(ParticleSystem effect)
    {
        effect.Sprite = Sprite;
        effect.Colors = Colors;
    }
}
