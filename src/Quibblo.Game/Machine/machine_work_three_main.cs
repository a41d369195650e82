using Quibblo.Engine;
using Quibblo.Game.Shared.Components;
using Quibblo.Game.Shared.Flow;
using static Quibblo.Game.Machine.MachineParts;
using static Quibblo.Game.Machine.MachineThreeLayout;
using static Quibblo.Game.Shared.Components.Moves;

namespace Quibblo.Game.Machine;

/// <summary>
/// Machine step three: thirteen colour bottles on four tabs (1–4, 5–8, 9–12, 13), pressed one after
/// another, each pouring its colour into a container; between tabs the machine's base and the
/// container carrier move on. Only the bottle whose turn it is can be pressed.
/// </summary>
public sealed class machine_work_three_main : Component
{
    private const int Bottles = 13;

    public AudioSource hnsound = null!;
    public AudioSource[] sounds = null!;
    public ParticleSystem[] hit = null!;
    public SceneObject Nextbtn = null!;
    public SceneObject[] tab4 = null!;
    public SceneObject[] tab2 = null!;
    public SceneObject[] tab3 = null!;
    public SceneObject cont_obj = null!;
    public SceneObject[] tab1 = null!;
    public SceneObject wheel_anim = null!;
    public SceneObject base_move = null!;
    public SceneObject[] color_drop = null!;
    public SceneObject[] color_appear = null!;
    public SceneObject[] tabs_btn = null!;
    public SceneObject[] indi = null!;
    public SceneObject[] container_color = null!;

    private static readonly string[] StepHandlers =
    [
        nameof(bot_1_fun), nameof(bot_2_fun), nameof(bot_3_fun), nameof(bot_4_fun), nameof(bot_5_fun),
        nameof(bot_6_fun), nameof(bot_7_fun), nameof(bot_8_fun), nameof(bot_9_fun), nameof(bot_10_fun),
        nameof(bot_11_fun), nameof(bot_12_fun), nameof(Next_btn_func),
    ];

    // Which bottles have been pressed: the ninth can be pressed early, during tab change B.
    private readonly bool[] _pressed = new bool[Bottles];

    public override void Start()
    {
        Overlay.Hide(World);
        SetAnimator(wheel_anim, true);
        SlideX(base_move, CarAt[0], 3);
        Invoke(nameof(wheel_stop_first), 3);
    }

    public void wheel_stop_first()
    {
        SetAnimator(wheel_anim, false);
        indi[0].SetActive(true);
        SetButton(tabs_btn[0], true);
    }

    /// <summary>The indicator at bottle n's place: its position on its tab, but the lone thirteenth stands at place 1.</summary>
    public static int PlaceOf(int n) => n == Bottles ? 1 : (n - 1) % 4;

    /// <summary>Bottle n (1 to 13) pours for two seconds into its container.</summary>
    public void tab_btn_func(int n)
    {
        if (n < 1 || n > Bottles)
        {
            World.ReportContentError($"bottle number {n} on \"{Owner.Path}\" is not 1 to {Bottles}");
            return;
        }
        _pressed[n - 1] = true;
        sounds[0].Play();
        sounds[1].Play();
        SetButton(tabs_btn[n - 1], false);
        indi[PlaceOf(n)].SetActive(false);
        color_drop[n - 1].SetActive(true);
        Grow(color_appear[n - 1], null, 1, 2);
        Grow(container_color[n - 1], null, 0.5f, 2);
        Invoke(StepHandlers[n - 1], 2);
    }

    public void bot_1_fun() => NextBottle(1);
    public void bot_2_fun() => NextBottle(2);
    public void bot_3_fun() => NextBottle(3);
    public void bot_5_fun() => NextBottle(5);
    public void bot_6_fun() => NextBottle(6);
    public void bot_7_fun() => NextBottle(7);
    public void bot_9_fun() => NextBottle(9);
    public void bot_10_fun() => NextBottle(10);
    public void bot_11_fun() => NextBottle(11);

    /// <summary>Tab change A: the base and carrier move on to the second tab with the wheels turning.</summary>
    public void bot_4_fun()
    {
        Poured(4);
        SlideX(base_move, CarAt[1], 2);
        SlideX(cont_obj, GroupAt[1], 1);
        SetAnimator(wheel_anim, true);
        TabDone(tab1);
        Invoke(nameof(tab2_active), 2);
    }

    public void tab2_active()
    {
        SetAnimator(wheel_anim, false);
        TabOpen(tab2);
        indi[0].SetActive(true);
        SetButton(tabs_btn[4], true);
    }

    /// <summary>Tab change B: as A, but the ninth bottle can be pressed from the start of the move.</summary>
    public void bot_8_fun()
    {
        Poured(8);
        SlideX(base_move, CarAt[2], 2);
        SlideX(cont_obj, GroupAt[2], 1);
        SetAnimator(wheel_anim, true);
        SetButton(tabs_btn[8], true);
        TabDone(tab2);
        Invoke(nameof(tab3_active), 2);
    }

    /// <summary>The third tab opens; if the ninth bottle was pressed early its turn is over, so neither its indicator nor its button comes back.</summary>
    public void tab3_active()
    {
        SetAnimator(wheel_anim, false);
        TabOpen(tab3);
        if (_pressed[8]) return;
        indi[0].SetActive(true);
        SetButton(tabs_btn[8], true);
    }

    /// <summary>Tab change C: the base and carrier move on to the last tab while the wheels stand still.</summary>
    public void bot_12_fun()
    {
        Poured(12);
        SlideX(base_move, CarAt[3], 2);
        SlideX(cont_obj, GroupAt[3], 1);
        TabDone(tab3);
        Invoke(nameof(tab4_active), 2);
    }

    public void tab4_active()
    {
        indi[1].SetActive(true);
        SetButton(tabs_btn[12], true);
        TabDone(tab4);
    }

    /// <summary>The thirteenth bottle has poured: bursts and the next button.</summary>
    public void Next_btn_func()
    {
        Poured(13);
        sounds[2].Play();
        Nextbtn.SetActive(true);
        foreach (var burst in hit.Take(4)) burst.Play();
    }

    /// <summary>Bottle n has poured; the next bottle on the same tab wakes.</summary>
    private void NextBottle(int n)
    {
        Poured(n);
        indi[n % 4].SetActive(true);
        SetButton(tabs_btn[n], true);
    }

    private void Poured(int n)
    {
        sounds[1].Stop();
        color_drop[n - 1].SetActive(false);
    }

    /// <summary>A tab's second state replaces its first.</summary>
    private static void TabDone(SceneObject[] tab)
    {
        tab[0].SetActive(false);
        tab[1].SetActive(true);
    }

    /// <summary>A tab's first state replaces its second.</summary>
    private static void TabOpen(SceneObject[] tab)
    {
        tab[0].SetActive(true);
        tab[1].SetActive(false);
    }

    public void Next_btn_fun()
    {
        SceneExit.Leave(this, hnsound, nameof(PushToMachine_working_four));
    }

    public void PushToMachine_working_four() => World.LoadScene(SceneNames.MachineFour);

    public void home_fun()
    {
        SceneExit.Leave(this, hnsound, nameof(PushToMainScene));
    }

    public void PushToMainScene() => World.LoadScene(SceneNames.Main);
}
