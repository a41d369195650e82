/*
 * Turns a spoon's trigger contact into a scripted action, chosen by the names of the spoon and the
 * object touched. OnTriggerEnter starts Rules as a sequence; the two borax steps run inside it
 * with waits, while the powder and the dips start their tweens at once and carry on through
 * delayed or completion calls made by method name. Those later methods look up the live main
 * component again and do nothing if it is gone. A pour or dip first switches the spoon's collider
 * off and takes its drag, so the contact does not repeat and the player does not pull against the
 * tweens.
 */
using System.Collections;
using Quibblo.Engine;
using Quibblo.Game.Shared.Components;
using static Quibblo.Game.Mixing.MixMoves;
using static Quibblo.Game.Mixing.WorkingLayout;
using static Quibblo.Game.Shared.Components.Moves;

namespace Quibblo.Game.Mixing;

/// <summary>
/// The contact rules of the scooping spoon "Spoon1" and the glass-stirring spoon "stir": borax onto
/// the spoon and into the glass, the glass stirred, baking powder poured from the spoon into the
/// bowl, and the spoon dipped into the scoop zones of steps 3 to 7.
/// </summary>
[RequiresCollider]
public sealed class Trig_one : Component
{
    public override void OnTriggerEnter(Collider other)
    {
        if (Ist_working_main.Live(World) is { } main) StartSequence(Rules(main, other.Owner));
    }

    private IEnumerator Rules(Ist_working_main main, SceneObject other)
    {
        string own = Owner.Name, name = other.Name;
        if (own == "Spoon1" && name == "boraxCol")
        {
            // The nested sequence is stepped by hand so that each wait it yields passes up through
            // Rules.
            var steps = BoraxOntoSpoon(main, other);
            while (steps.MoveNext()) yield return steps.Current;
        }
        if (own == "Spoon1" && name == "Glass")
        {
            var steps = BoraxIntoGlass(main, other);
            while (steps.MoveNext()) yield return steps.Current;
        }
        if (own == "stir" && name == "Glass")
        {
            // Nothing is yielded between the two calls, so the glass's clip is enabled in the same
            // step that hides this spoon.
            Owner.SetActive(false);
            if (other.GetComponent<Animator>() is { } stirring) stirring.Enabled = true;
        }
        if (own == "Spoon1" && name == "Bowl") PowderIntoBowl(other);
        if (own == "Spoon1" && name == "col3") Dip(other, PasteDip, Ease.Spring, null);
        // Keys match by exact case; "col3" is not among them, so the paste dips only through the
        // line above.
        if (own == "Spoon1" && ScoopZones.TryGetValue(name, out var zone)) Dip(other, zone.Pose, Ease.Linear, zone.Done);
    }

    /// <summary>The scoop zones of steps 4 to 7: where the spoon dips, how far it tilts, and what follows.</summary>
    private static readonly Dictionary<string, (SpoonPose Pose, string Done)> ScoopZones = new()
    {
        ["Col5"] = (FoamDip, nameof(scoop2)),
        ["Col6"] = (HeapDip, nameof(bowl_scoop)),
        ["Col7"] = (HeapDip, nameof(rd_glue_scoop)),
        ["Col8"] = (HeapDip, nameof(white_glue_scoop)),
    };

    private IEnumerator BoraxOntoSpoon(Ist_working_main main, SceneObject box)
    {
        Colliders.SetBox(box, false);
        TakeDrag(box);
        Move(box, -0.3f, 2.22f, 0.1f, Ease.Linear);
        Turn(box, -69.063f, 0.5f, Ease.Spring);
        yield return Wait.Seconds(0.6f);
        Grow(main.borax_spoon[0], FallingScale, FallingScale, 0.1f);
        Grow(main.borax_spoon[1], 1, 1, 1.5f);
        yield return Wait.Seconds(1.5f);
        // The end of this shrink calls BoraxOnSpoon, about 2.2 seconds after contact: 0.6 + 1.5 +
        // 0.1.
        Grow(main.borax_spoon[0], 0, 0, 0.1f, onComplete: nameof(BoraxOnSpoon), completionTarget: Owner);
        Move(Owner, 4.43f, 0.52f, 1, Ease.Spring);
        main.hits[2].Play();
        main.sound[0].Play();
        main.sound[9].Play();
    }

    public void BoraxOnSpoon()
    {
        if (Ist_working_main.Live(World) is not { } main) return;
        var box = main.Apply_items[0];
        Turn(box, 0, 0.5f, Ease.Linear);
        main.sound[9].Stop();
        Move(box, -8.8f, -10.9f, 1, Ease.Linear);
        Colliders.SetBox(box, false);
        Move(main.Glass, -1.04f, -0.75f, 1.5f, Ease.Spring);
        // The delay equals the glass's glide, so the spoon can be dragged only once the glass is
        // in place.
        Invoke(nameof(spooni_drag), 1.5f);
    }

    public void spooni_drag()
    {
        if (Ist_working_main.Live(World) is { } main) GiveDrag(main.spoon1);
    }

