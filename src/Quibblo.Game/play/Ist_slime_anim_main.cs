using Quibblo.Engine;
using Quibblo.Game.Shell;

namespace Quibblo.Game.Play;

/// <summary>
/// The first playing scene: the player pulls a hand up out of the slime (<see cref="scale_hand"/>),
/// which fills the bar; a full bar shows the next button, and the grid changes the slime's look.
/// </summary>
public sealed class Ist_slime_anim_main : Component
{
    public SceneObject[] iTEMS = null!;
    public ParticleSystem firework = null!;
    public SceneObject Grid = null!;
    public SceneObject btns = null!;
    public UIImage healthimage = null!;
    public AudioSource hnsound = null!;
    public SceneObject nxtbtn = null!;
    public AudioSource[] sounds = null!;
    public ParticleSystem[] hits = null!;
    public SceneObject up_slime = null!;
    public SceneObject down_slime = null!;
    public Sprite[] AllUp_slime = null!;
    public Sprite[] Alldown_slime = null!;

    public override void Start() => Overlay.Hide(World);

    /// <summary>Item n: the bar starts again and the slime takes item n's look, with a cheer.</summary>
    public void grid_items_btn_fun(int n)
    {
        // Both looks are taken first, so an item number with no look changes nothing.
        var (upLook, downLook) = (AllUp_slime[n - 1], Alldown_slime[n - 1]);
        healthimage.FillAmount = 0;
        up_slime.GetComponent<UIImage>()!.Sprite = upLook;
        down_slime.GetComponent<UIImage>()!.Sprite = downLook;
        PickCheer.Play(World, sounds, hits);
    }

    public void grid_items_btn_fun2(int n) => grid_items_btn_fun(n);

    /// <summary>Play ends: the grid and the props make way for the finished view, with fireworks.</summary>
    public void next_btn_func()
    {
        hnsound.Play();
        Grid.SetActive(false);
        btns.SetActive(true);
        nxtbtn.SetActive(false);
        firework.Play();
        iTEMS[0].GetComponent<BoxCollider>()!.Enabled = false;
        for (int i = 1; i <= 4; i++) iTEMS[i].SetActive(false);
    }

    public void home_select_fun()
    {
        hnsound.Play();
        Overlay.Show(World);
        Invoke(nameof(PushToMainMenu), 1);
    }

    /// <summary>Home from a playing scene goes back to the slime selection page.</summary>
    public void PushToMainMenu() => World.LoadScene(SceneNames.SlimeSelection);
}
