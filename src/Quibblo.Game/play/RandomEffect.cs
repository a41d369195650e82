using Quibblo.Engine;

namespace Quibblo.Game.Play;

/// <summary>Plays one sound or one burst of a controller's array, chosen uniformly by the platform's random numbers.</summary>
internal static class RandomEffect
{
    public static void PlayOne(World world, AudioSource[] sources)
    {
        if (sources.Length > 0) sources[world.Platform.Random.Range(0, sources.Length)].Play();
    }

    public static void PlayOne(World world, ParticleSystem[] bursts)
    {
        if (bursts.Length > 0) bursts[world.Platform.Random.Range(0, bursts.Length)].Play();
    }
}
