using System.Numerics;
using Quibblo.Engine;

namespace Quibblo.Game.Machine;

/// <summary>The moving parts of the step-one machine, all looping while their animators run.</summary>
internal static class MachineOneClips
{
    /// <summary>The pump bar goes down into its sleeve and up again.</summary>
    public static AnimationClip Pump(Vector2 at) =>
        new AnimationClip("bar pump", 0.6f, loop: true)
            .Move("", (0, at.X, at.Y), (0.3f, at.X, at.Y - 60), (0.6f, at.X, at.Y));

    /// <summary>The body squashes and stretches on its foot as it churns.</summary>
    public static AnimationClip Wobble() =>
        new AnimationClip("machine wobble", 0.8f, loop: true)
            .Scale("", (0, 1, 1), (0.2f, 1.04f, 0.96f), (0.4f, 1, 1), (0.6f, 0.97f, 1.03f), (0.8f, 1, 1));

    /// <summary>A wheel rolls round once a second.</summary>
    public static AnimationClip Spin() =>
        new AnimationClip("wheel spin", 1, loop: true).Rotate("", (0, 0), (1, -360));

    /// <summary>A pouring stream narrows and widens as it flows.</summary>
    public static AnimationClip Stream() =>
        new AnimationClip("pour flow", 0.4f, loop: true)
            .Scale("", (0, 1, 1), (0.2f, 0.9f, 1.02f), (0.4f, 1, 1));
}
