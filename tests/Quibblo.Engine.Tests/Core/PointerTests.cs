/*
 * Checks which object a pointer press reaches, which hooks follow while it is held and released,
 * and what physics rays report. The helpers build sprites or a canvas button that carry a
 * PointerRecorder, and the tests compare its counts. Press and Release change the input and then
 * step one frame, because the hooks are delivered during a frame. The last two tests query
 * World.Physics directly, without any input.
 */
using System.Numerics;

namespace Quibblo.Engine.Tests.Core;

public sealed class PointerTests
{
    private readonly TestWorld _tw = new();
    private World World => _tw.World;

    /// <summary>Counts the pointer hooks its object receives.</summary>
    private sealed class PointerRecorder : Component
    {
        public int Downs, Drags, Ups;
        public override void OnPointerDown() => Downs++;
        public override void OnPointerDrag() => Drags++;
        public override void OnPointerUp() => Ups++;
    }

    /// <summary>A world sprite with a 1×1 box collider at a world point.</summary>
    private PointerRecorder Sprite(string name, float x = 0, int order = 0, float z = 0)
    {
        var obj = World.Create(name);
        obj.LocalPosition = new Vector3(x, 0, z);
        obj.AddComponent<SpriteRenderer>().SortingOrder = order;
        obj.AddComponent<BoxCollider>();
        return obj.AddComponent<PointerRecorder>();
    }

    /// <summary>A 216-pixel interface image with a collider of the same size, on a canvas centred on the origin.</summary>
    private PointerRecorder CanvasButton()
    {
        var canvas = World.Create("canvas");
        // Makes one local unit of the canvas one pixel, so the button's 216 covers 216 /
        // PixelsPerUnit world units.
        canvas.LocalScale = new Vector3(1 / Screen.PixelsPerUnit);
        canvas.AddComponent<Canvas>();
        var button = World.Create("button", canvas);
        button.AddComponent<UIImage>().Size = new Vector2(216);
        button.AddComponent<BoxCollider>().Size = new Vector2(216);
        return button.AddComponent<PointerRecorder>();
    }

    private void Press(float x, float y = 0)
    {
        // The pointer is moved before the step, so the frame that sees the button go down also
        // sees the new place.
        _tw.Input.PointAtWorld(new Vector3(x, y, 0));
        _tw.Input.Held = true;
        _tw.Step();
    }

    private void Release()
    {
        // Leaves the pointer where it was; only the button changes.
        _tw.Input.Held = false;
        _tw.Step();
    }

    [Fact]
    public void A_canvas_image_is_hit_before_a_world_sprite_beneath_it()
    {
        var button = CanvasButton();
        // The high sorting order shows that the canvas wins by its kind and not by a larger
        // number.
        var sprite = Sprite("sprite", order: 100);

        Press(0.5f);
        Release();

        Assert.Equal((1, 1), (button.Downs, button.Ups));
        Assert.Equal((0, 0), (sprite.Downs, sprite.Ups));
    }

    /// <summary>
    /// The higher sorting order wins whichever sprite was made first; at 3 and 3 the one made later
    /// wins.
    /// </summary>
    [Theory]
    [InlineData(5, 1, "first")]
    [InlineData(1, 5, "second")]
    [InlineData(3, 3, "second")]
    public void The_sprite_drawn_on_top_is_hit(int firstOrder, int secondOrder, string winner)
    {
        var first = Sprite("first", order: firstOrder);
        var second = Sprite("second", order: secondOrder);

        Press(0);

        Assert.Equal(winner == "first" ? 1 : 0, first.Downs);
        Assert.Equal(winner == "second" ? 1 : 0, second.Downs);
    }

