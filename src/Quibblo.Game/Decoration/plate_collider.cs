using Quibblo.Engine;

namespace Quibblo.Game.Decoration;

/// <summary>The flower plate "plat" reaching the slime's drop zone: the plate over the slime tips its flowers on.</summary>
[RequiresCollider]
public sealed class plate_collider : Component
{
    public override void OnTriggerEnter(Collider other)
    {
        if (Owner.Tag != DecorDrag.PlateTag || other.Owner.Name != DecorDrag.DropZone || decoration_main.Live(World) is not { } main) return;
        main.indi.SetActive(false);
        main.plate.SetActive(false);
        other.Owner.SetActive(false);
        main.plate2.SetActive(true);
        if (main.flawer_anim.GetComponent<Animator>() is { } clip) clip.Enabled = true;
        main.flawer_part.Play();
        main.main_grid.SetActive(false);
    }
}
