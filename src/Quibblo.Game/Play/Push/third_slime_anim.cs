using Quibblo.Engine;

namespace Quibblo.Game.Play.Push;

/// <summary>
/// The third playing scene: fingers push the slime's ends apart (<see cref="DragWithTouchQuelt"/>)
/// and the strand between them takes the picked item's materials as the bar fills.
/// </summary>
public sealed class third_slime_anim : PlayingMain
{
    /// <summary>The item picked last, 0 before any pick; kept for the rest of the run, across visits of the scene.</summary>
    [ThreadStatic] public static int material_value;

    public AudioSource hnsound = null!;
    public SceneObject[] items = null!;
    public ParticleSystem fire = null!;
    public SceneObject nxtbtn = null!;
    public AudioSource[] sounds = null!;
    public ParticleSystem[] hits = null!;
    public SceneObject obj = null!;
    public LineMaterial[] material1 = null!;
    public UIImage healthimage = null!;

    protected override AudioSource ButtonSound => hnsound;

    /// <summary>Item n: the strand takes item n's material and the bar starts again; a sound and a burst cheer the pick.</summary>
    public void grid_items_btn_fun(int n)
    {
        material_value = n;
        TakeMaterial(n, obj.GetComponent<LineRenderer>(), material1, healthimage, sounds, hits);
    }

    public void grid_items_btn_fun2(int n) => grid_items_btn_fun(n);

    /// <summary>Play is over: the grid and bar go, the finished view comes, the play set is put away, fireworks.</summary>
    public void next_btn_func() => EndPlay(nxtbtn, items[2], fire, [items[0], items[1], items[3]]);
}
