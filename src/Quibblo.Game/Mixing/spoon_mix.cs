using Quibblo.Engine;
using Quibblo.Game.Shared.Components;

namespace Quibblo.Game.Mixing;

/// <summary>The stirring spoon "mixsp2" reaching the bowl "Bowl_Anim": it becomes the spoon "MixSpoon" the player stirs with, and the bar shows.</summary>
[RequiresCollider]
public sealed class spoon_mix : Component
{
    /// <summary>The stirring spoon "MixSpoon" that takes this spoon's place.</summary>
    public SceneObject spoon = null!;

    public override void OnTriggerEnter(Collider other)
    {
        if (Owner.Name != "mixsp2" || other.Owner.Name != "Bowl_Anim") return;
        Owner.SetActive(false);
        spoon.SetActive(true);
        if (Ist_working_main.Live(World) is { } main) main.health.SetActive(true);
        Colliders.SetBox(other.Owner, false);
    }
}
