using Quibblo.Engine;
using Quibblo.Game.Shell;

namespace Quibblo.Game.Play;

/// <summary>
/// The second playing scene: two hands stretch the slime (<see cref="scale_hand2ndscene"/>), each
/// with its own bar; both full show the next button, and the grid recolours the hand pulled last.
/// </summary>
public sealed class scnd_slime_anim : Component
{
    public AudioSource hnsound = null!;
    public SceneObject[] Items = null!;
    public ParticleSystem fire = null!;
    public SceneObject nxtbtn = null!;
    public AudioSource[] sounds = null!;
    public ParticleSystem[] hits = null!;
    public ParticleSystem[] hits2 = null!;
    public UIImage[] hand1_imgs = null!;
    public UIImage[] hand2_imgs = null!;
    public Sprite[] All_hand1_sprit1 = null!;
    public Sprite[] All_hand1_sprit2 = null!;
    public Sprite[] All_hand2_sprit1 = null!;
    public Sprite[] All_hand2_sprit2 = null!;
    public UIImage healthbar1 = null!;
    public UIImage healthbar2 = null!;

    public override void Start() => Overlay.Hide(World);

    public void grid_items_func(int n) => Pick(n);

    public void grid_items_func2(int n) => Pick(n);

    /// <summary>Recolours the slime of the hand stretched last and empties its bar; before either hand was stretched only the sound plays.</summary>
    private void Pick(int n)
    {
        var state = GameManager.Instance;
        if (state.h1 && !state.h2) Recolour(hand1_imgs, All_hand1_sprit1, All_hand1_sprit2, hits, healthbar1, n);
        else if (!state.h1 && state.h2) Recolour(hand2_imgs, All_hand2_sprit1, All_hand2_sprit2, hits2, healthbar2, n);
        RandomEffect.PlayOne(World, sounds);
    }

    private void Recolour(UIImage[] images, Sprite[] first, Sprite[] second, ParticleSystem[] bursts, UIImage bar, int n)
    {
        images[0].Sprite = first[n - 1];
        images[1].Sprite = second[n - 1];
        RandomEffect.PlayOne(World, bursts);
        bar.FillAmount = 0;
    }

    /// <summary>Ends the play: fireworks, the hands let go of for good, and the finished view in <see cref="Items"/>[10].</summary>
    public void next_btn_func()
    {
        hnsound.Play();
        fire.Play();
        nxtbtn.SetActive(false);
        for (int i = 0; i <= 2; i++) Items[i].SetActive(false);
        for (int i = 3; i <= 4; i++)
            if (Items[i].GetComponent<BoxCollider>() is { } box) box.Enabled = false;
        for (int i = 5; i <= 9; i++) Items[i].SetActive(false);
        Items[10].SetActive(true);
        Items[11].SetActive(false);
        Items[12].SetActive(false);
    }

    public void home_select_fun()
    {
        hnsound.Play();
        Overlay.Show(World);
        Invoke(nameof(PushToMainMenu), 1);
    }

    /// <summary>Back to the slime selection page, although the name says main menu.</summary>
    public void PushToMainMenu() => World.LoadScene(SceneNames.SlimeSelection);
}
