using Quibblo.Engine;
using Quibblo.Game.Shared.Components;
using Quibblo.Game.Shared.Flow;

namespace Quibblo.Game.Decoration;

/// <summary>
/// The decoration scene: the slime in the colour picked in shape filling is decorated through four
/// grids in turn. A texture goes on at once; a flower plate, a glitter shaker and a sprinkle jar each
/// slide in beside the slime and are dragged onto its drop zone "col1", where their clips decorate it
/// and open the next grid. The scene's contact rules and keyframe components reach it through <see cref="instance"/>.
/// </summary>
public sealed class decoration_main : Component
{
    public AudioSource hnsound = null!;
    public SceneObject Next_btn = null!;
    /// <summary>[0] item picked, [1] sprinkles done, [2] glitter done, [3] flowers done, [9] next grid.</summary>
    public AudioSource[] sounds = null!;
    public ParticleSystem hit = null!;
    public SceneObject glitter_obj2 = null!;
    public SceneObject glitter_in_bottle2 = null!;
    public Sprite[] bunties_arry = null!;
    public SceneObject[] bunti_anim = null!;
    public SceneObject[] bunties = null!;
    public SceneObject clr_bottle2 = null!;
    public SceneObject bunti_in_bot2 = null!;
    public SceneObject bunti_bottle = null!;
    public SceneObject bunti_in_bottle = null!;
    public Sprite[] All_bottle_bunties = null!;
    public ParticleSystem[] bunti_particle = null!;
    public ParticleMaterial[] All_bunti_material = null!;
    public SceneObject glitter_cap = null!;
    public Sprite[] All_glitter_caps = null!;
    public SceneObject glitter_part = null!;
    public Sprite[] All_glitter_part = null!;
    public SceneObject glitter_obj = null!;
    public SceneObject glitter_in_bottle = null!;
    public SceneObject glitter_on_slime = null!;
    public Sprite[] All_glitter_in_bottle = null!;
    public Sprite[] All_glitter_on_slime = null!;
    public SceneObject main_grid = null!;
    public SceneObject indi = null!;
    public SceneObject flawer_anim = null!;
    public SceneObject col = null!;
    public SceneObject plate = null!;
    public SceneObject plate2 = null!;
    public SceneObject plate_flawer2 = null!;
    public Sprite[] slime_flawer = null!;
    public ParticleSystem flawer_part = null!;
    public ParticleMaterial[] flawer_material = null!;
    public SceneObject plate_flawer = null!;
    public Sprite[] plate_array = null!;
    /// <summary>Presses of the next-grid button.</summary>
    public int count;
    public SceneObject texture_obj = null!;
    public Sprite[] All_texture = null!;
    public SceneObject slime = null!;
    public Sprite[] All_slime = null!;
    /// <summary>[0] textures, [1] flowers, [2] glitter, [3] sprinkles.</summary>
    public SceneObject[] Grids = null!;
    public SceneObject next_grid_btn = null!;

    /// <summary>The live controller, set when the scene starts.</summary>
    [ThreadStatic] public static decoration_main? instance;

    /// <summary>The controller of this world's decoration scene: the stored one if it belongs here, else the one found by type.</summary>
    public static decoration_main? Live(World world) =>
        PersistentSingleton.IsLive(instance, world) ? instance : world.FindComponent<decoration_main>(includeInactive: true);

    /// <summary>Where the flower, glitter and sprinkle items wait, and where they slide in to, local to their parent.</summary>
    public const float WaitingX = 13.14f, ReachX = 5.04f, SlideY = 0.14f;

    public override void Start()
    {
        Overlay.Hide(World);
        SetSprite(slime, All_slime[GameManager.Instance.color_select]);
        count = 0;
        instance = this;
    }

    public void texture_Appear_func(int n)
    {
        sounds[0].Play();
        hit.Play();
        SetSprite(texture_obj, All_texture[n - 1]);
        next_grid_btn.SetActive(true);
    }

