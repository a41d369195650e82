using Quibblo.Engine;
using Quibblo.Game.Shared.Audio;

namespace Quibblo.Game.Tests.Friendly;

/// <summary>A sound the game played: when, where, from which object, which clip.</summary>
internal readonly record struct Heard(double Time, int Visit, string Scene, string Source, string Clip)
{
    public override string ToString() => $"\"{Clip}\" from \"{Source}\" in \"{Scene}\" at {Time:0.00}s";
}

/// <summary>
/// Notes every sound a frame started that tells the child something: not the music loops, and
/// not the plain click of a button, whose button visibly presses.
/// </summary>
internal sealed class SoundWatch
{
    private static readonly HashSet<AudioClip> Unspoken = [Sounds.MusicMenu, Sounds.MusicPlay, Sounds.Click];

    public List<Heard> Heard { get; } = [];

    /// <summary>Reads the sound commands of the frame just stepped.</summary>
    public void Listen(World world, int visit)
    {
        foreach (var command in world.Audio.Pending)
        {
            if (command.Action == AudioAction.Stop || command.Clip is not { } clip || Unspoken.Contains(clip)) continue;
            Heard.Add(new Heard(world.Time, visit, world.SceneName, command.Source.Owner.Path, clip.Name));
        }
    }
}
