/*
 * Checks that the set-ups given to a SceneCatalog through OnNewWorld run in order for each world
 * made with it, receive that world, and come before any scene is built.
 */
namespace Quibblo.Engine.Tests.Core;

public sealed class NewWorldTests
{
    [Fact]
    public void Each_world_made_with_a_catalogue_runs_its_set_ups_in_order_before_any_scene()
    {
        var seen = new List<string>();
        var catalog = new SceneCatalog()
            .OnNewWorld(w => seen.Add($"first, {w.RootObjects.Count} objects, scene \"{w.SceneName}\""))
            .OnNewWorld(_ => seen.Add("second"))
            .Add("room", _ => seen.Add("room built"));

        var one = new TestWorld(catalog);
        Assert.Equal(["first, 0 objects, scene \"\"", "second"], seen);

        one.World.LoadScene("room");
        one.Step();
        // A second world repeats both set-ups but not "room built", since no scene is loaded in
        // it.
        _ = new TestWorld(catalog);
        Assert.Equal(["first, 0 objects, scene \"\"", "second", "room built", "first, 0 objects, scene \"\"", "second"], seen);
    }

    [Fact]
    public void The_set_up_is_given_the_world_being_made()
    {
        World? given = null;
        var made = new TestWorld(new SceneCatalog().OnNewWorld(w => given = w));
        Assert.Same(made.World, given);
    }
}
