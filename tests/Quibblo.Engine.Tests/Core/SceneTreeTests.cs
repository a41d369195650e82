/*
 * Checks how a world keeps its tree of scene objects: looking them up, working out world placement
 * through parents, and moving objects between parents. The tests build small trees in a fresh
 * TestWorld and query them directly, without stepping a frame, so each result must already hold
 * when the call before it returns. World placement is derived from local values, and activity is
 * inherited from the objects above.
 */
using System.Numerics;

namespace Quibblo.Engine.Tests.Core;

public sealed class SceneTreeTests
{
    private readonly TestWorld _tw = new();
    private World World => _tw.World;

    [Theory]
    [InlineData("Bowl", false, "Bowl")]
    [InlineData("bowl", false, null)]
    [InlineData("Spoon", false, "Spoon")]
    [InlineData("Lid", false, null)]
    [InlineData("Lid", true, "Lid")]
    [InlineData("Bowl ", false, null)]
    public void Find_matches_names_exactly_and_skips_inactive_objects_unless_asked(string name, bool includeInactive, string? found)
    {
        // Lid is switched off on its own while its parent Bowl stays active, so the two Lid rows
        // differ by the includeInactive flag alone.
        var bowl = World.Create("Bowl");
        World.Create("Spoon", bowl);
        World.Create("Lid", bowl).SetActive(false);

        Assert.Equal(found, World.Find(name, includeInactive)?.Name);
    }

    [Fact]
    public void Tags_and_component_types_find_only_live_active_objects()
    {
        var a = World.Create("a");
        a.Tag = "item";
        var b = World.Create("b", a);
        b.Tag = "item";
        var c = World.Create("c");
        c.Tag = "item";
        c.SetActive(false);
        var sprite = b.AddComponent<SpriteRenderer>();
        c.AddComponent<SpriteRenderer>();

        // The expected order is a, then its child b. Object c has the tag too but is inactive, so
        // it is left out.
        Assert.Equal([a, b], World.FindAllWithTag("item"));
        Assert.Same(a, World.FindWithTag("item"));
        Assert.Same(sprite, World.FindComponent<SpriteRenderer>());
        Assert.Equal(2, World.FindComponents<SpriteRenderer>(includeInactive: true).Count);
        // The renderer sits on b, so the search from a must go down to its child, while
        // GetComponent on a itself finds nothing.
        Assert.Same(sprite, a.GetComponentInChildren<SpriteRenderer>());
        Assert.Null(a.GetComponent<SpriteRenderer>());

        // No frame is stepped after Destroy, so lookups must drop b at once.
        World.Destroy(b);
        Assert.Equal([a], World.FindAllWithTag("item"));
        Assert.Null(World.FindComponent<SpriteRenderer>());
    }

    [Fact]
    public void World_position_follows_the_parents_and_can_be_set_through_them()
    {
        var parent = World.Create("parent");
        parent.LocalPosition = new Vector3(1, 0, 0);
        parent.LocalEuler = new Vector3(0, 0, 90);
        parent.LocalScale = new Vector3(2, 2, 1);
        var child = World.Create("child", parent);
        child.LocalPosition = new Vector3(1, 0, 0);

        // Scale first: (1, 0, 0) becomes (2, 0, 0). The quarter turn about Z makes it (0, 2, 0),
        // and adding the parent's position gives (1, 2, 0).
        AssertNear(new Vector3(1, 2, 0), child.Position);

        // The setter must undo the parent's transform: (-3, 0, 0) minus (1, 0, 0) is (-4, 0, 0),
        // turned back by 90 degrees is (0, 4, 0), and halved is (0, 2, 0).
        child.Position = new Vector3(-3, 0, 0);
        AssertNear(new Vector3(0, 2, 0), child.LocalPosition);
        AssertNear(new Vector3(-3, 0, 0), child.Position);
        Assert.Equal(90, child.Euler.Z);
        Assert.Equal(new Vector3(2, 2, 1), child.LossyScale);
    }

    /// <summary>
    /// Each row holds a label, a change to the grandparent or parent, and where the child must end
    /// up. The child starts at (1, 1, 0), so scaling the grandparent by 3 gives (3, 3, 0) and
    /// turning it by 90 degrees gives (-1, 1, 0).
    /// </summary>
    public static TheoryData<string, Action<SceneObject, SceneObject>, Vector3> Moves => new()
    {
        { "grandparent moved", static (g, _) => g.LocalPosition = new Vector3(2, 0, 0), new Vector3(3, 1, 0) },
        { "grandparent scaled", static (g, _) => g.LocalScale = new Vector3(3, 3, 1), new Vector3(3, 3, 0) },
        { "grandparent turned", static (g, _) => g.LocalEuler = new Vector3(0, 0, 90), new Vector3(-1, 1, 0) },
        { "parent set by world position", static (_, p) => p.Position = new Vector3(0, 4, 0), new Vector3(1, 4, 0) },
        { "parent taken out from under the grandparent", static (g, p) =>
            {
                g.LocalPosition = new Vector3(5, 0, 0);
                // Reading the matrix here makes the parent work out its placement under the moved
                // grandparent. Detaching it must then drop that (5, 1, 0) and return to its local
                // (0, 1, 0), which puts the child at (1, 1, 0).
                Assert.Equal(new Vector3(5, 1, 0), p.WorldMatrix.Translation);
                p.SetParent(null);
            }, new Vector3(1, 1, 0) },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void A_world_position_read_before_a_change_above_it_follows_the_change(string move, Action<SceneObject, SceneObject> change, Vector3 expected)
    {
        var grandparent = World.Create("grandparent");
        var parent = World.Create("parent", grandparent);
        parent.LocalPosition = new Vector3(0, 1, 0);
        var child = World.Create("child", parent);
        child.LocalPosition = new Vector3(1, 0, 0);
        // This read comes before the change on purpose: a world position remembered from here
        // would be stale afterwards.
        AssertNear(new Vector3(1, 1, 0), child.Position);

        change(grandparent, parent);

        Assert.True(Vector3.Distance(expected, child.Position) < 1e-4f, $"{move}: {child.Position}");
    }

    [Fact]
    public void Reparenting_under_a_descendant_is_refused_by_name_and_the_tree_stays()
    {
        var a = World.Create("a");
        var b = World.Create("b", a);

        var e = Assert.Throws<InvalidOperationException>(() => a.SetParent(b));

        // The message must quote the name of the object that was to be moved.
        Assert.Contains("\"a\"", e.Message);
        Assert.Null(a.Parent);
        Assert.Same(a, b.Parent);
        Assert.Equal([a], World.RootObjects);
    }

    [Fact]
    public void Reparenting_keeps_the_world_position_when_asked_and_follows_the_new_parents_activity()
    {
        var holder = World.Create("holder");
        holder.LocalPosition = new Vector3(5, 0, 0);
        holder.SetActive(false);
        var item = World.Create("item");
        item.LocalPosition = new Vector3(1, 1, 0);

        // To stay at (1, 1, 0) under a holder at (5, 0, 0), the item's local position has to
        // become (-4, 1, 0).
        item.SetParent(holder, keepWorldPosition: true);

        AssertNear(new Vector3(1, 1, 0), item.Position);
        // The item was never switched off itself; it is inactive through its new parent.
        Assert.False(item.ActiveInHierarchy);
        Assert.Equal([holder], World.RootObjects);
        Assert.Equal(0, item.SiblingIndex);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
