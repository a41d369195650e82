using Quibblo.Engine;

namespace Quibblo.Game.Shapes;

/// <summary>
/// The clips of the shape-filling scenes: the filled shape growing in over the mould, the hand
/// scene's bowl tipping and its stream, and the machine's slime pressed out of the nozzle. A
/// bowl pours for <see cref="PourSeconds"/>; the machine pours for <see cref="MachineSeconds"/>.
/// </summary>
internal static class ShapeClips
{
    public const float FillSeconds = 1.4f, PourSeconds = 2.6f, StreamStarts = 0.45f, MachineSeconds = 2.2f;

    /// <summary>The filled shape at <paramref name="path"/> fades and grows in over the outline, with a little bounce at the end.</summary>
    public static AnimationClip Filling(string path, float seconds) =>
        new AnimationClip("shape filling", seconds)
            .Alpha(path, (0, 0), (seconds * 0.6f, 1))
            .Scale(path, (0, 0.6f, 0.6f), (seconds * 0.75f, 1.05f, 1.05f), (seconds, 1, 1));

    /// <summary>The machine's filling: as <see cref="Filling"/>, over the pour, ending the pour at its last key.</summary>
    public static AnimationClip MachineFilling() =>
        Filling("", MachineSeconds).Event(MachineSeconds, nameof(color_appear_event.aniamtor_false));

    /// <summary>A pouring bowl pops up over the mould, tips, starts its stream, stands up again and is put away.</summary>
    public static AnimationClip Pour(string tilt, float degrees) =>
        new AnimationClip($"{tilt} pour", PourSeconds)
            .Scale(tilt, (0, 0.6f, 0.6f), (0.2f, 1, 1))
            .Rotate(tilt, (0, 0), (StreamStarts, degrees), (2.1f, degrees), (2.5f, 0))
            .Event(StreamStarts, nameof(Bowl_Anim_false.flavor_anim))
            .Event(PourSeconds, nameof(Bowl_Anim_false.anim_destroy));

    /// <summary>
    /// A stream of <paramref name="length"/> hanging from <paramref name="top"/>: it runs down, flows,
    /// and its tail falls away before the bowl stands up again.
    /// </summary>
    public static AnimationClip Stream(string name, float x, float top, float length)
    {
        float middle = top - length / 2;
        return new AnimationClip($"{name} flow", 1.9f)
            .Scale("", (0, 1, 0), (0.3f, 1, 1), (1.5f, 1, 1), (1.9f, 1, 0))
            .Move("", (0, x, top), (0.3f, x, middle), (1.5f, x, middle), (1.9f, x, top - length));
    }

    /// <summary>The machine's slime pressed out of the nozzle at <paramref name="top"/>, wobbling as it flows.</summary>
    public static AnimationClip MachineSlime(float top, float length) =>
        new AnimationClip("machine slime flow", MachineSeconds)
            .Scale("", (0, 1, 0), (0.4f, 1, 1), (0.8f, 1.12f, 1), (1.2f, 0.94f, 1), (1.6f, 1.08f, 1), (MachineSeconds, 1, 1))
            .Move("", (0, 0, top), (0.4f, 0, top - length / 2));
}
