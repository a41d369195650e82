using System.Collections;
using Quibblo.Engine;
using Quibblo.Game.Shared.Components;
using Quibblo.Game.Shared.Flow;
using static Quibblo.Game.Machine.MachineParts;
using static Quibblo.Game.Machine.MachineTwoLayout;
using static Quibblo.Game.Shared.Components.Moves;

namespace Quibblo.Game.Machine;

/// <summary>
/// Machine step two: thirteen droppers in four groups (1–4, 5–8, 9–12, 13) drop colour into the
/// containers on a conveyor; the conveyor then brings each container of the group under the
/// blender, whose press mixes it. Only one control is live at a time: the dropper whose turn it
/// is, or the blender, so <see cref="count"/> is the number of containers mixed so far.
/// </summary>
public sealed class machine_work_two_main : Component
{
    private const int Droppers = 13;

    public int count;
    public AudioSource hnsound = null!;
    public AudioSource[] sounds = null!;
    public ParticleSystem[] hit = null!;
    public SceneObject nxt_btn = null!;
    public SceneObject[] dropper_parent = null!;
    public SceneObject mixer = null!;
    public SceneObject[] blnder_btn = null!;
    public SceneObject wheel_anim = null!;
    public SceneObject rolling_obj = null!;
    public SceneObject[] indi = null!;
    public SceneObject[] dropper_btn = null!;
    public SceneObject[] fill_layer = null!;
    public SceneObject[] container = null!;
    public SceneObject[] color_appear = null!;
    public SceneObject blender = null!;

    /// <summary>Where the conveyor goes after the c-th container is mixed, over how long, and what follows a second later.</summary>
    private readonly record struct Roll(float X, float Seconds, string Then);

    private static readonly Roll[] AfterMixing =
    [
        new(UnderBlender[1], 1, nameof(blender_func)),
        new(UnderBlender[2], 1, nameof(blender_func)),
        new(UnderBlender[3], 1, nameof(blender_func)),
        new(PastGroup[0], 1, nameof(Five_to_eight_dropper)),
        new(UnderBlender[5], 1, nameof(blender_func)),
        new(UnderBlender[6], 1, nameof(blender_func)),
        new(UnderBlender[7], 1, nameof(blender_func)),
        new(PastGroup[1], 1, nameof(nine_to_thirteen_dropper)),
        new(UnderBlender[9], 1, nameof(blender_func)),
        new(UnderBlender[10], 1, nameof(blender_func)),
        new(UnderBlender[11], 1, nameof(blender_func)),
        new(GroupPours[3], 2, nameof(nine_to_twelve)),
        new(ConveyorEnd, 1, nameof(next_btn)),
    ];

    private static readonly string[] StepHandlers =
    [
        nameof(btn_one_fun), nameof(btn_2_fun), nameof(btn_3_fun), nameof(btn_4_fun), nameof(btn_5_fun),
        nameof(btn_6_fun), nameof(btn_7_fun), nameof(btn_8_fun), nameof(btn_9_fun), nameof(btn_10_fun),
        nameof(btn_11_fun), nameof(btn_12_fun), nameof(btn_13_fun),
    ];

    /// <summary>Where the conveyor takes a group's filled containers, keyed by the group's last dropper.</summary>
    private static readonly Dictionary<int, float> GroupFilledX = new() { [4] = UnderBlender[0], [8] = UnderBlender[4], [12] = UnderBlender[8], [13] = UnderBlender[12] };

    public override void Start()
    {
        Overlay.Hide(World);
        count = 0;
        SetAnimator(wheel_anim, true);
        SlideX(rolling_obj, 0, 3);
        Invoke(nameof(wheel_stop_first), 3);
    }

    public void wheel_stop_first()
    {
        SetAnimator(wheel_anim, false);
        indi[0].SetActive(true);
        SetButton(dropper_btn[0], true);
    }

    /// <summary>Dropper n (1 to 13) pours its colour into its container for two seconds.</summary>
    public void dropper_btn_func(int n)
    {
        if (n < 1 || n > Droppers)
        {
            World.ReportContentError($"dropper number {n} on \"{Owner.Path}\" is not 1 to {Droppers}");
            return;
        }
        sounds[0].Play();
        sounds[1].Play();
        indi[(n - 1) % 4].SetActive(false);
        SetButton(dropper_btn[n - 1], false);
        fill_layer[n - 1].SetActive(true);
        Grow(color_appear[n - 1], 1, 1, 2);
        Invoke(StepHandlers[n - 1], 2);
    }

