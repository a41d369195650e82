using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shell;

namespace Quibblo.Game.Play;

/// <summary>
/// The fifth playing scene: two hands pushed around by fingers (<see cref="DragWithTouchQuelt5Scene"/>),
/// each filling its own bar; both full show the next button, and the grid recolours the hand moved last.
/// </summary>
public sealed class fifth_slime_anim : Component
{
    public AudioSource hnsound = null!;
    public SceneObject[] items = null!;
    public ParticleSystem fire = null!;
    public SceneObject nxtbtn = null!;
    public AudioSource[] sounds = null!;
    public ParticleSystem[] hits = null!;
    public ParticleSystem[] hits2 = null!;
    public SpriteRenderer[] hand1_imgs = null!;
    public SpriteRenderer[] hand2_imgs = null!;
    public Sprite[] All_hand1_sprit1 = null!;
    public Sprite[] All_hand1_sprit2 = null!;
    public Sprite[] All_hand2_sprit1 = null!;
    public Sprite[] All_hand2_sprit2 = null!;
    public SceneObject[] shapes = null!;
    public UIImage healthbar1 = null!;
    public UIImage healthbar2 = null!;

    /// <summary>The size a hand's slime shrinks back to when it is recoloured.</summary>
    public static readonly Vector3 PickedShapeScale = new(0.38f);

    public override void Start() => Overlay.Hide(World);

    public void grid_items_func(int n) => Pick(n);

    public void grid_items_func2(int n) => Pick(n);

    /// <summary>Recolours the slime of the hand moved last, empties its bar and shrinks its slime; before either hand moved only the sound plays.</summary>
    private void Pick(int n)
    {
        var state = GameManager.Instance;
        if (state.hand1 && !state.hand2) Recolour(healthbar1, hand1_imgs, All_hand1_sprit1, All_hand1_sprit2, hits, shapes[0], n);
        else if (!state.hand1 && state.hand2) Recolour(healthbar2, hand2_imgs, All_hand2_sprit1, All_hand2_sprit2, hits2, shapes[1], n);
        RandomEffect.PlayOne(World, sounds);
    }

    private void Recolour(UIImage bar, SpriteRenderer[] images, Sprite[] first, Sprite[] second, ParticleSystem[] bursts, SceneObject shape, int n)
    {
        bar.FillAmount = 0;
        images[0].Sprite = first[n - 1];
        images[1].Sprite = second[n - 1];
        RandomEffect.PlayOne(World, bursts);
        shape.LocalScale = PickedShapeScale;
    }

    /// <summary>Ends the play: the props of <see cref="items"/> away, the finished view in [3], fireworks.</summary>
    public void next_btn_func()
    {
        hnsound.Play();
        nxtbtn.SetActive(false);
        foreach (int i in (int[])[0, 1, 2, 4]) items[i].SetActive(false);
        items[3].SetActive(true);
        fire.Play();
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
