/*
 * Checks when colliders touch and who is told. Shape builds an object with a collider and a
 * ContactRecorder, and the recorder is filed under its collider so that Touches can fetch what it
 * heard. Overlaps are looked for when the world steps, so the tests set up or change the scene
 * first and step afterwards. A pair is reported once when it starts to touch, and again only after
 * it was apart or switched off.
 */
using System.Numerics;

namespace Quibblo.Engine.Tests.Core;

public sealed class TriggerTests
{
    private readonly TestWorld _tw = new();
    private World World => _tw.World;

    /// <summary>Keeps the colliders its object first touched.</summary>
    private sealed class ContactRecorder : Component
    {
        public readonly List<Collider> Touched = [];
        public override void OnTriggerEnter(Collider other) => Touched.Add(other);
    }

    /// <summary>Destroys its own object, or the other one, when it is first touched.</summary>
    private sealed class DestroyOnTouch : Component
    {
        public bool Itself;
        /// <summary>
        /// Destroys from inside the callback, while the touch may still have to be told to the
        /// other object.
        /// </summary>
        public override void OnTriggerEnter(Collider other) => World.Destroy(Itself ? Owner : other.Owner);
    }

    /// <summary>A unit box or a circle of radius 0.5 at (x, y), with a contact recorder.</summary>
    private Collider Shape(string name, string kind, float x, float y = 0, bool trigger = true)
    {
        var obj = World.Create(name);
        obj.LocalPosition = new Vector3(x, y, 0);
        Collider c = kind == "box" ? obj.AddComponent<BoxCollider>() : obj.AddComponent<CircleCollider>();
        c.IsTrigger = trigger;
        // The recorder is added here, before any DestroyOnTouch a test adds later to the same
        // object.
        _recorders[c] = obj.AddComponent<ContactRecorder>();
        return c;
    }

    private readonly Dictionary<Collider, ContactRecorder> _recorders = [];

    /// <summary>
    /// Works only for colliders made by Shape; another one has no entry and the lookup throws.
    /// </summary>
    private List<Collider> Touches(Collider c) => _recorders[c].Touched;

