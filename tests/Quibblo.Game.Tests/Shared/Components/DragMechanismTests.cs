/*
 * Drives the drag components with a press, held moves and a release, and checks where the object
 * ends up, when the events fire and how the cursor behaves. The types in Returning go back to the
 * point where they were pressed, while static_Drag stays where it is dropped. The pressed point is
 * also read from GameManager.Instance.is_old_position, a single slot shared by the draggable
 * objects. Make builds a component from a Type for the theories; the other tests use
 * DragBench.Box.
 */
using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shared.Components;
using Quibblo.Game.Shared.Flow;

namespace Quibblo.Game.Tests.Shared.Components;

public class DragMechanismTests
{
    private readonly DragBench _bench = new();

    /// <summary>
    /// Types listed here must share the return, grab offset and depth rules; a new returning type
    /// joins both theories by being added.
    /// </summary>
    public static TheoryData<Type> Returning() =>
        new(typeof(Drag), typeof(Drag1), typeof(Drag2), typeof(Drag3), typeof(Drag_Generic), typeof(Drag_Generic1));

    private DragMember Make(Type member, string name, float x, float y, float z = 0)
    {
        var obj = _bench.World.Create(name);
        obj.Position = new Vector3(x, y, z);
        obj.AddComponent<BoxCollider>();
        var drag = (DragMember)obj.AddComponent(member);
        // Boxed types get limits wider than any point these tests reach, so clamping cannot
        // disturb the result.
        if (drag is BoxedDrag box) (box.min_x, box.max_x, box.min_y, box.max_y) = (-8, 8, -4, 4);
        return drag;
    }

    [Theory]
    [MemberData(nameof(Returning))]
    public void Releasing_anywhere_puts_the_object_back_on_the_exact_point_it_was_pressed(Type member)
    {
        var drag = Make(member, "thing", 1.25f, -0.5f, 0.3f);
        var start = drag.Owner.Position;
        // The press is off centre by (0.25, 0.2), so an object returned to the pointer's press
        // point instead of its own would fail.
        _bench.Gesture(new(1.5f, -0.3f), new(3, 2), new(-4, 2.5f));
        Assert.Equal(start, drag.Owner.Position);
        Assert.Equal(start, GameManager.Instance.is_old_position);
    }

    [Theory]
    [MemberData(nameof(Returning))]
    public void While_held_the_object_keeps_its_grab_offset_and_its_depth(Type member)
    {
        var drag = Make(member, "thing", 1, 1, 0.3f);
        _bench.Press(1.25f, 0.75f);
        _bench.DragTo(-2, 3);
        Assert.Equal(-2.25f, drag.Owner.Position.X, 3);
        Assert.Equal(3.25f, drag.Owner.Position.Y, 3);
        Assert.Equal(0.3f, drag.Owner.Position.Z, 5);
        // The offset is object minus pointer at the press: 1 - 1.25 = -0.25 and 1 - 0.75 = 0.25.
        // Added to the pointer at (-2, 3) it gives (-2.25, 3.25).
        Assert.Equal(new Vector3(-0.25f, 0.25f, 0.3f), drag.offset, new Vector3Comparer(1e-3f));
    }

    [Fact]
    public void A_static_drag_stays_where_it_is_dropped_and_hides_the_cursor_only_at_the_press()
    {
        var drag = _bench.Box<static_Drag>("stays", 0, 0);
        _bench.Press(0, 0);
        Assert.False(_bench.World.CursorVisible);
        _bench.DragTo(2, -1);
        // The cursor comes back with the first held move, before the release.
        Assert.True(_bench.World.CursorVisible);
        _bench.Release();
        Assert.Equal(2, drag.Owner.Position.X, 3);
        Assert.Equal(-1, drag.Owner.Position.Y, 3);
        Assert.True(_bench.World.CursorVisible);
        Assert.Equal(Vector3.Zero, GameManager.Instance.is_old_position);
    }

