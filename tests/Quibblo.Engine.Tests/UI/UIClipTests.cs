using System.Numerics;

namespace Quibblo.Engine.Tests.UI;

public sealed class UIClipTests
{
    private readonly TestWorld _tw = new();
    private World World => _tw.World;

    /// <summary>
    /// A backdrop (4×4 at the origin) and in front of it a clip window (2×2 at the origin) holding a
    /// tall strip (1×6) that reaches far above and below the window, with an inner 1×1 clip below its centre.
    /// </summary>
    private (UIClip Window, UIClip Inner) Build()
    {
        Box("backdrop", null, new Vector2(4, 4), 0);
        var window = World.Create("window");
        var clip = window.AddComponent<UIClip>();
        clip.Size = new Vector2(2, 2);
        Box("strip", window, new Vector2(1, 6), 1);
        var inner = World.Create("inner", window);
        inner.LocalPosition = new Vector3(0, -1, 0);
        var innerClip = inner.AddComponent<UIClip>();
        Box("deep", inner, new Vector2(1, 6), 2);
        return (clip, innerClip);
    }

    private void Box(string name, SceneObject? parent, Vector2 size, int order)
    {
        var obj = World.Create(name, parent);
        obj.AddComponent<SpriteRenderer>().SortingOrder = order;
        obj.AddComponent<BoxCollider>().Size = size;
    }

    private string? HitAt(float x, float y) => World.Physics.PointerHit(new Vector2(x, y))?.Owner.Name;

    [Theory]
    [InlineData(0f, 0.5f, "strip")]     // inside the window
    [InlineData(0f, 1.5f, "backdrop")]  // the strip goes on up there, but the window hides it
    [InlineData(0f, -0.8f, "deep")]     // inside both clips
    [InlineData(0f, -1.2f, "backdrop")] // inside the inner clip's box, outside the window's
    [InlineData(0f, 3.5f, null)]        // nothing at all
    public void A_point_meets_only_what_shows_through_every_clip_over_it(float x, float y, string? expected)
    {
        Build();
        Assert.Equal(expected, HitAt(x, y));
    }

    [Fact]
    public void A_disabled_clip_hides_nothing_and_draws_nothing_clipped()
    {
        var (window, inner) = Build();
        window.Enabled = false;
        inner.Enabled = false;
        Assert.Equal("strip", HitAt(0f, 2.5f));
        World.DrawOrder.Build(World);
        Assert.All(World.DrawOrder.Clips, Assert.Null);
    }

    [Fact]
    public void Each_drawn_item_carries_its_innermost_clip_and_what_shows_is_where_the_clips_overlap()
    {
        var (window, inner) = Build();
        World.DrawOrder.Build(World);
        var carried = World.DrawOrder.Items.Select((item, i) => (item.Owner.Name, World.DrawOrder.Clips[i])).ToList();
        Assert.Equal([("backdrop", null), ("strip", window), ("deep", inner)], carried);
        Assert.Equal(new Bounds(new Vector3(-0.5f, -1.0f, 0), new Vector3(0.5f, -0.5f, 0)), inner.VisibleBounds);
        Assert.Equal(window.WorldBounds, window.VisibleBounds);
    }

    [Fact]
    public void A_clip_follows_its_object_and_a_press_on_a_hidden_part_reaches_what_is_behind()
    {
        var (window, _) = Build();
        window.Owner.LocalPosition = new Vector3(1, 0, 0);
        Assert.Equal(new Bounds(new Vector3(0, -1, 0), new Vector3(2, 1, 0)), window.WorldBounds);
        Assert.Equal("strip", HitAt(1f, 0.9f));
        Assert.Equal("backdrop", HitAt(1f, 1.1f));
        Assert.DoesNotContain(World.Physics.RaycastAll(new Vector2(1f, 1.1f)), h => h.Collider.Owner.Name == "strip");
    }
}
