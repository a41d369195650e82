/*
 * Checks which axes a tween writes and in which space, world or local. Each test adds requests to
 * the world's shared TweenRunner and then steps the world, which moves them on; nothing is written
 * to the object by the test in between, save where outside movement is the point. Halfway values
 * are compared with a tolerance, final ones exactly or nearly so.
 */
using System.Numerics;

namespace Quibblo.Engine.Tests.Tweens;

public class TweenAxesTests
{
    private readonly TestWorld _w = new();
    private TweenRunner Tweens => _w.World.Tweens;

    [Fact]
    public void Axes_not_given_keep_their_value_even_when_something_else_moves_them()
    {
        var obj = _w.World.Create("obj");
        obj.LocalPosition = new(1, 2, 3);
        obj.LocalScale = new(0.5f, 0.5f, 0.5f);
        // X and Z are left out, so this tween must write Y alone.
        Tweens.Add(TweenRequest.MoveTo(obj, y: 5, duration: 1, ease: Ease.Linear));
        Tweens.Add(TweenRequest.ScaleTo(obj, y: 2, duration: 1, ease: Ease.Linear, local: true));

        _w.Run(0.5);
        // Halfway from 2 to 5 is 3.5.
        Assert.Equal(new(1, 3.5f, 3), obj.LocalPosition, new VectorTolerance(1e-3f));
        // Moves X while the tween runs. If the tween wrote back the X it had at the start, the 7
        // would be lost.
        obj.LocalPosition = obj.LocalPosition with { X = 7 };
        _w.Run(0.5);

        Assert.Equal(new(7, 5, 3), obj.LocalPosition);
        Assert.Equal(new(0.5f, 2, 0.5f), obj.LocalScale);
    }

    /// <summary>
    /// World X 4 under a parent at 10 with scale 2 needs local (4 - 10) / 2 = -3. As a local
    /// target, 4 lands at 10 + 4 * 2 = 18 in the world.
    /// </summary>
    [Theory]
    [InlineData(false, -3f, 4f)]
    [InlineData(true, 4f, 18f)]
    public void A_move_of_a_parented_object_is_in_world_units_unless_local(bool local, float localX, float worldX)
    {
        var parent = _w.World.Create("parent");
        parent.LocalPosition = new(10, 0, 0);
        parent.LocalScale = new(2, 2, 1);
        var child = _w.World.Create("child", parent);
        Tweens.Add(TweenRequest.MoveTo(child, x: 4, duration: 0.5f, local: local));

        _w.Run(0.5);

        Assert.Equal(localX, child.LocalPosition.X, 1e-5f);
        Assert.Equal(worldX, child.Position.X, 1e-5f);
    }

    /// <summary>
    /// The parent is already turned by 30 degrees, so a world angle of 90 needs 60 locally.
    /// </summary>
    [Theory]
    [InlineData(false, 60f)]
    [InlineData(true, 90f)]
    public void A_rotation_of_a_parented_object_is_in_world_angles_unless_local(bool local, float localZ)
    {
        var parent = _w.World.Create("parent");
        parent.LocalEuler = new(0, 0, 30);
        var child = _w.World.Create("child", parent);
        // With a duration of 0, the single step below must finish it.
        Tweens.Add(TweenRequest.RotateTo(child, z: 90, duration: 0, local: local));

        _w.Step();

        Assert.Equal(localZ, child.LocalEuler.Z, 1e-4f);
    }

    [Fact]
    public void Rotate_by_counts_whole_turns_added_to_the_angles_at_begin()
    {
        var obj = _w.World.Create("obj");
        obj.LocalEuler = new(0, 0, 30);
        // Turns are multiplied by 360 and added to the start: Z goes from 30 to 390 and X from 0
        // to 180. The end angle is kept as 390 and not wrapped to 30.
        Tweens.Add(TweenRequest.RotateBy(obj, x: 0.5f, z: 1, duration: 1, ease: Ease.Linear, local: true));

        _w.Run(0.5);
        Assert.Equal(new(90, 0, 210), obj.LocalEuler, new VectorTolerance(0.1f));
        _w.Run(0.5);
        Assert.Equal(new(180, 0, 390), obj.LocalEuler);
    }

    [Fact]
    public void Rotate_to_takes_the_short_way_round_and_lands_on_the_angle_asked_for()
    {
        var obj = _w.World.Create("obj");
        obj.LocalEuler = new(0, 0, 350);
        // From 350 to 10 the short way is 20 degrees up through 360, not 340 down. The path ends
        // at 370, but the final angle must read 10 as requested.
        Tweens.Add(TweenRequest.RotateTo(obj, z: 10, duration: 1, ease: Ease.Linear, local: true));

        _w.Run(0.5);
        Assert.Equal(360f, obj.LocalEuler.Z, 0.1f);
        _w.Run(0.5);
        Assert.Equal(10f, obj.LocalEuler.Z);
    }

    private sealed class VectorTolerance(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
        /// <summary>
        /// A constant keeps the hash equal for vectors that the tolerance treats as equal.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
