using Quibblo.Engine;
using Quibblo.Game.Shell;

namespace Quibblo.Game.Play;

/// <summary>The sixth playing scene: fingers slide the slime's ends sideways (<see cref="DragWithTouchQuelt6thscene"/>) until the bar is full.</summary>
public sealed class SIX_SLIME_MAIN : Component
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

    public override void Start() => Overlay.Hide(World);

    /// <summary>Item n: the bar starts again and the strand takes item n's material; a sound and a burst cheer the pick.</summary>
    public void grid_items_btn_fun(int n)
    {
        healthbar.FillAmount = 0;
        material[n - 1].ApplyTo(obj);
        RandomPick.Cheer(World, sounds, hits);
    }

    public void grid_items_btn_fun2(int n) => grid_items_btn_fun(n);

    /// <summary>Play is over: the grid, bar and play set go, the finished view comes, fireworks.</summary>
    public void next_btn_func()
    {
        hnsound.Play();
        nxtbtn.SetActive(false);
        items[0].SetActive(false);
        items[1].SetActive(false);
        items[3].SetActive(false);
        items[2].SetActive(true);
        fire.Play();
    }

    public void home_select_fun()
    {
        hnsound.Play();
        Overlay.Show(World);
        Invoke(nameof(PushToMainMenu), 1);
    }

    /// <summary>Back to the slime selection page, not the main menu.</summary>
    public void PushToMainMenu() => World.LoadScene(SceneNames.SlimeSelection);
}
