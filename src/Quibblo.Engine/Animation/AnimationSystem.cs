namespace Quibblo.Engine;

/// <summary>Advances animators (placeholder until clips land).</summary>
public sealed class AnimationSystem(World world)
{
    internal World World { get; } = world;
    internal void Advance() { }
}
