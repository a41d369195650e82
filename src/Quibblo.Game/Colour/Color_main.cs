using Quibblo.Engine;
using Quibblo.Game.Shared.Components;
using Quibblo.Game.Shared.Flow;

namespace Quibblo.Game.Colour;

/// <summary>
/// The colour scene: the wheel is held to spin and let go, the selector picks a colour, its bottle
/// is poured into the bowl, the spoon is brought and the colour is stirred in until its swirl ends.
/// The scene's components reach its objects through <see cref="inst"/>.
/// </summary>
public sealed class Color_main : Component
{
    /// <summary>The live controller, set when the scene starts.</summary>
    [ThreadStatic] public static Color_main? inst;

    public AudioSource hnsound = null!;
    public SceneObject healthbar = null!;
    public UIImage bar = null!;
    public SceneObject plate = null!;
    public SceneObject Nextbtn = null!;
    public AudioSource[] sounds = null!;
    public ParticleSystem hit = null!;
    public SceneObject bowl_layer1 = null!;
    public SceneObject bowl_layer2 = null!;
    public SceneObject[] color_anim = null!;
    public SceneObject bowl_spoon = null!;
    public SceneObject wheel_obj = null!;
    public SceneObject[] indi = null!;
    public SceneObject bottle2 = null!;
    public SceneObject drop = null!;
    public Sprite[] drops = null!;
    public SceneObject liquid = null!;
    public Sprite[] liquids = null!;
    public Sprite[] bottles = null!;
    public SceneObject bottle = null!;

    /// <summary>The controller of this world's colour scene: the stored one if it belongs here, else the one found by type.</summary>
    public static Color_main? Live(World world) =>
        PersistentSingleton.IsLive(inst, world) ? inst : world.FindComponent<Color_main>(includeInactive: true);

    public override void Start()
    {
        inst = this;
        indi[0].SetActive(true);
        var state = GameManager.Instance;
        state.banim = false;
        state.color_spn = false;
        state.anim = 0;
        Moves.Move(plate, 0.7f, -0.52f, 1, Ease.Spring);
        sounds[8].Play();
        Overlay.Hide(World);
    }

    public void Next_btn()
    {
        SceneExit.Leave(this, hnsound, nameof(PushTofirstWorkingshapeFill));
    }

    public void PushTofirstWorkingshapeFill() => World.LoadScene(SceneNames.HandShapeFilling);

    public void home_select_fun()
    {
        SceneExit.Leave(this, hnsound, nameof(PushToMainMenu));
    }

    public void PushToMainMenu() => World.LoadScene(SceneNames.Main);
}
