using Quibblo.Engine;

namespace Quibblo.Game.Play.Push;

/// <summary>The sixth playing scene: fingers slide the slime's ends sideways (<see cref="DragWithTouchQuelt6thscene"/>) until the bar is full.</summary>
public sealed class SIX_SLIME_MAIN : PlayingMain
{
    public AudioSource hnsound = null!;
    public SceneObject[] items = null!;
    public ParticleSystem fire = null!;
    public SceneObject nxtbtn = null!;
    public AudioSource[] sounds = null!;
    public ParticleSystem[] hits = null!;
    public LineRenderer obj = null!;
    public LineMaterial[] material = null!;
    public UIImage healthbar = null!;

    protected override AudioSource ButtonSound => hnsound;

    /// <summary>Item n: the bar starts again and the strand takes item n's material; a sound and a burst cheer the pick.</summary>
    public void grid_items_btn_fun(int n)
        => TakeMaterial(n, obj, material, healthbar, sounds, hits);

    public void grid_items_btn_fun2(int n) => grid_items_btn_fun(n);

    /// <summary>Play is over: the grid, bar and play set go, the finished view comes, fireworks.</summary>
    public void next_btn_func() => EndPlay(nxtbtn, items[2], fire, [items[0], items[1], items[3]]);
}