    public void texture_Appear_func2(int n) => texture_Appear_func(n);

    public void Next_grid_brn_func()
    {
        sounds[9].Play();
        int old = count++;
        if (old == 0) Swap(0, 1);
        else if (count == 2) Swap(1, 2);
        else if (count == 3) Swap(2, 3);
    }

    /// <summary>Grid <paramref name="from"/> gives way to grid <paramref name="to"/>, and the next-grid button hides.</summary>
    private void Swap(int from, int to)
    {
        Grids[from].SetActive(false);
        Grids[to].SetActive(true);
        next_grid_btn.SetActive(false);
    }

    public void flawer_Appear_func(int n)
    {
        sounds[0].Play();
        SetSprite(plate_flawer, plate_array[n - 1]);
        SetSprite(plate_flawer2, plate_array[n - 1]);
        flawer_material[n - 1].ApplyTo(flawer_part);
        SlideIn(plate);
        col.SetActive(true);
        foreach (var flower in World.FindAllWithTag(DecorDrag.FlowerTag)) SetSprite(flower, slime_flawer[n - 1]);
        Invoke(nameof(anim_true), 0.5f);
    }

    public void flawer_Appear_func2(int n) => flawer_Appear_func(n);

    public void glitter_btn_func(int n)
    {
        sounds[0].Play();
        SetSprite(glitter_cap, All_glitter_caps[n - 1]);
        SetSprite(glitter_in_bottle, All_glitter_in_bottle[n - 1]);
        SetSprite(glitter_on_slime, All_glitter_on_slime[n - 1]);
        SlideIn(glitter_obj);
        SetSprite(glitter_part, All_glitter_part[n - 1]);
        SetSprite(glitter_in_bottle2, All_glitter_in_bottle[n - 1]);
        Invoke(nameof(anim_true), 0.5f);
    }

    public void glitter_btn_func2(int n) => glitter_btn_func(n);

    /// <summary>Sprinkle 12, the rolling candy, pours with the second effect and clip, which stay in use for the rest of the scene.</summary>
    public void bunti_func(int n)
    {
        sounds[0].Play();
        if (n == 12)
        {
            bunti_particle[0] = bunti_particle[1];
            bunti_anim[0] = bunti_anim[1];
        }
        SlideIn(bunti_bottle);
        SetSprite(bunti_in_bottle, All_bottle_bunties[n - 1]);
        SetSprite(bunti_in_bot2, All_bottle_bunties[n - 1]);
        All_bunti_material[n - 1].ApplyTo(bunti_particle[0]);
        foreach (var piece in bunties) SetSprite(piece, bunties_arry[n - 1]);
        Invoke(nameof(anim_true), 0.5f);
    }

    public void bunti_func2(int n) => bunti_func(n);

    /// <summary>Half a second after a pick: the hint shows at the item and the slime takes drops.</summary>
    public void anim_true()
    {
        indi.SetActive(true);
        col.SetActive(true);
    }

    public void next_btn_func()
    {
        SceneExit.Leave(this, hnsound, nameof(PushToSlimeAnimationSelection));
    }

    public void PushToSlimeAnimationSelection() => World.LoadScene(SceneNames.SlimeSelection);

    public void home_select_fun()
    {
        SceneExit.Leave(this, hnsound, nameof(PushToMainMenu));
    }

    public void PushToMainMenu() => World.LoadScene(SceneNames.Main);

    /// <summary>The item jumps to its waiting place and, half a second later, slides into reach.</summary>
    private void SlideIn(SceneObject item)
    {
        Moves.Move(item, WaitingX, SlideY, 0);
        Moves.Move(item, ReachX, SlideY, 0.2f, delay: 0.5f);
    }

    /// <summary>Sets the picture of an object's renderer or interface image.</summary>
    public static void SetSprite(SceneObject obj, Sprite sprite)
    {
        if (obj.GetComponent<Graphic>() is { } picture) picture.Sprite = sprite;
    }
}
