using Quibblo.Engine;
using static Quibblo.Game.Mixing.MixMoves;
using static Quibblo.Game.Shared.Components.Moves;

namespace Quibblo.Game.Mixing;

/// <summary>
/// The drop zone "Collide4" of steps 4 to 8: the foam can tips and sprays a second later; salt, the
/// glues and the starch are swapped for their pouring animations.
/// </summary>
[RequiresCollider]
public sealed class Trig_three : Component
{
    public override void OnTriggerEnter(Collider other)
    {
        if (Owner.Name != "Collide4" || Ist_working_main.Live(World) is not { } main) return;
        var item = other.Owner;
        if (item.Name == "shaving_foam")
        {
            TakeDrag(item);
            Owner.SetActive(false);
            Move(item, -0.49f, -0.02f, 0.5f, Ease.Linear);
            Turn(item, -44.52f, 0.5f, Ease.Linear);
            Invoke(nameof(foam1), 1);
            return;
        }
        if (PouringOf(main, item.Name) is not { } pouring) return;
        TakeDrag(item);
        Owner.SetActive(false);
        item.SetActive(false);
        pouring.SetActive(true);
    }

    private static SceneObject? PouringOf(Ist_working_main main, string item) => item switch
    {
        "saltA" => main.salt2,
        "red_glue_one" => main.red_glue_anim,
        "white_glue_tool" => main.white_glue_anim,
        "starch_tool" => main.apply_starch_tool,
        _ => null,
    };

    /// <summary>The foam can sprays; due after the zone itself was switched off.</summary>
    public void foam1()
    {
        if (Ist_working_main.Live(World)?.Apply_items[3].GetComponent<Animator>() is { } spray) spray.Enabled = true;
    }
}
