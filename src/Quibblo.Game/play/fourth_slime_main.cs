using Quibblo.Engine;
using Quibblo.Game.Shell;

namespace Quibblo.Game.Play;

/// <summary>The fourth playing scene: a hand pulls the slime taller (<see cref="scale_hand4thscene"/>) until the bar is full.</summary>
public sealed class fourth_slime_main : Component
{
    public AudioSource hnsound = null!;
    public SceneObject[] items = null!;
    public ParticleSystem fire = null!;
    public SceneObject nxtbtn = null!;
    public AudioSource[] sounds = null!;
    public ParticleSystem[] hits = null!;
    public SpriteRenderer up_slime = null!;
    public SpriteRenderer down_slime = null!;
    public Sprite[] AllUp_slime = null!;
    public Sprite[] Alldown_slime = null!;
    public UIImage healthbar5 = null!;

    public override void Start() => Overlay.Hide(World);

    /// <summary>Item n: the bar starts again and the slime takes item n's look, with a cheer.</summary>
    public void grid_items_btn_fun(int n)
    {
        // Both looks are taken first, so an item number with no look changes nothing.
        var (upLook, downLook) = (AllUp_slime[n - 1], Alldown_slime[n - 1]);
        healthbar5.FillAmount = 0;
        up_slime.Sprite = upLook;
        down_slime.Sprite = downLook;
        PickCheer.Play(World, sounds, hits);
    }

    public void grid_items_btn_fun2(int n) => grid_items_btn_fun(n);

    /// <summary>Play ends: the props switch to the finished view, the hand lets go for good, fireworks.</summary>
    public void next_btn_func()
    {
        hnsound.Play();
        nxtbtn.SetActive(false);
        items[0].SetActive(false);
        items[1].SetActive(false);
        items[2].SetActive(true);
        items[4].SetActive(false);
        items[3].GetComponent<BoxCollider>()!.Enabled = false;
        fire.Play();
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
