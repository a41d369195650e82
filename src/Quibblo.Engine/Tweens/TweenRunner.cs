namespace Quibblo.Engine;

/// <summary>Runs tween requests (placeholder until the tween rules land).</summary>
public sealed class TweenRunner(World world)
{
    internal World World { get; } = world;
    internal void Advance() { }
}