    [Fact]
    public void Drag_comes_every_held_frame_and_release_goes_to_the_pressed_object_wherever_the_pointer_is()
    {
        var pressed = Sprite("pressed");
        var other = Sprite("other", x: 3);

        Press(0);
        // The frame of the press brings OnPointerDown alone; drags begin with the next held frame.
        Assert.Equal((1, 0, 0), (pressed.Downs, pressed.Drags, pressed.Ups));
        Assert.Same(pressed.Owner, World.PressedObject);
        for (int i = 1; i <= 4; i++)
        {
            // Moves over x = 1 to 4 and so crosses "other", whose box spans 2.5 to 3.5, yet all
            // four drags go to the pressed object. The release then happens at x = 4, over neither
            // of them.
            _tw.Input.PointAtWorld(new Vector3(i, 0, 0));
            _tw.Step();
        }
        Release();
        // One more frame with the button up, to show that OnPointerUp is not repeated and no drag
        // follows.
        _tw.Step();

        Assert.Equal((1, 4, 1), (pressed.Downs, pressed.Drags, pressed.Ups));
        Assert.Equal((0, 0, 0), (other.Downs, other.Drags, other.Ups));
        Assert.Null(World.PressedObject);
    }

    [Fact]
    public void A_press_on_empty_space_reaches_no_one()
    {
        var sprite = Sprite("sprite");

        Press(4);
        Release();

        Assert.Equal((0, 0, 0), (sprite.Downs, sprite.Drags, sprite.Ups));
    }

    [Theory]
    [InlineData("object")]
    [InlineData("parent")]
    [InlineData("collider")]
    public void A_switched_off_object_on_top_is_not_hit(string switchedOff)
    {
        // Lies under the same point, so the press must pass through to it when the top one is
        // switched off.
        var below = Sprite("below", order: 0);
        var parent = World.Create("parent");
        var top = Sprite("top", order: 9);
        top.Owner.SetParent(parent);
        switch (switchedOff)
        {
            case "object": top.Owner.SetActive(false); break;
            case "parent": parent.SetActive(false); break;
            default: top.Owner.GetComponent<Collider>()!.Enabled = false; break;
        }

        Press(0);

        Assert.Equal(0, top.Downs);
        Assert.Equal(1, below.Downs);
    }

    [Fact]
    public void A_pressed_object_destroyed_while_held_gets_no_more_hooks()
    {
        var sprite = Sprite("sprite");
        Press(0);
        // Destroyed with the button still down: the next frame would otherwise bring a drag, and
        // the release an OnPointerUp.
        World.Destroy(sprite.Owner);
        _tw.Step();
        Release();

        Assert.Equal((1, 0, 0), (sprite.Downs, sprite.Drags, sprite.Ups));
        Assert.Null(World.PressedObject);
        Assert.Equal(0, World.ExceptionCount);
    }

    [Fact]
    public void RaycastAll_lists_the_colliders_under_a_point_nearest_first()
    {
        // Made out of depth order, so the expected result cannot come from the order of creation.
        Sprite("far", z: 2);
        Sprite("near", z: -1);
        Sprite("middle", z: 0.5f);
        Sprite("aside", x: 3);
        Sprite("hidden", z: -2).Owner.SetActive(false);

        var hits = World.Physics.RaycastAll(new Vector2(0.2f, 0.2f));

        Assert.Equal(["near", "middle", "far"], hits.Select(h => h.Collider.Owner.Name));
        // The distance runs to the front of the collider: 10 to the plane z = 0, less 1 for the
        // object's place and 0.1 for half the box's depth, gives 8.9. "middle" comes to 10.4 in
        // the same way, so a reach of 9.5 leaves only "near".
        Assert.Equal(10 - 1 - 0.1f, hits[0].Distance, 4);
        Assert.Equal(["near"], World.Physics.RaycastAll(Vector2.Zero, maxDistance: 9.5f).Select(h => h.Collider.Owner.Name));
    }

    /// <summary>
    /// The box ends 0.5 from its centre, so x = 0.6 misses. Its front is 9.9 away, so a reach of 9
    /// stops short.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, float.MaxValue, true)]
    [InlineData(0.6f, 0f, float.MaxValue, false)]
    [InlineData(0f, 0f, 9f, false)]
    public void Raycast_against_one_collider_hits_only_inside_it_and_within_reach(float x, float y, float reach, bool hit)
    {
        var target = Sprite("target").Owner.GetComponent<Collider>()!;

        var result = World.Physics.Raycast(target, new Vector2(x, y), reach);

        Assert.Equal(hit, result.HasValue);
        if (hit) Assert.Same(target, result!.Value.Collider);
    }
}
