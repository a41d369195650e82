using Quibblo.Engine;
using Quibblo.Game.Shared.Components;
using Quibblo.Game.Shared.Flow;
using static Quibblo.Game.Machine.MachineParts;
using static Quibblo.Game.Shared.Components.Moves;

namespace Quibblo.Game.Machine;

/// <summary>
/// Machine step four: thirteen bottles packed in four box loads (1–3, 4–6, 7–9, 10–13). Each
/// bottle arrives and is dragged into the box; two flap presses close it and bring a lid, which is
/// dragged on; the box slides away and comes back empty. The drop zones' rules
/// (<see cref="BoxDropZone"/>) and the bottles' and lids' drags reach the scene through <see cref="instnt"/>.
/// </summary>
public sealed class machine_work_four_main : Component
{
    /// <summary>The object the lid copies end up under.</summary>
    public const string LidParentName = "fourth_working";
    private const int FlapButtons = 8;

    /// <summary>The live controller, set when the scene starts.</summary>
    [ThreadStatic] public static machine_work_four_main? instnt;
    public AudioSource hnsound = null!;
    public ParticleSystem[] last_hits = null!;
    public AudioSource[] sounds = null!;
    public SceneObject box4 = null!;
    public SceneObject nxt_btn = null!;
    public SceneObject box3 = null!;
    public SceneObject box2 = null!;
    public SceneObject spawn_obj = null!;
    public SceneObject _position = null!;
    public SceneObject[] close_layer = null!;
    public SceneObject[] indi = null!;
    public ParticleSystem[] hit = null!;
    public SceneObject box1 = null!;
    public SceneObject[] box1_bottles = null!;
    public SceneObject[] bottle_in_box1 = null!;
    public SceneObject[] box1_btns = null!;
    public SceneObject box1_top = null!;

    /// <summary>The step handler 0.4 s after first flap n (1, 3, 5, 7): it wakes the second flap.</summary>
    private static readonly Dictionary<int, string> FirstFlapDone = new()
    {
        [1] = nameof(second_btn),
        [3] = nameof(btn4_fun),
        [5] = nameof(btn6_fun),
        [7] = nameof(btn7_fun),
    };

    /// <summary>The controller of this world's packing scene: the stored one if it belongs here, else the one found by type.</summary>
    public static machine_work_four_main? Live(World world) =>
        PersistentSingleton.IsLive(instnt, world) ? instnt : world.FindComponent<machine_work_four_main>(includeInactive: true);

    public override void Start()
    {
        Overlay.Hide(World);
        instnt = this;
        BottleComes(0);
    }

    public void indi_show() => indi[0].SetActive(true);

    public void indi4_show() => indi[4].SetActive(true);

    /// <summary>Bottle index b slides in beside the box; its indicator follows a second later.</summary>
    internal void BottleComes(int b)
    {
        SlideX(box1_bottles[b], MachineFourLayout.BottleAt, 1, Ease.Spring);
        Invoke(nameof(indi_show), 1);
    }

    /// <summary>Flap button n (1 to 8): odd closes the first flap, even the second and brings the lid.</summary>
    public void box_btn_func(int n)
    {
        if (n < 1 || n > FlapButtons)
        {
            World.ReportContentError($"flap button number {n} on \"{Owner.Path}\" is not 1 to {FlapButtons}");
            return;
        }
        sounds[8].Play();
        if (n % 2 == 1)
        {
            indi[2].SetActive(false);
            box1_btns[n - 1].SetActive(false);
            close_layer[0].SetActive(true);
            Invoke(FirstFlapDone[n], 0.4f);
            return;
        }
        indi[3].SetActive(false);
        box1_btns[n - 1].SetActive(false);
        close_layer[1].SetActive(true);
        LidComes();
        if (n == FlapButtons) box4.SetActive(true);
    }

    /// <summary>A new lid, made under <see cref="_position"/> and kept under "fourth_working" with its local place, slides in.</summary>
    private void LidComes()
    {
        var lid = World.Instantiate(spawn_obj, _position);
        if (World.Find(LidParentName) is { } parent) lid.SetParent(parent);
        lid.SetActive(true);
        SlideX(lid, MachineFourLayout.LidAt, 1, Ease.Spring);
        Invoke(nameof(indi4_show), 1);
    }

    public void second_btn() => SecondFlapReady(1, withSpriteButton: true, box: null);
    public void btn4_fun() => SecondFlapReady(3, withSpriteButton: false, box: box2);
    public void btn6_fun() => SecondFlapReady(5, withSpriteButton: false, box: box3);
    public void btn7_fun() => SecondFlapReady(7, withSpriteButton: false, box: null);

    /// <summary>Flap button index f can be pressed; the first load's also needs its sprite button, the others' are on from the start.</summary>
    private void SecondFlapReady(int f, bool withSpriteButton, SceneObject? box)
    {
        indi[3].SetActive(true);
        if (withSpriteButton) SetButton(box1_btns[f], true);
        Colliders.SetBox(box1_btns[f], true);
        box?.SetActive(true);
    }

    public void box2_func() => BoxEmpty(2);
    public void box3_fun() => BoxEmpty(3);
    public void box4_fun() => BoxEmpty(4);

    /// <summary>The box for load r: lid off, flaps open with their buttons, the previous load's bottles gone.</summary>
    private void BoxEmpty(int r)
    {
        box1_top.SetActive(false);
        box1_btns[2 * r - 2].SetActive(true);
        box1_btns[2 * r - 1].SetActive(true);
        close_layer[0].SetActive(false);
        close_layer[1].SetActive(false);
        for (int b = 3 * r - 6; b <= 3 * r - 4; b++) bottle_in_box1[b].SetActive(false);
    }

    public void box_come() => SlideX(box1, MachineFourLayout.BoxBackAt, 0.5f, Ease.Spring);

    /// <summary>The closed box slides away.</summary>
    internal void BoxAway() => SlideX(box1, MachineFourLayout.BoxAwayAt, 0.5f, Ease.Spring);

    public void bottle4_come() => BottleComes(3);
    public void bottle7_come() => BottleComes(6);
    public void bottle10_come() => BottleComes(9);

    /// <summary>The fourth box is closed: the next button and the final bursts.</summary>
    public void next_btn_fun()
    {
        nxt_btn.SetActive(true);
        foreach (var burst in last_hits.Take(3)) burst.Play();
    }

    public void Next_scene()
    {
        SceneExit.Leave(this, hnsound, nameof(PushTosecondworkingShape_fill_machine));
    }

    public void PushTosecondworkingShape_fill_machine() => World.LoadScene(SceneNames.MachineShapeFilling);

    public void home_back()
    {
        SceneExit.Leave(this, hnsound, nameof(PushToMainMenu));
    }

    public void PushToMainMenu() => World.LoadScene(SceneNames.Main);
}
