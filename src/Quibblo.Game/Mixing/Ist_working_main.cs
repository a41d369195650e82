using System.Collections;
using Quibblo.Engine;
using Quibblo.Game.Shared.Components;
using Quibblo.Game.Shared.Flow;

namespace Quibblo.Game.Mixing;

/// <summary>
/// The first working scene: eleven ingredients taken from the tray one after another, poured and
/// scooped into the bowl, then the final stirring. The contact rules and keyframe components of
/// the scene reach its objects through <see cref="instance"/>; the recipe's progress lives in which
/// objects are active and which colliders, buttons and animators are enabled.
/// </summary>
public sealed class Ist_working_main : Component
{
    public AudioSource hnsound = null!;
    /// <summary>The live controller, set when the scene starts.</summary>
    [ThreadStatic] public static Ist_working_main? instance;
    public SceneObject health = null!;
    public UIImage bar = null!;
    public ParticleSystem[] hits = null!;
    public SceneObject hand_wash_scoop2 = null!;
    public SceneObject hand_wash_anim1 = null!;
    public SceneObject bowl_lotin_scoop = null!;
    public SceneObject lotion_anim = null!;
    public SceneObject starch_hide = null!;
    public SceneObject bowl_scoop_oil_anim = null!;
    public SceneObject baby_oil_anim = null!;
    public SceneObject starch_tool_anim = null!;
    public SceneObject apply_starch_tool = null!;
    public SceneObject new_spoon1 = null!;
    public SceneObject white_glue_scoop = null!;
    public SceneObject white_glue_anim = null!;
    public SceneObject redglue_Scoop_bowl = null!;
    public SceneObject red_glue_anim = null!;
    public SceneObject bowl_salt_scoop = null!;
    public SceneObject salt2 = null!;
    public SceneObject scoop = null!;
    public SceneObject trig3 = null!;
    public SceneObject past_anim = null!;
    public SceneObject[] Baking_poder_items = null!;
    public SceneObject Col2 = null!;
    public SceneObject Bowl = null!;
    public SceneObject water3 = null!;
    public SceneObject bowl_water = null!;
    public SceneObject glass_water = null!;
    public SceneObject glass_water_flow = null!;
    public SceneObject[] Steps = null!;
    public SceneObject layer3 = null!;
    public SceneObject spoon2 = null!;
    public SceneObject Glass = null!;
    public SceneObject[] borax_spoon = null!;
    public SceneObject[] Apply_items = null!;
    public SceneObject spoon1 = null!;
    public SceneObject Contnt = null!;
    public SceneObject[] Grid_items = null!;
    public AudioSource[] sound = null!;

    /// <summary>The controller of this world's working scene: the stored one if it belongs here, else the one found by type.</summary>
    public static Ist_working_main? Live(World world) =>
        PersistentSingleton.IsLive(instance, world) ? instance : world.FindComponent<Ist_working_main>(includeInactive: true);

    public override void Start()
    {
        instance = this;
        Overlay.Hide(World);
    }

    public void home_select_fun()
    {
        SceneExit.Leave(this, hnsound, nameof(PushToMainMenu));
    }

    public void PushToMainMenu() => World.LoadScene(SceneNames.Main);

    public void Next_btn()
    {
        SceneExit.Leave(this, hnsound, nameof(PushTofirstWorkingColor));
    }

    public void PushTofirstWorkingColor() => World.LoadScene(SceneNames.Colouring);

    /// <summary>A tray button was released: its ingredient and the working spoon slide in, and half a second later they can be used.</summary>
    public IEnumerator grid_btn_func(int n)
    {
        sound[8].Play();
        if (n < 1 || n > Apply_items.Length) yield break;
        Prepare(n);
        TrayButton(n - 1, false);
        Moves.Move(Apply_items[n - 1], WorkingLayout.ItemX(n), WorkingLayout.ItemStandY, 1, Ease.Spring);
        Moves.Move(WorkingSpoon(n), WorkingLayout.SpoonReady.X, WorkingLayout.SpoonReady.Y, 1, Ease.Spring);
        yield return Wait.Seconds(0.5f);
        Ready(n);
    }

    /// <summary>The spoon that takes item n: the scooping spoon up to the white glue, the second spoon from the starch on.</summary>
    public SceneObject WorkingSpoon(int n) => n <= 7 ? spoon1 : new_spoon1;

    private void Prepare(int n)
    {
        switch (n)
        {
            case 1 or 2:
                return;
            case 4:
                Steps[4].SetActive(true);
                spoon1.SetActive(true);
                return;
            case 9:
                starch_hide.SetActive(false);
                break;
            case 10:
                if (new_spoon1.GetChild(2).GetComponent<SpriteRenderer>() is { } load) load.Enabled = false;
                break;
        }
        Steps[n].SetActive(true);
    }

    private void Ready(int n)
    {
        switch (n)
        {
            case 1:
                Colliders.SetBox(Apply_items[0], true);
                Colliders.SetBox(spoon1, true);
                Steps[0].SetActive(true);
                break;
            case 2:
                Colliders.SetBox(Apply_items[1], true);
                Steps[2].SetActive(true);
                Col2.SetActive(true);
                break;
            case 3:
                Col2.SetActive(true);
                Colliders.SetBox(Col2, true);
                break;
            case <= 8:
                trig3.SetActive(true);
                break;
            default:
                Colliders.SetBox(new_spoon1, true);
                break;
        }
    }

    /// <summary>Tray button k on or off: its button and its hint animation together.</summary>
    public void TrayButton(int k, bool on)
    {
        if (Grid_items[k].GetComponent<SpriteButton>() is { } button) button.Enabled = on;
        if (Grid_items[k].GetComponentInChildren<Animator>(includeInactive: true) is { } hint) hint.Enabled = on;
    }
}
