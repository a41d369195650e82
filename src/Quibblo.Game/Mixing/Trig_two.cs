/*
 * Runs two timed pours and one instant swap, chosen by the names of the zone and of the item that
 * enters it. A pour switches off the zone's box, takes the item out of the player's hand, starts
 * its moves and queues the later stages by method name. Those stages take no arguments, so each
 * looks up the live Ist_working_main again and reaches its objects through it, doing nothing if
 * none is live.
 */
using Quibblo.Engine;
using Quibblo.Game.Shared.Components;
using static Quibblo.Game.Mixing.MixMoves;
using static Quibblo.Game.Shared.Components.Moves;

namespace Quibblo.Game.Mixing;

/// <summary>
/// The bowl's pouring zone "Collide" (the stirred glass of borax water is poured into the bowl) and
/// the drop zone "Collide2" (the baking-powder box tips over the spoon; the paste is poured).
/// </summary>
[RequiresCollider]
public sealed class Trig_two : Component
{
    public override void OnTriggerEnter(Collider other)
    {
        if (Ist_working_main.Live(World) is not { } main) return;
        string own = Owner.Name, name = other.Owner.Name;
        if (own == "Collide" && name == "Glass") PourGlass(main, other.Owner);
        if (own == "Collide2" && name == "baking_powder") TipPowder(main, other.Owner);
        if (own == "Collide2" && name == "past1")
        {
            Owner.SetActive(false);
            Colliders.SetBox(Owner, false);
            other.Owner.SetActive(false);
            main.past_anim.SetActive(true);
        }
    }

    private void PourGlass(Ist_working_main main, SceneObject glass)
    {
        // Comes first, so that the glass cannot enter again and queue the three stages twice.
        Colliders.SetBox(Owner, false);
        TakeDrag(glass);
        Move(glass, -0.08f, 2.25f, 0.1f, Ease.Linear);
        Turn(glass, 80.21f, 0.5f, Ease.Linear);
        main.Steps[1].SetActive(false);
        // The stream starts at 0.5 s, just as the tilt ends; it stops at 3 s, and the step closes
        // at 5 s.
        Invoke(nameof(water_fun), 0.5f);
        Invoke(nameof(water_func2), 3);
        Invoke(nameof(fun3), 5);
    }

    public void water_fun()
    {
        if (Ist_working_main.Live(World) is not { } main) return;
        Grow(main.glass_water_flow, 1, 1, 0.1f);
        main.glass_water.SetActive(false);
        main.water3.SetActive(true);
        // Grows from 0.5 s to 2.5 s, so the layer is full before the stream is cut at 3 s.
        Grow(main.bowl_water, 1, 1, 2);
    }

    public void water_func2()
    {
        if (Ist_working_main.Live(World) is not { } main) return;
        Grow(main.glass_water_flow, 0, 0, 0.1f);
        Turn(main.Glass, 0, 0.9f, Ease.Spring);
        // Local to the glass lane at (-0.45, -1.65), so the glass ends near (12.75, -13.35),
        // arriving at 4 s, a second before fun3.
        Move(main.Glass, 13.2f, -11.7f, 1, Ease.Linear);
        main.hits[5].Play();
        main.sound[3].Play();
    }

    /// <summary>Ends step 1: the bowl goes back and the baking powder's tray button wakes.</summary>
    public void fun3()
    {
        if (Ist_working_main.Live(World) is not { } main) return;
        BowlBack(main.Bowl);
        main.TrayButton(1, true);
    }

    private void TipPowder(Ist_working_main main, SceneObject box)
    {
        main.sound[9].Play();
        Colliders.SetBox(Owner, false);
        TakeDrag(box);
        Move(box, 0.434f, 2.053f, 0.1f, Ease.Linear);
        Turn(box, -100.9f, 0.5f, Ease.Linear);
        if (box.GetComponent<SpriteRenderer>() is { } picture) picture.SortingOrder = 12;
        Invoke(nameof(bake_fun1), 0.5f);
        // Both stages fall due at 2 s; they touch different objects, so neither depends on the
        // other having run.
        Invoke(nameof(bake_func2), 2);
        Invoke(nameof(bake_fun3), 2);
    }

    public void bake_fun1()
    {
        if (Ist_working_main.Live(World) is not { } main) return;
        Grow(main.Baking_poder_items[0], WorkingLayout.FallingScale, WorkingLayout.FallingScale, 0.1f);
        // Takes from 0.5 s to 1.5 s, leaving half a second before the falling powder is shrunk
        // away.
        Grow(main.Baking_poder_items[1], 1, 1, 1);
    }

    public void bake_func2()
    {
        if (Ist_working_main.Live(World) is not { } main) return;
        main.sound[9].Stop();
        main.hits[2].Play();
        main.sound[5].Play();
        Grow(main.Baking_poder_items[0], 0, 0, 0.1f);
        // Index 1 is the "baking_powder" item, the same box that TipPowder tilted.
        Turn(main.Apply_items[1], 0, 0.3f, Ease.Linear);
        Move(main.Apply_items[1], -8.8f, -10.9f, 1, Ease.Linear);
    }

    /// <summary>The bowl comes forward and the spoon full of powder can be carried to it.</summary>
    public void bake_fun3()
    {
        if (Ist_working_main.Live(World) is not { } main) return;
        BowlForward(main.Bowl);
        GiveDrag(main.spoon1);
        Colliders.SetBox(main.spoon1, true);
        Colliders.SetBox(main.Bowl, true);
    }
}
