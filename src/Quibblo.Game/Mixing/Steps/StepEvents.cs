using Quibblo.Engine;
using Quibblo.Game.Shared.Components;

namespace Quibblo.Game.Mixing.Steps;

/// <summary>What the keyframe components of the working scene share: ending a one-off clip with its burst and sound, and handing a spoon to the player.</summary>
internal static class StepEvents
{
    /// <summary>Plays <c>hits</c>[hit] and <c>sound</c>[sound], stops the own clip and, unless told otherwise, hides the own object.</summary>
    public static void Finish(Component self, int hit, int sound, bool hideOwn = true)
    {
        if (Ist_working_main.Live(self.World) is { } main)
        {
            main.hits[hit].Play();
            main.sound[sound].Play();
        }
        StopOwn(self, hideOwn);
    }

    public static void StopOwn(Component self, bool hideOwn = true)
    {
        if (self.GetComponent<Animator>() is { } clip) clip.Enabled = false;
        if (hideOwn) self.Owner.SetActive(false);
    }

    /// <summary>The spoon can be carried to its scoop zone, which shows.</summary>
    public static void SpoonToZone(SceneObject spoon, SceneObject zone, bool colliderOn = true)
    {
        MixMoves.GiveDrag(spoon);
        if (colliderOn) Colliders.SetBox(spoon, true);
        zone.SetActive(true);
    }

    /// <summary>Ends a step: its hint goes, tray button k wakes, and the bowl goes back.</summary>
    public static void NextTrayItem(World world, int step, int k)
    {
        if (Ist_working_main.Live(world) is not { } main) return;
        main.Steps[step].SetActive(false);
        main.TrayButton(k, true);
        MixMoves.BowlBack(main.Bowl);
    }

    /// <summary>The tray scrolls so the next three buttons show.</summary>
    public static void ScrollTray(World world, float y, float seconds)
    {
        if (Ist_working_main.Live(world) is { } main)
            Moves.SlideY(main.Contnt, y, seconds);
    }

    public static Ist_working_main? Main(Component self) => Ist_working_main.Live(self.World);
}
