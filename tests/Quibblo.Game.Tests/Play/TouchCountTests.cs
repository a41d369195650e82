/*
 * Presses, drags and releases a pointer over two overlapping boxes and checks which one TouchCount
 * takes and where it ends up. xUnit builds the class anew for each case, so the boxes start from
 * the same places.
 */
using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Play;

namespace Quibblo.Game.Tests.Play;

/// <summary>A 1×1 slime at (1, 1) at depth 2, a larger one behind it, and the touch drag.</summary>
public class TouchCountTests
{
    private readonly PlayBench _b = new();
    private readonly SceneObject _slime, _behind;
    private readonly TouchCount _drag;

    public TouchCountTests()
    {
        _slime = _b.Box("slime", 1, 1, z: 2);
        _behind = _b.Box("behind", 1, 1, size: 3, z: 5);
        _drag = _b.Plain("touch").AddComponent<TouchCount>();
        _b.Step();
    }

    /// <summary>
    /// The slime spans 0.5 to 1.5 and the box behind spans -0.5 to 2.5. At x 1.75 the point is 0.25
    /// outside the slime yet still takes it; at 2.2 it is 0.7 outside, and the box behind wins.
    /// </summary>
    [Theory]
    [InlineData(1.1f, 1.2f, "slime")]
    [InlineData(1.75f, 1f, "slime")]
    [InlineData(2.2f, 1f, "behind")]
    public void A_touch_takes_the_nearest_thing_within_reach_of_its_point(float x, float y, string taken)
    {
        _b.Press(x, y);
        Assert.Equal(taken, _drag.gameObjectTodrag?.Name);
        Assert.True(_drag.draggingMode);
    }

    [Fact]
    public void The_object_follows_the_pointers_travel_at_its_own_depth_until_the_touch_ends()
    {
        _b.Press(1.2f, 0.9f);
        _b.DragTo(2.2f, 1.4f);
        // The pointer travelled (1, 0.5), so (1, 1) becomes (2, 1.5). The press was off centre,
        // and the slime must keep that offset instead of jumping to the pointer.
        Assert.Equal(new Vector3(2, 1.5f, 2), _slime.Position, new ApproxVector(1e-4f));

        _b.Release();
        Assert.False(_drag.draggingMode);
        _b.Input.PointAtWorld(new Vector3(-3, -3, 0));
        _b.Step();
        Assert.Equal(new Vector3(2, 1.5f, 2), _slime.Position, new ApproxVector(1e-4f));
        Assert.Equal(new Vector3(1, 1, 5), _behind.Position);
    }

    [Fact]
    public void A_touch_on_nothing_moves_nothing()
    {
        _b.Press(-4, -4);
        _b.DragTo(-3, -3);
        Assert.False(_drag.draggingMode);
        Assert.Equal(new Vector3(1, 1, 2), _slime.Position);
    }
}