    private IEnumerator BoraxIntoGlass(Ist_working_main main, SceneObject glass)
    {
        Colliders.SetBox(Owner, false);
        TakeDrag(Owner);
        Move(Owner, GlassPour.X, GlassPour.Y, 1, Ease.Spring);
        Turn(Owner, GlassPour.Tilt, 1, Ease.Spring);
        yield return Wait.Seconds(1);
        main.sound[9].Play();
        Grow(main.layer3, 1, 1, 0.1f);
        Grow(main.borax_spoon[1], 0, 0, 1);
        Grow(main.borax_spoon[2], GlassBoraxScale, GlassBoraxScale, 1);
        yield return Wait.Seconds(1);
        Grow(main.layer3, 0, 0, 0.1f);
        main.sound[9].Stop();
        main.hits[5].Play();
        main.sound[1].Play();
        Turn(Owner, 0, 0.1f, Ease.Spring);
        yield return Wait.Seconds(0.5f);
        Move(Owner, -5.42f, -9.43f, 1, Ease.Spring);
        yield return Wait.Seconds(0.5f);
        // The glass sets off halfway through the spoon's one-second exit, and its arrival calls
        // spoon_Come about 4 seconds after contact: 1 + 1 + 0.5 + 0.5 + 1.
        Move(glass, 0.44f, -0.14f, 1, Ease.Spring, nameof(spoon_Come), Owner);
    }

    public void spoon_Come()
    {
        if (Ist_working_main.Live(World) is not { } main) return;
        Move(main.spoon2, 4.8f, 1, 1, Ease.Spring);
        main.Steps[0].SetActive(false);
        main.Steps[1].SetActive(true);
    }

    private void PowderIntoBowl(SceneObject bowl)
    {
        Colliders.SetBox(Owner, false);
        TakeDrag(Owner);
        Colliders.SetBox(bowl, false);
        Move(Owner, BowlPour.X, BowlPour.Y, 0.1f, Ease.Linear);
        Turn(Owner, BowlPour.Tilt, 0.3f, Ease.Linear);
        // All three delays count from contact, not from each other. The powder changes from 0.5 to
        // 2.5 seconds, the spoon turns upright from 2 to 2.5, and the step ends at 3, after both
        // have finished.
        Invoke(nameof(bake_bowl1), 0.5f);
        Invoke(nameof(Bake_bowl2), 2);
        Invoke(nameof(bake_fun3), 3);
    }

    public void bake_bowl1()
    {
        if (Ist_working_main.Live(World) is not { } main) return;
        Grow(main.Baking_poder_items[3], 1, 1, 0.1f);
        Grow(main.Baking_poder_items[2], 1, 1, 2);
        Grow(main.Baking_poder_items[1], 0, 0, 2);
    }

    public void Bake_bowl2()
    {
        if (Ist_working_main.Live(World) is not { } main) return;
        Grow(main.Baking_poder_items[3], 0, 0, 0.1f);
        Turn(main.spoon1, 0, 0.5f, Ease.Linear);
    }

    /// <summary>Ends step 2: the spoon leaves, the paste's tray button wakes, the bowl goes back.</summary>
    public void bake_fun3()
    {
        if (Ist_working_main.Live(World) is not { } main) return;
        main.hits[5].Play();
        main.sound[5].Play();
        Move(main.spoon1, SpoonHomeSpot.X, SpoonHomeSpot.Y, 0.5f, Ease.Linear);
        main.TrayButton(2, true);
        main.Steps[2].SetActive(false);
        BowlBack(main.Bowl, 1);
    }

    /// <summary>The spoon dips into a scoop zone and tilts; what follows comes after the tilt, or half a second later for the paste.</summary>
    private void Dip(SceneObject zone, SpoonPose pose, Ease ease, string? done)
    {
        Colliders.SetBox(Owner, false);
        TakeDrag(Owner);
        // A zone answers once, until its collider is switched on again, as Starch_event does for
        // Col8.
        Colliders.SetBox(zone, false);
        Move(Owner, pose.X, pose.Y, 0.1f, Ease.Linear);
        // A named follow-up is called on this object when the tilt ends, at 0.3 seconds; the paste
        // has none, so scoop_anim runs at 0.5 seconds from the start of the dip.
        Turn(Owner, pose.Tilt, 0.3f, ease, done, Owner);
        if (done == null) Invoke(nameof(scoop_anim), 0.5f);
    }

    /// <summary>
    /// The paste is carried by the spoon's own clip, so the spoon is not sent home here;
    /// past_on_bowl_anim does that when the clip ends.
    /// </summary>
    public void scoop_anim()
    {
        if (Ist_working_main.Live(World) is { } main && main.spoon1.GetComponent<Animator>() is { } paste) paste.Enabled = true;
    }

    public void scoop2()
    {
        if (Ist_working_main.Live(World) is not { } main) return;
        SpoonHome(main.spoon1);
        main.scoop.SetActive(true);
    }

    public void bowl_scoop() => SpoonfulThenHome(m => m.bowl_salt_scoop);

    public void rd_glue_scoop() => SpoonfulThenHome(m => m.redglue_Scoop_bowl);

    public void white_glue_scoop() => SpoonfulThenHome(m => m.white_glue_scoop);

    /// <summary>
    /// The jump home has no glide, so the separate spoonful takes the spoon's place at once. The
    /// selector runs only after the main component is found.
    /// </summary>
    private void SpoonfulThenHome(Func<Ist_working_main, SceneObject> spoonful)
    {
        if (Ist_working_main.Live(World) is not { } main) return;
        spoonful(main).SetActive(true);
        SpoonHome(main.spoon1);
    }
}
