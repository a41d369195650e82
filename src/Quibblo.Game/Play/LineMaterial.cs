using Quibblo.Engine;

namespace Quibblo.Game.Play;

/// <summary>The look of a slime strand: a line renderer takes its colour.</summary>
public sealed record LineMaterial(Color Color)
{
    public void ApplyTo(LineRenderer line) => line.Color = Color;
}
