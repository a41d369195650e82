using Quibblo.Engine;

namespace Quibblo.Game.Machine;

/// <summary>The clips of step three: the train's wheels turning, and a colour stream wavering as it pours.</summary>
internal static class MachineThreeClips
{
    /// <summary>Every wheel turns clockwise once a second, for as long as the animator runs.</summary>
    public static AnimationClip WheelsTurning(IEnumerable<string> wheels)
    {
        var clip = new AnimationClip("gantry wheels", 1, loop: true);
        foreach (var wheel in wheels) clip.Rotate(wheel, (0, 0), (1, -360));
        return clip;
    }

    /// <summary>The stream narrows and widens a little while its bottle squeezes.</summary>
    public static AnimationClip Pouring(string stream) =>
        new AnimationClip($"{stream} wavering", 0.5f, loop: true)
            .Scale("", (0, 1, 1), (0.25f, 0.82f, 1), (0.5f, 1, 1));
}