    /// <summary>
    /// Boxes reach 0.5 from their centre, so at a distance of 1.0 the edges just meet, which counts
    /// as a touch. Circles at (0.7, 0.7) are 0.99 apart and touch; at (0.75, 0.75) they are 1.06
    /// apart and don't. For a box and a circle, the nearest box point decides: from the corner
    /// (0.5, 0.5) to (0.8, 0.8) is 0.42, within the radius of 0.5, but to (0.9, 0.9) it is 0.57.
    /// </summary>
    [Theory]
    [InlineData("box", "box", 0.9f, 0f, true)]
    [InlineData("box", "box", 1.0f, 0f, true)]
    [InlineData("box", "box", 1.1f, 0f, false)]
    [InlineData("box", "box", 0.9f, 1.1f, false)]
    [InlineData("circle", "circle", 0.9f, 0f, true)]
    [InlineData("circle", "circle", 0.7f, 0.7f, true)]
    [InlineData("circle", "circle", 0.75f, 0.75f, false)]
    [InlineData("box", "circle", 0.9f, 0f, true)]
    [InlineData("box", "circle", 0.8f, 0.8f, true)]
    [InlineData("box", "circle", 0.9f, 0.9f, false)]
    [InlineData("circle", "box", 0.9f, 0.9f, false)]
    [InlineData("circle", "box", 0f, 0.95f, true)]
    public void Shapes_touch_when_they_overlap_in_x_and_y(string kindA, string kindB, float x, float y, bool touch)
    {
        var a = Shape("a", kindA, 0);
        var b = Shape("b", kindB, x, y);

        // Several frames are stepped so that a pair reported again while it stays in touch would
        // fail the exact lists below.
        _tw.Step(3);

        Assert.Equal(touch ? [b] : [], Touches(a));
        Assert.Equal(touch ? [a] : [], Touches(b));
    }

    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(true, false, 1)]
    [InlineData(false, true, 1)]
    [InlineData(false, false, 0)]
    public void A_touch_needs_at_least_one_trigger_and_is_told_to_both_objects(bool aTrigger, bool bTrigger, int events)
    {
        var a = Shape("a", "box", 0, trigger: aTrigger);
        var b = Shape("b", "box", 0.5f, trigger: bTrigger);

        _tw.Step(5);

        // Both sides get the same count, even when just one of them is the trigger.
        Assert.Equal(events, Touches(a).Count);
        Assert.Equal(events, Touches(b).Count);
    }

    [Fact]
    public void Every_component_of_a_touched_object_hears_it_but_not_its_parent()
    {
        var parent = World.Create("parent").AddComponent<ContactRecorder>();
        var a = Shape("a", "box", 0);
        // The parent stays at the origin, so a keeps its place and still overlaps b.
        a.Owner.SetParent(parent.Owner);
        var second = a.Owner.AddComponent<ContactRecorder>();
        Shape("b", "box", 0.5f);

        _tw.Step();

        Assert.Single(Touches(a));
        Assert.Single(second.Touched);
        Assert.Empty(parent.Touched);
    }

    [Theory]
    [InlineData("stay", 1)]
    [InlineData("collider off for a frame", 2)]
    [InlineData("collider off and on in one frame", 2)]
    [InlineData("object off for a frame", 2)]
    [InlineData("object off and on in one frame", 2)]
    [InlineData("apart for a frame", 2)]
    public void A_pair_touches_anew_after_it_was_apart_or_switched_off(string interruption, int touches)
    {
        var a = Shape("a", "box", 0);
        var b = Shape("b", "circle", 0.5f);
        _tw.Step();

        // The "stay" row matches no case, so the pair is left alone and must still have its one
        // touch at the end.
        switch (interruption)
        {
            case "collider off for a frame":
                b.Enabled = false;
                _tw.Step();
                b.Enabled = true;
                break;
            case "collider off and on in one frame":
                // No frame runs between off and on, so an overlap check at the next step finds the
                // pair just as before. The switch itself must make the pair forget its touch.
                b.Enabled = false;
                b.Enabled = true;
                break;
            case "object off for a frame":
                b.Owner.SetActive(false);
                _tw.Step();
                b.Owner.SetActive(true);
                break;
            case "object off and on in one frame":
                b.Owner.SetActive(false);
                b.Owner.SetActive(true);
                break;
            case "apart for a frame":
                // At x = 5 the shapes are far apart for one frame; going back to 0.5 makes a
                // second touch.
                b.Owner.LocalPosition = new Vector3(5, 0, 0);
                _tw.Step();
                b.Owner.LocalPosition = new Vector3(0.5f, 0, 0);
                break;
        }
        _tw.Step(3);

        Assert.Equal(touches, Touches(a).Count);
        Assert.Equal(touches, Touches(b).Count);
    }

    /// <summary>
    /// The rows show that a is told first. If a destroys b, b hears nothing; if b destroys a, a has
    /// already heard. An object that destroys itself does not keep the other from being told.
    /// </summary>
    [Theory]
    [InlineData("a", true, 1, 1)]
    [InlineData("b", true, 1, 1)]
    [InlineData("a", false, 1, 0)]
    [InlineData("b", false, 1, 1)]
    public void A_touch_reaches_the_other_object_even_if_the_first_one_told_destroyed_itself(
        string destroyer, bool itself, int aTold, int bTold)
    {
        var a = Shape("a", "box", 0);
        var b = Shape("b", "box", 0.5f);
        (destroyer == "a" ? a : b).Owner.AddComponent<DestroyOnTouch>().Itself = itself;

        _tw.Step(2);

        Assert.Equal(aTold, Touches(a).Count);
        Assert.Equal(bTold, Touches(b).Count);
        // Destroying an object in the middle of the telling must not raise an exception that the
        // world would count.
        Assert.Equal(0, World.ExceptionCount);
    }

    [Fact]
    public void A_collider_enabled_while_already_overlapping_touches_at_once()
    {
        var a = Shape("a", "box", 0);
        var b = Shape("b", "box", 0.5f);
        // Switched off before the first step, so the pair has never touched when b comes on, and
        // one step is then enough for a touch.
        b.Enabled = false;
        _tw.Step(3);
        Assert.Empty(Touches(a));

        b.Enabled = true;
        _tw.Step();

        Assert.Equal([b], Touches(a));
    }

    [Fact]
    public void An_inactive_object_neither_touches_nor_is_touched()
    {
        var a = Shape("a", "box", 0);
        var b = Shape("b", "box", 0.5f);
        b.Owner.SetActive(false);

        _tw.Step(3);

        Assert.Empty(Touches(a));
        Assert.Empty(Touches(b));
    }
}
