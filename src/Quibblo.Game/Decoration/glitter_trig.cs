using Quibblo.Engine;
using Quibblo.Game.Shared.Components;

namespace Quibblo.Game.Decoration;

/// <summary>The glitter shaker "glitter_obj" reaching the slime's drop zone: the shaker over the slime appears and shakes.</summary>
[RequiresCollider]
public sealed class glitter_trig : Component
{
    public const string ShakerName = "glitter_obj";
    /// <summary>The scale the shaker over the slime is shown at.</summary>
    public const float ShownScale = 0.3f;

    public override void OnTriggerEnter(Collider other)
    {
        if (Owner.Name != ShakerName || other.Owner.Name != DecorDrag.DropZone || decoration_main.Live(World) is not { } main) return;
        main.indi.SetActive(false);
        Moves.Grow(main.glitter_obj2, ShownScale, ShownScale, 0);
        Owner.SetActive(false);
        other.Owner.SetActive(false);
        if (main.glitter_obj2.GetComponent<Animator>() is { } clip) clip.Enabled = true;
        main.main_grid.SetActive(false);
    }
}
