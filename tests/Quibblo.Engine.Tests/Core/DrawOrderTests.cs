/*
 * Checks the order in which pictures are drawn and the rank each object gets from it. The helpers
 * build small trees of sprites, canvases and images; `Drawn` then rebuilds the order and returns
 * the owners' names from back to front. Ranks are positions in that list, so they can only be read
 * after a build.
 */
namespace Quibblo.Engine.Tests.Core;

public sealed class DrawOrderTests
{
    private readonly TestWorld _tw = new();
    private World World => _tw.World;

    private SceneObject Sprite(string name, int order, SceneObject? parent = null)
    {
        var obj = World.Create(name, parent);
        obj.AddComponent<SpriteRenderer>().SortingOrder = order;
        return obj;
    }

    private SceneObject Canvas(string name, int order, SceneObject? parent = null, bool overrideSorting = false)
    {
        var obj = World.Create(name, parent);
        var canvas = obj.AddComponent<Canvas>();
        canvas.SortingOrder = order;
        canvas.OverrideSorting = overrideSorting;
        return obj;
    }

    private SceneObject Image(string name, SceneObject parent)
    {
        var obj = World.Create(name, parent);
        obj.AddComponent<UIImage>();
        return obj;
    }

    private List<string> Drawn()
    {
        World.DrawOrder.Build(World);
        return World.DrawOrder.Items.Select(r => r.Owner.Name).ToList();
    }

    [Fact]
    public void World_sprites_draw_by_sorting_order_then_tree_order()
    {
        var a = Sprite("a", 2);
        Sprite("d", 0, a);
        Sprite("b", 0);
        Sprite("c", 2);
        Sprite("e", -1);

        // Tree order is a, d, b, c, e, with a parent before its children. Sorting order comes
        // first and is not inherited, so `d` at 0 draws before its parent `a` at 2, and ties such
        // as `d` and `b` follow the tree.
        Assert.Equal(["e", "d", "b", "a", "c"], Drawn());
    }

    [Fact]
    public void Canvases_draw_above_every_sprite_in_their_own_order_each_in_tree_order()
    {
        var high = Canvas("high", 5);
        Image("high-1", high);
        Image("high-2", high);
        var low = Canvas("low", 1);
        Image("low-1", Image("low-panel", low));
        // Even an order of 100 does not lift a sprite above a canvas. The canvases are missing
        // from the result because they have no picture of their own.
        Sprite("sprite", 100);

        Assert.Equal(["sprite", "low-panel", "low-1", "high-1", "high-2"], Drawn());
    }

    [Theory]
    [InlineData(false, new[] { "a-1", "nested-1", "a-2", "b-1" })]
    [InlineData(true, new[] { "a-1", "a-2", "b-1", "nested-1" })]
    public void A_nested_canvas_with_override_sorting_is_lifted_to_its_own_order(bool overrideSorting, string[] expected)
    {
        var a = Canvas("a", 0);
        Image("a-1", a);
        // Without the override the nested order of 10 is ignored and the image keeps its place
        // between `a-1` and `a-2`. With it, 10 is compared with the other canvases and comes after
        // `b` at 5.
        Image("nested-1", Canvas("nested", 10, a, overrideSorting));
        Image("a-2", a);
        Image("b-1", Canvas("b", 5));

        Assert.Equal(expected, Drawn());
    }

    [Fact]
    public void Hidden_pictures_are_not_drawn_and_have_no_rank()
    {
        Sprite("off", 9).SetActive(false);
        var parent = World.Create("parent");
        Sprite("under-off", 9, parent);
        parent.SetActive(false);
        Sprite("disabled", 9).GetComponent<SpriteRenderer>()!.Enabled = false;
        var shown = Sprite("shown", 0);

        Assert.Equal(["shown"], Drawn());
        // Hidden pictures leave no gap, so the only one shown has rank 0. `parent` has neither a
        // picture nor a drawn ancestor, which gives -1.
        Assert.Equal(0, World.DrawOrder.RankOf(shown));
        Assert.Equal(-1, World.DrawOrder.RankOf(parent));
    }

    [Fact]
    public void An_object_without_a_picture_ranks_as_its_nearest_drawn_ancestor()
    {
        var below = Sprite("below", 0);
        var above = Sprite("above", 1);
        var child = World.Create("child", above);

        // Called only for its effect: it builds the order that `RankOf` reads.
        Drawn();

        Assert.Equal(World.DrawOrder.RankOf(above), World.DrawOrder.RankOf(child));
        Assert.True(World.DrawOrder.RankOf(child) > World.DrawOrder.RankOf(below));
    }
}
