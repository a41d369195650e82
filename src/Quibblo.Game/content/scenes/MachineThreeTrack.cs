using System.Numerics;
using Quibblo.Engine;
using static Quibblo.Game.Machine.MachineThreeLayout;

namespace Quibblo.Game.Content.Scenes;

/// <summary>The tracks step three's base and carrier ride, in track units of <see cref="TrackPixels"/> screen pixels.</summary>
internal static class MachineThreeTrack
{
    /// <summary>A track along x through the middle of the screen, in track units.</summary>
    public static SceneObject Track(World world, string name)
    {
        var track = world.Create(name);
        float unit = World(TrackPixels);
        track.LocalScale = new Vector3(unit, unit, 1);
        return track;
    }

    /// <summary>A holder on a track-riding object at track offset <paramref name="x"/>, drawing in world units again.</summary>
    public static SceneObject OnTrack(SceneObject rider, string name, float x)
    {
        var holder = WorkingSceneBuilder.Place(rider, name, x, 0);
        float back = 1 / World(TrackPixels);
        holder.LocalScale = new Vector3(back, back, 1);
        return holder;
    }
}
