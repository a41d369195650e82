using Quibblo.Engine;

namespace Quibblo.Game.Play.Stretch;

/// <summary>The fourth playing scene: a hand pulls the slime taller (<see cref="scale_hand4thscene"/>) until the bar is full.</summary>
public sealed class fourth_slime_main : PlayingMain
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

    protected override AudioSource ButtonSound => hnsound;

    /// <summary>Item n: the bar starts again and the slime takes item n's look, with a cheer.</summary>
    public void grid_items_btn_fun(int n)
        => TakeLook(n, up_slime, down_slime, AllUp_slime, Alldown_slime, healthbar5, sounds, hits);

    public void grid_items_btn_fun2(int n) => grid_items_btn_fun(n);

    /// <summary>Play ends: the props switch to the finished view, the hand lets go for good, fireworks.</summary>
    public void next_btn_func() => EndPlay(nxtbtn, items[2], fire, [items[0], items[1], items[4]], items[3]);
}
