using System.Collections;
using Quibblo.Engine;
using Quibblo.Game.Shared.Components;
using static Quibblo.Game.Machine.MachineParts;

namespace Quibblo.Game.Machine;

/// <summary>
/// A drop zone of the packing box. The bottles "bot1" … "bot13" of the zone's loads go into the
/// box when they touch it, and the last of a load wakes the box's first flap; a lid
/// (tag "top") that touches it closes the box, which slides away. Each subclass serves the one
/// zone whose name it carries and does nothing on an object of another name.
/// </summary>
[RequiresCollider]
public abstract class BoxDropZone : Component
{
    public const string BottleTag = "box";
    public const string LidTag = "top";
    private const string BottlePrefix = "bot";

    /// <summary>How the zone steps out of the way after a load's last bottle.</summary>
    private enum ZoneOff { Stays, Collider, Object }

    /// <summary>The last bottle of a load wakes first flap button <paramref name="Flap"/>; only the first load's needs its sprite button too.</summary>
    private readonly record struct LoadEnd(int Flap, bool WithSpriteButton, ZoneOff Off);

    private readonly record struct BottleDrop(string Zone, int Hit, int Sound, LoadEnd? Last = null);

    private readonly record struct LidDrop(int Hit, int Sound, float After, string[] FollowUps);

    private static readonly BottleDrop[] Bottles =
    [
        new("Box1", 0, 0),
        new("Box1", 1, 1),
        new("Box1", 2, 2, new LoadEnd(0, true, ZoneOff.Stays)),
        new("Box1", 0, 4),
        new("Box1", 1, 5),
        new("Box1", 2, 6, new LoadEnd(2, false, ZoneOff.Collider)),
        new("box2Col", 3, 0),
        new("box2Col", 0, 1),
        new("box2Col", 1, 2, new LoadEnd(4, false, ZoneOff.Object)),
        new("box3Col", 3, 4),
        new("box3Col", 0, 5),
        new("box3Col", 1, 6),
        new("box3Col", 2, 7, new LoadEnd(6, false, ZoneOff.Object)),
    ];

    private static readonly Dictionary<string, LidDrop> Lids = new()
    {
        ["Box1"] = new(3, 3, 0.5f, [nameof(machine_work_four_main.box2_func), nameof(machine_work_four_main.box_come), nameof(machine_work_four_main.bottle4_come)]),
        ["box2Col"] = new(2, 7, 0.5f, [nameof(machine_work_four_main.box3_fun), nameof(machine_work_four_main.box_come), nameof(machine_work_four_main.bottle7_come)]),
        ["box3Col"] = new(2, 3, 0.5f, [nameof(machine_work_four_main.box4_fun), nameof(machine_work_four_main.box_come), nameof(machine_work_four_main.bottle10_come)]),
        ["box4Col"] = new(3, 0, 1, [nameof(machine_work_four_main.next_btn_fun)]),
    };

    /// <summary>The name of the zone object this component serves.</summary>
    protected abstract string ZoneName { get; }

    public override void OnTriggerEnter(Collider other)
    {
        if (Owner.Name != ZoneName || machine_work_four_main.Live(World) is not { } main) return;
        StartSequence(Contact(main, other.Owner));
    }

    private IEnumerator Contact(machine_work_four_main main, SceneObject item)
    {
        if (item.Tag == LidTag && Lids.TryGetValue(ZoneName, out var lid))
        {
            item.SetActive(false);
            main.hit[lid.Hit].Play();
            main.sounds[lid.Sound].Play();
            main.indi[5].SetActive(false);
            main.indi[4].SetActive(false);
            main.box1_top.SetActive(true);
            yield return Wait.Seconds(0.4f);
            main.BoxAway();
            foreach (var handler in lid.FollowUps) main.Invoke(handler, lid.After);
            yield break;
        }
        if (BottleNumber(item.Name) is not { } k || Bottles[k - 1].Zone != ZoneName) yield break;
        var drop = Bottles[k - 1];
        if (drop.Last is { Off: var off })
        {
            if (off == ZoneOff.Collider) Colliders.SetBox(Owner, false);
            if (off == ZoneOff.Object) Owner.SetActive(false);
        }
        item.SetActive(false);
        main.bottle_in_box1[k - 1].SetActive(true);
        main.hit[drop.Hit].Play();
        main.sounds[drop.Sound].Play();
        main.indi[1].SetActive(false);
        main.indi[0].SetActive(false);
        if (drop.Last is not { } end)
        {
            main.BottleComes(k);
            yield break;
        }
        main.indi[2].SetActive(true);
        if (end.WithSpriteButton) SetButton(main.box1_btns[end.Flap], true);
        Colliders.SetBox(main.box1_btns[end.Flap], true);
    }

    /// <summary>k for a bottle named "botk" with k from 1 to 13, else null.</summary>
    public static int? BottleNumber(string name) =>
        name.StartsWith(BottlePrefix, StringComparison.Ordinal)
        && int.TryParse(name.AsSpan(BottlePrefix.Length), System.Globalization.NumberStyles.None, null, out int k)
        && k >= 1 && k <= Bottles.Length ? k : null;
}