    public void btn_one_fun() => Poured(1);
    public void btn_2_fun() => Poured(2);
    public void btn_3_fun() => Poured(3);
    public void btn_4_fun() => Poured(4);
    public void btn_5_fun() => Poured(5);
    public void btn_6_fun() => Poured(6);
    public void btn_7_fun() => Poured(7);
    public void btn_8_fun() => Poured(8);
    public void btn_9_fun() => Poured(9);
    public void btn_10_fun() => Poured(10);
    public void btn_11_fun() => Poured(11);
    public void btn_12_fun() => Poured(12);
    public void btn_13_fun() => Poured(13);

    /// <summary>Dropper n has poured: the next dropper of its group wakes, or the group's containers roll to the blender.</summary>
    private void Poured(int n)
    {
        sounds[1].Stop();
        fill_layer[n - 1].SetActive(false);
        if (GroupFilledX.TryGetValue(n, out float x))
        {
            SetAnimator(wheel_anim, true);
            SlideX(rolling_obj, x, 1);
            Invoke(nameof(blender_func), 1);
            return;
        }
        indi[n % 4].SetActive(true);
        SetButton(dropper_btn[n], true);
    }

    /// <summary>A container stands under the blender: the blender wakes and the conveyor stops.</summary>
    public void blender_func()
    {
        indi[4].SetActive(true);
        SetBlender(true);
        SetAnimator(wheel_anim, false);
    }

    /// <summary>The blender's press: it lowers, mixes the container for two seconds, rises, and the conveyor moves on.</summary>
    public IEnumerator machine_btn_func()
    {
        sounds[3].Play();
        sounds[2].Play();
        int c = ++count;
        indi[4].SetActive(false);
        SetBlender(false);
        blnder_btn[0].SetActive(false);
        SlideY(blender, BlenderDownY, 1);
        yield return Wait.Seconds(1);
        SetAnimator(mixer, true);
        SetAnimator(container[c - 1], true);
        yield return Wait.Seconds(2);
        SetAnimator(mixer, false);
        sounds[2].Stop();
        SlideY(blender, BlenderUpY, 1);
        if (c > AfterMixing.Length) yield break;
        var roll = AfterMixing[c - 1];
        SetAnimator(wheel_anim, true);
        SlideX(rolling_obj, roll.X, roll.Seconds);
        Invoke(roll.Then, 1);
    }

    public void Five_to_eight_dropper() => NextGroup(0, GroupPours[1], nameof(btn_five_fun));

    public void btn_five_fun() => GroupReady(4);

    public void nine_to_thirteen_dropper() => NextGroup(1, GroupPours[2], nameof(btn_nine_fun));

    public void btn_nine_fun() => GroupReady(8);

    /// <summary>The last group (dropper 13 alone) slides in; the conveyor is still on its way from the twelfth container.</summary>
    public void nine_to_twelve()
    {
        SlideX(dropper_parent[2], GroupOutX, 1);
        SlideX(dropper_parent[3], GroupIn[3], 1);
        SetAnimator(wheel_anim, true);
        Invoke(nameof(btn_last_fun), 1);
    }

    public void btn_last_fun() => GroupReady(12);

    /// <summary>Group g slides out, group g + 1 slides in, and the conveyor brings its empty containers under the droppers.</summary>
    private void NextGroup(int g, float conveyorX, string ready)
    {
        SlideX(dropper_parent[g], GroupOutX, 1);
        Move(dropper_parent[g + 1], 0, 0, 1);
        SlideX(rolling_obj, conveyorX, 2);
        SetAnimator(wheel_anim, true);
        Invoke(ready, 2);
    }

    /// <summary>The new group's first dropper (index d) wakes and the conveyor stops.</summary>
    private void GroupReady(int d)
    {
        indi[0].SetActive(true);
        SetAnimator(wheel_anim, false);
        SetButton(dropper_btn[d], true);
    }

    /// <summary>The blender's sprite button and its box collider together.</summary>
    private void SetBlender(bool on)
    {
        SetButton(blender, on);
        Colliders.SetBox(blender, on);
    }

    /// <summary>The thirteenth container is mixed: bursts and the next button.</summary>
    public void next_btn()
    {
        sounds[4].Play();
        nxt_btn.SetActive(true);
        SetAnimator(wheel_anim, false);
        foreach (var burst in hit.Take(4)) burst.Play();
    }

    public void next_btn_func()
    {
        SceneExit.Leave(this, hnsound, nameof(PushToMachine_working_three));
    }

    public void PushToMachine_working_three() => World.LoadScene(SceneNames.MachineThree);

    public void home_fun()
    {
        SceneExit.Leave(this, hnsound, nameof(pushToMainScene));
    }

    public void pushToMainScene() => World.LoadScene(SceneNames.Main);
}
