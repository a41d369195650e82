using Quibblo.Engine;

namespace Quibblo.Game.Play;

/// <summary>The playing scenes' cheers: one sound or one burst of an array, chosen uniformly through the platform's random numbers.</summary>
internal static class RandomPick
{
    /// <summary>An entry of <paramref name="items"/> at random; none, and no random number drawn, from an empty array.</summary>
    public static T? One<T>(World world, T[] items) where T : class =>
        items.Length > 0 ? items[world.Platform.Random.Range(0, items.Length)] : null;

    public static void PlayOne(World world, AudioSource[] sounds) => One(world, sounds)?.Play();

    public static void PlayOne(World world, ParticleSystem[] bursts) => One(world, bursts)?.Play();

    /// <summary>The cheer of a grid pick: one sound and one burst.</summary>
    public static void Cheer(World world, AudioSource[] sounds, ParticleSystem[] bursts)
    {
        PlayOne(world, sounds);
        PlayOne(world, bursts);
    }
}
