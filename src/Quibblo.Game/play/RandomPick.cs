using Quibblo.Engine;

namespace Quibblo.Game.Play;

/// <summary>The playing scenes' cheer on a grid pick: one sound and one burst, each drawn at random from its array.</summary>
internal static class RandomPick
{
    /// <summary>An entry of <paramref name="items"/> chosen uniformly through the platform's random numbers.</summary>
    public static T One<T>(World world, T[] items) => items[world.Platform.Random.Range(0, items.Length)];

    public static void Cheer(World world, AudioSource[] sounds, ParticleSystem[] bursts)
    {
        One(world, sounds).Play();
        One(world, bursts).Play();
    }
}
