using Quibblo.Engine;

namespace Quibblo.Game.Play;

/// <summary>The cheer of a grid pick in the playing scenes: one sound and one burst, each chosen at random.</summary>
internal static class PickCheer
{
    public static void Play(World world, AudioSource[] sounds, ParticleSystem[] hits)
    {
        PlayOne(world, sounds);
        PlayOne(world, hits);
    }

    public static void PlayOne(World world, AudioSource[] sounds) => sounds[world.Platform.Random.Range(0, sounds.Length)].Play();

    public static void PlayOne(World world, ParticleSystem[] hits) => hits[world.Platform.Random.Range(0, hits.Length)].Play();
}
