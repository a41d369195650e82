/*
 * Tests how dragging the stretch hand stops the slime's clip. The constructor builds a fresh bench
 * for each test, with an animated slime, the stretch controller, the registered drag reaction and
 * two draggable boxes, and runs one frame. The tests then press, drag and release with the
 * pointer.
 */
using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Play.Stretch;
using Quibblo.Game.Shared.Components;
using Quibblo.Game.Shared.Flow;

namespace Quibblo.Game.Tests.Play.Stretch;

public class HandStretchingTests
{
    private readonly PlayBench _b = new();
    private readonly Animator _slime;

    public HandStretchingTests()
    {
        // Set to true beforehand, so that the test can tell it was cleared at scene start.
        GameManager.Instance.stretch1 = true;
        var slime = _b.Plain("slime");
        _slime = slime.AddComponent<Animator>();
        _slime.Clip = new AnimationClip("wobble", 1, loop: true).Scale("", (0, 1, 1), (0.5f, 1.2f, 1.2f), (1, 1, 1));
        var stretch = _b.Plain("stretch");
        stretch.AddComponent<stretch_one_main>().stretch_obj = slime;
        HandStretching.Register(DragReactions.In(stretch));
        _b.Box(HandStretching.HandName, 2, 0).AddComponent<Drag2>();
        _b.Box("other", -2, 0).AddComponent<Drag2>();
        _b.Step();
    }

    [Fact]
    public void The_scene_start_clears_the_stretch_flag() => Assert.False(GameManager.Instance.stretch1);

    [Fact]
    public void Taking_up_the_hand_and_letting_it_go_both_stop_the_slimes_clip()
    {
        Assert.True(_slime.IsPlaying);
        _b.Press(2, 0);
        Assert.False(_slime.Enabled);

        // Switched on again by hand, so that the stop on release can be told from the one on
        // press. Dragging alone must leave it on.
        _slime.Enabled = true;
        _b.DragTo(3, 1);
        Assert.True(_slime.Enabled);
        _b.Release();
        Assert.False(_slime.Enabled);
        // Once released, the hand is back at its starting place and not at (3, 1).
        Assert.Equal(new Vector3(2, 0, 0), _b.World.Find(HandStretching.HandName)!.Position);
    }

    [Fact]
    public void Another_object_leaves_the_slime_playing()
    {
        _b.Press(-2, 0);
        _b.DragTo(-1, 0);
        _b.Release();
        Assert.True(_slime.IsPlaying);
    }
}
