/*
 * Reacts to what touches the second spoon, in two stages for each of the bottles. A bottle is
 * swapped for its pouring animation; later a scoop zone makes the spoon dip, and the end of the
 * dip calls one of the public scoop methods by name. That method switches on the matching
 * spoonful, built in WorkingPours, and sends the spoon home.
 */
using Quibblo.Engine;
using Quibblo.Game.Shared.Components;
using static Quibblo.Game.Mixing.MixMoves;
using static Quibblo.Game.Shared.Components.Moves;

namespace Quibblo.Game.Mixing;

/// <summary>
/// The second spoon "new_Spoon" of steps 8 to 11: the bottles dropped on it pour onto it, and the
/// spoon dipped into a scoop zone hands its load to a spoonful animation and jumps home.
/// </summary>
[RequiresCollider]
public sealed class new_spoon_Collide : Component
{
    public override void OnTriggerEnter(Collider other)
    {
        if (Owner.Name != "new_Spoon" || Ist_working_main.Live(World) is not { } main) return;
        var zone = other.Owner;
        switch (zone.Name)
        {
            case "Col8":
                // The spoon's box goes off before the dip, so the movement cannot set off another
                // contact. Col8 loses only its box and stays active, whereas Scoop switches the
                // whole zone off.
                Colliders.SetBox(Owner, false);
                TakeDrag(Owner);
                Colliders.SetBox(zone, false);
                Dip(WorkingLayout.HeapDip.X, WorkingLayout.HeapDip.Y, nameof(starch_scoop));
                break;
            case "Col9":
                Scoop(zone, WorkingLayout.HeapDip.X, WorkingLayout.HeapDip.Y, nameof(bowl_oil_scoop));
                break;
            case "Col10":
                Scoop(zone, WorkingLayout.HeapDip.X, WorkingLayout.HeapDip.Y, nameof(bowl_lotion_scoop));
                break;
            case "Col11":
                Scoop(zone, -1.73f, 1.9f, nameof(handWash_scoop2));
                break;
            default:
                // Contacts with other names give null and are ignored. For "baby_oil-tool" the
                // bottle disappears and baby_oil_anim starts, as its animator is already enabled.
                if (PouringOf(main, zone.Name) is { } pouring)
                {
                    zone.SetActive(false);
                    pouring.SetActive(true);
                }
                break;
        }
    }

    private static SceneObject? PouringOf(Ist_working_main main, string item) => item switch
    {
        "baby_oil-tool" => main.baby_oil_anim,
        "lotion_tool" => main.lotion_anim,
        "hand-wash" => main.hand_wash_anim1,
        _ => null,
    };

    private void Scoop(SceneObject zone, float x, float y, string done)
    {
        Colliders.SetBox(Owner, false);
        TakeDrag(Owner);
        zone.SetActive(false);
        Dip(x, y, done);
    }

    private void Dip(float x, float y, string done)
    {
        // Move and turn start together, so the callback hangs on the turn, the longer at 0.3
        // seconds against 0.1.
        Move(Owner, x, y, 0.1f, Ease.Linear);
        Turn(Owner, WorkingLayout.HeapDip.Tilt, 0.3f, Ease.Linear, done, Owner);
    }

    public void starch_scoop() => Spoonful(m => m.starch_tool_anim, hideChild: null);

    public void bowl_oil_scoop() => Spoonful(m => m.bowl_scoop_oil_anim, hideChild: null);

    public void bowl_lotion_scoop() => Spoonful(m => m.bowl_lotin_scoop, hideChild: 3);

    public void handWash_scoop2() => Spoonful(m => m.hand_wash_scoop2, hideChild: 4);

    /// <summary>The spoonful travels on to the bowl while the spoon jumps home; the load it carried is hidden.</summary>
    private void Spoonful(Func<Ist_working_main, SceneObject> spoonful, int? hideChild)
    {
        if (Ist_working_main.Live(World) is not { } main) return;
        spoonful(main).SetActive(true);
        SpoonHome(main.new_spoon1);
        // Only the renderer is disabled; the child object stays active.
        if (hideChild is { } k && main.new_spoon1.GetChild(k).GetComponent<SpriteRenderer>() is { } load) load.Enabled = false;
    }
}
