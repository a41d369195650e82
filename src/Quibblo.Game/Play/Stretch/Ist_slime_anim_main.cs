using Quibblo.Engine;

namespace Quibblo.Game.Play.Stretch;

/// <summary>
/// The first playing scene: the player pulls a hand up out of the slime (<see cref="scale_hand"/>),
/// which fills the bar; a full bar shows the next button, and the grid changes the slime's look.
/// </summary>
public sealed class Ist_slime_anim_main : PlayingMain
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

    protected override AudioSource ButtonSound => hnsound;

    /// <summary>Item n: the bar starts again and the slime takes item n's look, with a cheer.</summary>
    public void grid_items_btn_fun(int n)
        => TakeLook(n, up_slime.GetComponent<UIImage>()!, down_slime.GetComponent<UIImage>()!, AllUp_slime, Alldown_slime, healthimage, sounds, hits);

    public void grid_items_btn_fun2(int n) => grid_items_btn_fun(n);

    /// <summary>Play ends: the grid and the props make way for the finished view, with fireworks.</summary>
    public void next_btn_func() => EndPlay(nxtbtn, btns, firework, [Grid, .. iTEMS[1..5]], iTEMS[0]);
}
