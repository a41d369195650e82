/*
 * Checks that a BoxedDrag keeps its object between its min and max limits, both at the press and
 * during a drag, and when it shows the cursor. Boxed places the component on a DragBench and sets
 * the limits, the bench's pointer then drives it, and the result is read from LocalPosition.
 */
using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shared.Components;

namespace Quibblo.Game.Tests.Shared.Components;

public class BoxedDragTests
{
    private readonly DragBench _bench = new();

    /// <summary>A box from x −2..2 and y −1..1 around the origin.</summary>
    private T Boxed<T>(float x, float y, SceneObject? parent = null) where T : BoxedDrag, new()
    {
        // The point is in world units even when a parent is given.
        var drag = _bench.Box<T>("boxed", x, y, parent: parent);
        (drag.min_x, drag.max_x, drag.min_y, drag.max_y) = (-2, 2, -1, 1);
        return drag;
    }

    [Theory]
    [InlineData(0, 3, 0, 1)]
    [InlineData(0, -3, 0, -1)]
    [InlineData(5, 0, 2, 0)]
    [InlineData(-5, 0.5f, -2, 0.5f)]
    [InlineData(5, 3, 2, 1)]
    public void Pressing_an_object_outside_its_box_moves_it_into_the_box_at_once(float x, float y, float inX, float inY)
    {
        var drag = Boxed<Drag_Generic>(x, y);
        _bench.Press(x, y);
        Assert.Equal(new Vector3(inX, inY, 0), drag.Owner.LocalPosition);
    }

    [Theory]
    [InlineData(6, 0.5f, 2, 0.5f)]
    [InlineData(1, -4, 1, -1)]
    [InlineData(-6, 6, -2, 1)]
    public void A_drag_past_the_edge_stops_at_the_edge(float toX, float toY, float atX, float atY)
    {
        var drag = Boxed<Drag_Generic1>(0, 0);
        // Pressing the centre leaves no grab offset, so the expected point is the pointer clamped:
        // (6, 0.5) gives (2, 0.5).
        _bench.Press(0, 0);
        _bench.DragTo(toX, toY);
        Assert.Equal(atX, drag.Owner.LocalPosition.X, 3);
        Assert.Equal(atY, drag.Owner.LocalPosition.Y, 3);
    }

    [Fact]
    public void A_box_edge_keeps_the_world_coordinate_of_the_other_axis()
    {
        var frame = _bench.World.Create("frame");
        // With the frame at x -1, world x 0.5 is local x 1.5. Clamping y from 2 to 1 also writes
        // the world x into the local position, so 0.5 is expected, not 1.5.
        frame.Position = new Vector3(-1, 0, 0);
        var drag = Boxed<Drag_Generic>(0.5f, 2, frame);
        _bench.Press(0.5f, 2);
        Assert.Equal(new Vector3(0.5f, 1, 0), drag.Owner.LocalPosition);
    }

    [Fact]
    public void The_cursor_is_shown_at_the_press_and_left_alone_while_dragging()
    {
        Boxed<Drag_Generic>(0, 0);
        // The cursor is hidden by hand before the press and again before the drag, so a later true
        // shows that the component set it.
        _bench.World.CursorVisible = false;
        _bench.Press(0, 0);
        Assert.True(_bench.World.CursorVisible);
        _bench.World.CursorVisible = false;
        _bench.DragTo(1, 0);
        Assert.False(_bench.World.CursorVisible);
        _bench.Release();
        Assert.True(_bench.World.CursorVisible);
    }
}
