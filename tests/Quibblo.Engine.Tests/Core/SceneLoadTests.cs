/*
 * Checks how one scene replaces another: when a requested load takes effect, what is destroyed,
 * what persists, and how requests for unknown scenes are turned down. The constructor lists two
 * rooms of the same shape, "first" and "second", whose recorders share one journal, so hooks of
 * the old and the new scene appear in a single order. LoadScene only files a request and the next
 * Step carries it out, which is why most tests go through Load, which does both.
 */
using System.Numerics;

namespace Quibblo.Engine.Tests.Core;

public sealed class SceneLoadTests
{
    private readonly Journal _journal = new();
    private readonly TestWorld _tw;
    private World World => _tw.World;

    /// <summary>Notes each Ping; a scene's objects use it to leave calls pending.</summary>
    private sealed class Pinger : Component
    {
        public int Pings;
        public void Ping() => Pings++;
    }

    public SceneLoadTests()
    {
        // Built in the constructor because BuildRoom is an instance method, which a field
        // initializer could not call.
        _tw = new TestWorld(new SceneCatalog()
            .Add("first", BuildRoom("first"))
            .Add("second", BuildRoom("second")));
    }

    /// <summary>A scene of one root, "NAME-root", with a recorder and a pinger, and a child "NAME-child".</summary>
    private Action<World> BuildRoom(string name) => w =>
    {
        var root = w.Create(name + "-root");
        root.LocalPosition = new Vector3(2, 1, 0);
        // Set while the scene is still being built, so that even the Awake entry lands in the
        // shared journal.
        root.AddComponent<HookRecorder>().Journal = _journal;
        root.AddComponent<Pinger>();
        // With the root at (2, 1, 0), this puts the child at (3, 1, 0) in the world.
        w.Create(name + "-child", root).LocalPosition = new Vector3(1, 0, 0);
    };

    private void Load(string name)
    {
        World.LoadScene(name);
        _tw.Step();
    }

    [Fact]
    public void A_load_applies_at_the_start_of_the_next_frame_and_the_new_scene_runs_in_it()
    {
        Load("first");
        var first = World.Find("first-root")!;
        _journal.Clear();

        World.LoadScene("second");
        // Until the next step the request is only noted: the old scene keeps its name and its
        // objects.
        Assert.True(World.IsLoadPending);
        Assert.Equal("first", World.SceneName);
        Assert.False(first.IsDestroyed);

        _tw.Step();

        Assert.Equal("second", World.SceneName);
        Assert.True(first.IsDestroyed);
        Assert.Null(World.Find("first-child", includeInactive: true));
        Assert.Equal(
            ["first-root:OnDisable", "first-root:OnDestroy",
             "second-root:Awake", "second-root:OnEnable", "second-root:Start", "second-root:Update", "second-root:LateUpdate"],
            _journal.Entries);
    }

    [Fact]
    public void Persistent_objects_outlive_the_load_as_roots_where_they_were()
    {
        Load("first");
        var child = World.Find("first-child")!;
        var root = World.Find("first-root")!;
        // Marked while still below the root. It must end as a root of its own and keep its world
        // position (3, 1, 0), although its local one was (1, 0, 0).
        World.MakePersistent(child);
        World.MakePersistent(root);
        int updates = _journal.Of("first-root").Count(h => h == "Update");

        Load("second");

        Assert.False(root.IsDestroyed);
        Assert.False(child.IsDestroyed);
        Assert.Null(child.Parent);
        Assert.Equal(new Vector3(3, 1, 0), child.Position);
        Assert.Contains(child, World.RootObjects);
        Assert.NotNull(World.Find("second-root"));
        Assert.DoesNotContain("OnDestroy", _journal.Of("first-root"));
        // One more than before: the persistent root also updates in the very frame that applies
        // the load.
        Assert.Equal(updates + 1, _journal.Of("first-root").Count(h => h == "Update"));
    }

    [Fact]
    public void Pending_calls_of_the_old_scene_never_run_but_those_of_persistent_objects_do()
    {
        Load("first");
        var doomed = World.Find("first-root")!.GetComponent<Pinger>()!;
        var kept = World.Create("kept").AddComponent<Pinger>();
        World.MakePersistent(kept.Owner);
        doomed.Invoke("Ping", 0.2f);
        kept.Invoke("Ping", 0.2f);

        // The load comes before the 0.2 seconds are up, so both calls are still pending when the
        // old scene goes.
        Load("second");
        _tw.Run(0.5);

        Assert.Equal(0, doomed.Pings);
        Assert.Equal(1, kept.Pings);
        // Zero shows that the call of the destroyed object was dropped and is not still waiting.
        Assert.Equal(0, World.DelayedCalls.Pending);
    }

    [Fact]
    public void An_unknown_scene_name_logs_one_line_naming_it_and_keeps_the_scene()
    {
        Load("first");
        var root = World.Find("first-root")!;

        World.LoadScene("Cellar");
        _tw.Step();

        var line = Assert.Single(_tw.Log.Errors);
        Assert.Contains("\"Cellar\"", line);
        // The failed request is not kept, so later frames do not try it again.
        Assert.False(World.IsLoadPending);
        Assert.Equal("first", World.SceneName);
        Assert.False(root.IsDestroyed);
    }

    [Fact]
    public void The_request_is_announced_before_it_is_known_to_exist()
    {
        var asked = new List<string>();
        World.SceneRequested += asked.Add;

        World.LoadScene("first");
        // Not in the catalogue, yet announced like the other. No step is taken, so the event is
        // raised within LoadScene itself.
        World.LoadScene("Cellar");

        Assert.Equal(["first", "Cellar"], asked);
    }

    [Fact]
    public void A_scene_listed_twice_is_refused_by_name_and_the_first_entry_stays()
    {
        var e = Assert.Throws<ArgumentException>(() => World.Catalog.Add("first", static w => w.Create("impostor")));

        Assert.Contains("\"first\"", e.Message);
        // The refused entry leaves the count at two, and "first" still builds its own root.
        Assert.Equal(2, World.Catalog.Count);
        Load("first");
        Assert.NotNull(World.Find("first-root"));
        Assert.Null(World.Find("impostor"));
    }

    [Theory]
    [InlineData(0, "first")]
    [InlineData(1, "second")]
    public void A_scene_loads_by_its_position_in_the_list(int index, string expected)
    {
        World.LoadScene(index);
        _tw.Step();

        Assert.Equal(expected, World.SceneName);
        Assert.NotNull(World.Find(expected + "-root"));
    }

    /// <summary>
    /// With two scenes the valid positions are 0 and 1, so -1 and 2 are the nearest ones outside.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(2)]
    public void A_position_outside_the_list_logs_one_line_and_keeps_the_scene(int index)
    {
        Load("second");

        World.LoadScene(index);
        _tw.Step();

        var line = Assert.Single(_tw.Log.Errors);
        Assert.Contains($"position {index}", line);
        Assert.Equal("second", World.SceneName);
        Assert.NotNull(World.Find("second-root"));
    }
}
