using Quibblo.Engine;

namespace Quibblo.Game.Decoration;

/// <summary>The sprinkle jar "clr ball (15)" reaching the slime's drop zone: the jar over the slime pours.</summary>
[RequiresCollider]
public sealed class bunti_Collider : Component
{
    public const string JarName = "clr ball (15)";

    public override void OnTriggerEnter(Collider other)
    {
        if (Owner.Name != JarName || other.Owner.Name != DecorDrag.DropZone || decoration_main.Live(World) is not { } main) return;
        main.indi.SetActive(false);
        Owner.SetActive(false);
        other.Owner.SetActive(false);
        main.clr_bottle2.SetActive(true);
        if (main.bunti_anim[0].GetComponent<Animator>() is { } clip) clip.Enabled = true;
        main.bunti_particle[0].Play();
        main.main_grid.SetActive(false);
    }
}