    [Theory]
    [InlineData(typeof(Drag3), false)]
    [InlineData(typeof(Drag_Generic), true)]
    public void The_release_event_sees_the_object_still_dropped_or_already_back(Type member, bool alreadyBack)
    {
        var drag = Make(member, "thing", 0, 0);
        Vector3? seen = null;
        // The handler records the position at the moment of the event. Drag3 raises it before
        // going back, so x is 3; Drag_Generic raises it afterwards, so x is 0.
        drag.ActionUpEvent += () => seen = drag.Owner.Position;
        _bench.Gesture(new(0, 0), new(1, 1), new(3, 1));
        Assert.NotNull(seen);
        Assert.Equal(alreadyBack ? 0 : 3, seen.Value.X, 3);
    }

    [Fact]
    public void Each_event_is_raised_once_per_press_step_and_release_and_unsubscribing_stops_it()
    {
        var drag = _bench.Box<Drag3>("thing", 0, 0);
        int downs = 0, moves = 0, ups = 0;
        // A named function is needed here because the same handler has to be removed later.
        void Down() => downs++;
        drag.ActionDownEvent += Down;
        drag.ActionMoveEvent += () => moves++;
        drag.ActionUpEvent += () => ups++;
        _bench.Press(0, 0);
        _bench.DragTo(1, 0);
        _bench.DragTo(2, 0);
        // The pointer does not move this time, yet the step counts: the move event follows held
        // frames, not distance, which makes three.
        _bench.DragTo(2, 0);
        _bench.Release();
        Assert.Equal((1, 3, 1), (downs, moves, ups));
        drag.ActionDownEvent -= Down;
        _bench.Press(0, 0);
        _bench.Release();
        Assert.Equal((1, 3, 2), (downs, moves, ups));
    }

    [Fact]
    public void A_second_pick_up_overwrites_the_slot_and_each_object_returns_to_its_own_point()
    {
        var first = _bench.Box<Drag3>("first", -3, 0);
        var second = _bench.Box<Drag1>("second", 3, 1);
        _bench.Gesture(new(-3, 0), new(0, 0), new(0, 2));
        // The first object is already back by now, so overwriting the shared slot cannot send it
        // to the wrong place.
        _bench.Press(3, 1);
        Assert.Equal(new Vector3(3, 1, 0), GameManager.Instance.is_old_position);
        _bench.DragTo(-1, -2);
        _bench.Release();
        Assert.Equal(new Vector3(-3, 0, 0), first.Owner.Position);
        Assert.Equal(new Vector3(3, 1, 0), second.Owner.Position);
    }

    [Fact]
    public void A_drag_component_destroyed_while_held_gets_no_release_and_its_object_stays()
    {
        var drag = _bench.Box<Drag3>("caught", 0, 0);
        int ups = 0;
        drag.ActionUpEvent += () => ups++;
        _bench.Press(0, 0);
        _bench.DragTo(2, 2);
        // Only the component is destroyed. The object remains at (2, 2), and the later move and
        // release no longer reach it.
        _bench.World.Destroy(drag);
        _bench.DragTo(4, 4);
        _bench.Release();
        Assert.Equal(0, ups);
        Assert.Equal(2, drag.Owner.Position.X, 3);
        Assert.Equal(2, drag.Owner.Position.Y, 3);
    }

    [Fact]
    public void A_press_beside_the_object_picks_nothing_up()
    {
        var drag = _bench.Box<Drag3>("thing", 0, 0);
        // The marker value would be overwritten by any pick-up. The press at x 2 misses the box,
        // which ends at 0.5, and sweeping the held pointer across the object afterwards must not
        // catch it either.
        GameManager.Instance.is_old_position = new Vector3(9, 9, 9);
        _bench.Gesture(new(2, 0), new(0, 0), new(1, 1));
        Assert.Equal(Vector3.Zero, drag.Owner.Position);
        Assert.Equal(new Vector3(9, 9, 9), GameManager.Instance.is_old_position);
    }

    private sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
        /// <summary>
        /// Vectors that are equal within the tolerance can differ in their bits, so a shared hash
        /// leaves the decision to Equals.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
