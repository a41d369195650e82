namespace Quibblo.App.Autoplay;

/// <summary>Random play asked for before the hint player finishes each scene: how long, and the seed that makes it repeatable.</summary>
public sealed class RandomPlay(int seed, double seconds)
{
    private readonly Random _random = new(seed);

    public int Seed => seed;

    /// <summary>The monkey for the next scene; all draw from the one seeded source, so the whole run repeats.</summary>
    public Monkey Next() => new(_random, seconds);
}
