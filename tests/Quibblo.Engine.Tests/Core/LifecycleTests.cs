/*
 * Checks when component hooks run as objects are created, switched on and off, built as a scene,
 * stepped through frames and destroyed. The tests put components into one TestWorld, advance it
 * with Step, and compare the hook names that a HookRecorder wrote into its Journal with an exact
 * list. Where such a list is not enough, small private components act during Update or count their
 * own calls. Outside a scene build, Awake, OnEnable, OnDisable and OnDestroy appear as soon as the
 * causing call returns, while Start, Update and LateUpdate need a Step.
 */
namespace Quibblo.Engine.Tests.Core;

public sealed class LifecycleTests
{
    private readonly TestWorld _tw = new();
    private World World => _tw.World;

    /// <summary>Reads at Awake and OnEnable whether the builder had bound its field.</summary>
    private sealed class FieldCheck : Component
    {
        public SceneObject? Target;
        /// <summary>
        /// WokeUp tells a component that never woke from one that woke with Target still null,
        /// since BoundAtAwake is false in both cases.
        /// </summary>
        public bool WokeUp, BoundAtAwake, BoundAtEnable;

        public override void Awake() { WokeUp = true; BoundAtAwake = Target != null; }
        public override void OnEnable() => BoundAtEnable = Target != null;
    }

    /// <summary>Adds a recorder to its own object during its Update on one frame.</summary>
    private sealed class Spawner : Component
    {
        public int OnFrame;
        public HookRecorder? Spawned;

        public override void Update()
        {
            // The equality limits this to a single frame, so later steps do not replace Spawned
            // with another recorder.
            if (World.FrameCount == OnFrame) Spawned = Owner.AddComponent<HookRecorder>();
        }
    }

    /// <summary>Counts its updates and destroys its victim during its next Update.</summary>
    private sealed class Destroyer : Component
    {
        public SceneObject? Victim;
        public int Updates;

        public override void Update()
        {
            // Counted before the destruction, so a component that destroys its own object still
            // has this update in its total.
            Updates++;
            if (Victim == null) return;
            World.Destroy(Victim);
            // Cleared so that the next Update does not destroy the same object again.
            Victim = null;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Hooks_run_in_lifecycle_order_over_a_whole_life(bool deactivateFirst)
    {
        var obj = World.Create("a");
        var rec = obj.AddComponent<HookRecorder>();
        _tw.Step(2);
        if (deactivateFirst)
        {
            obj.SetActive(false);
            Assert.Equal("OnDisable", rec.Journal.Of("a")[^1]);
        }
        // Both rows end in the same list: if the object is still active, Destroy brings OnDisable
        // and OnDestroy, and if it was switched off before, OnDisable has already run and only
        // OnDestroy is added.
        World.Destroy(obj);

        Assert.Equal(["Awake", "OnEnable", "Start", "Update", "LateUpdate", "Update", "LateUpdate", "OnDisable", "OnDestroy"],
            rec.Journal.Of("a"));
    }

    [Fact]
    public void Every_new_component_starts_before_any_of_them_updates()
    {
        var journal = new Journal();
        World.BuildScene(w =>
        {
            // Both recorders write to one journal, because the order between two objects shows
            // only in a common list.
            w.Create("a").AddComponent<HookRecorder>().Journal = journal;
            w.Create("b").AddComponent<HookRecorder>().Journal = journal;
        });
        // Drops the Awake and OnEnable entries that came at the end of the build, so that the list
        // begins with the first frame.
        journal.Clear();
        _tw.Step(3);

        Assert.Equal(["a:Start", "b:Start", "a:Update", "b:Update"], journal.Entries.Take(4));
        // Looks for exactly one "Start" among the entries of "a"; the updates beside it do not
        // matter.
        Assert.Single(journal.Of("a"), "Start");
        Assert.Equal(3, journal.Of("b").Count(h => h == "Update"));
    }

    [Fact]
    public void A_component_disabled_before_its_first_frame_starts_once_when_first_enabled()
    {
        var rec = World.Create("a").AddComponent<HookRecorder>();
        rec.Enabled = false;
        // Two frames pass while the component is disabled, and neither brings Start, which stays
        // owed until the component is enabled.
        _tw.Step(2);
        Assert.Equal(["Awake", "OnEnable", "OnDisable"], rec.Journal.Of("a"));

        rec.Enabled = true;
        _tw.Step();
        // Switching off and on between two frames adds OnDisable and OnEnable but no second Start.
        rec.Enabled = false;
        rec.Enabled = true;
        _tw.Step();

        Assert.Equal(
            ["Awake", "OnEnable", "OnDisable", "OnEnable", "Start", "Update", "LateUpdate", "OnDisable", "OnEnable", "Update", "LateUpdate"],
            rec.Journal.Of("a"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_scene_build_holds_hooks_back_until_the_builder_has_bound_the_fields(bool throughCatalog)
    {
        FieldCheck? check = null;
        // Used by both routes, a direct BuildScene and a catalogue load, so that they are held to
        // the same rule.
        void Build(World w)
        {
            var target = w.Create("target");
            check = w.Create("checker").AddComponent<FieldCheck>();
            // The field can only be bound after AddComponent has returned, so Awake must not have
            // run by then.
            Assert.False(check.WokeUp);
            check.Target = target;
        }

        if (throughCatalog)
        {
            var tw = new TestWorld(new SceneCatalog().Add("room", Build));
            tw.World.LoadScene("room");
            // LoadScene only files the request; the build happens in this frame.
            tw.Step();
        }
        else
        {
            World.BuildScene(Build);
        }

        Assert.NotNull(check);
        Assert.True(check.WokeUp);
        Assert.True(check.BoundAtAwake);
        Assert.True(check.BoundAtEnable);
    }

    [Fact]
    public void An_object_switched_off_during_a_build_is_disabled_when_the_build_ends_and_enabled_again_later()
    {
        var overlay = World.Create("overlay");
        var rec = overlay.AddComponent<HookRecorder>();
        _tw.Step();
        rec.Journal.Clear();

        // The switch falls inside a build, so OnDisable waits for its end. The object started
        // before the build, so coming back brings OnEnable and Update but no new Start, and the
        // frame spent switched off leaves no entry.
        World.BuildScene(_ => overlay.SetActive(false));
        _tw.Step();
        overlay.SetActive(true);
        _tw.Step();

        Assert.Equal(["OnDisable", "OnEnable", "Update", "LateUpdate"], rec.Journal.Of("overlay"));
    }

    [Fact]
    public void A_component_added_in_a_handler_is_awake_at_once_and_starts_next_frame()
    {
        var spawner = World.Create("host").AddComponent<Spawner>();
        // In the first frame the spawner does nothing; in the second it adds the recorder, which
        // wakes at once but gets Start and its updates only with the third frame.
        spawner.OnFrame = 2;
        _tw.Step(2);

        Assert.NotNull(spawner.Spawned);
        Assert.Equal(["Awake", "OnEnable"], spawner.Spawned.Journal.Of("host"));

        _tw.Step();
        Assert.Equal(["Awake", "OnEnable", "Start", "Update", "LateUpdate"], spawner.Spawned.Journal.Of("host"));
    }

    [Fact]
    public void A_component_on_an_inactive_object_wakes_only_when_the_object_is_activated()
    {
        var obj = World.Create("sleeper");
        // Switched off before the component is added, so that even Awake is held back.
        obj.SetActive(false);
        var rec = obj.AddComponent<HookRecorder>();
        _tw.Step(2);
        Assert.Empty(rec.Journal.Entries);

        obj.SetActive(true);
        _tw.Step();
        Assert.Equal(["Awake", "OnEnable", "Start", "Update", "LateUpdate"], rec.Journal.Of("sleeper"));
    }

    [Fact]
    public void Deactivating_a_parent_disables_the_components_below_it_until_it_is_active_again()
    {
        var journal = new Journal();
        SceneObject parent = null!, child = null!;
        World.BuildScene(w =>
        {
            parent = w.Create("p");
            child = w.Create("c", parent);
            var grandchild = w.Create("g", child);
            foreach (var o in new[] { parent, child, grandchild }) o.AddComponent<HookRecorder>().Journal = journal;
        });
        _tw.Step();
        journal.Clear();

        parent.SetActive(false);
        Assert.Equal(["p:OnDisable", "p/c:OnDisable", "p/c/g:OnDisable"], journal.Entries);
        // The child's own switch is untouched by the parent; only the value worked out over the
        // hierarchy turns false.
        Assert.True(child.ActiveSelf);
        Assert.False(child.ActiveInHierarchy);

        _tw.Step(2);
        // Still the three OnDisable entries: two frames below an inactive parent add nothing.
        Assert.Equal(3, journal.Entries.Count);

        parent.SetActive(true);
        _tw.Step();
        // Skips those three entries and takes six, which leaves out the LateUpdate entries that
        // follow. Parents come before their children both when enabled and when updated.
        Assert.Equal(
            ["p:OnEnable", "p/c:OnEnable", "p/c/g:OnEnable", "p:Update", "p/c:Update", "p/c/g:Update"],
            journal.Entries.Skip(3).Take(6));
    }

    [Fact]
    public void A_child_switched_off_itself_stays_off_when_its_parent_comes_back()
    {
        var parent = World.Create("p");
        var child = World.Create("c", parent);
        var rec = child.AddComponent<HookRecorder>();
        _tw.Step();
        // The child goes off by its own switch first, so the parent going off and on again adds
        // neither a second OnDisable nor an OnEnable.
        child.SetActive(false);
        parent.SetActive(false);
        parent.SetActive(true);
        _tw.Step();

        Assert.False(child.ActiveInHierarchy);
        Assert.Equal(["Awake", "OnEnable", "Start", "Update", "LateUpdate", "OnDisable"], rec.Journal.Of("p/c"));
    }

    /// <summary>
    /// The objects update in the order they were made, d0 to d2, and the kill falls in the second
    /// of three frames. With killer 0 and victim 1, d1 is gone before its second turn and ends at
    /// 1; with killer 2 and victim 0, d0 has already had that turn and ends at 2. A killer that is
    /// its own victim also reaches 2, and the others reach 3.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2)]
    [InlineData(0, 1, 1)]
    [InlineData(2, 0, 2)]
    [InlineData(1, 1, 2)]
    public void Destroying_during_update_leaves_the_rest_of_the_frame_running(int killer, int victim, int victimUpdates)
    {
        var destroyers = Enumerable.Range(0, 3).Select(i => World.Create($"d{i}").AddComponent<Destroyer>()).ToArray();
        _tw.Step();
        destroyers[killer].Victim = destroyers[victim].Owner;
        _tw.Step(2);

        Assert.True(destroyers[victim].IsDestroyed);
        Assert.Equal(victimUpdates, destroyers[victim].Updates);
        for (int i = 0; i < destroyers.Length; i++)
            if (i != victim) Assert.Equal(3, destroyers[i].Updates);
        Assert.Equal(0, World.ExceptionCount);
    }

    /// <summary>Counts both per-frame hooks; the kinds below inherit them or hide them.</summary>
    private class FrameCounter : Component
    {
        public int Updates, LateUpdates;

        public override void Update() => Updates++;
        public override void LateUpdate() => LateUpdates++;
    }

    /// <summary>
    /// Declares no hook itself, so both must be found on its base class.
    /// </summary>
    private sealed class InheritsBoth : FrameCounter;

    private sealed class OverridesUpdateOnly : Component
    {
        public int Updates;

        public override void Update() => Updates++;
    }

    /// <summary>A method named like the hook that does not override it is not a hook.</summary>
    private sealed class HidesUpdate : Component
    {
        public int Calls;

        /// <summary>
        /// With "new" this is a separate method: a call through Component.Update does not reach it,
        /// so Calls stays at 0.
        /// </summary>
        public new void Update() => Calls++;
    }

    [Theory]
    [InlineData(typeof(FrameCounter), true, true)]
    [InlineData(typeof(InheritsBoth), true, true)]
    [InlineData(typeof(OverridesUpdateOnly), true, false)]
    [InlineData(typeof(HidesUpdate), false, false)]
    [InlineData(typeof(BoxCollider), false, false)]
    public void The_frame_hooks_of_a_type_are_the_ones_it_or_its_bases_override(Type type, bool update, bool lateUpdate) =>
        Assert.Equal((update, lateUpdate), FrameHooks.Of(type));

    [Fact]
    public void An_inherited_hook_runs_every_frame_and_a_hidden_one_never()
    {
        var obj = World.Create("obj");
        var inherits = obj.AddComponent<InheritsBoth>();
        var hides = obj.AddComponent<HidesUpdate>();

        _tw.Step(3);

        Assert.Equal((3, 3), (inherits.Updates, inherits.LateUpdates));
        Assert.Equal(0, hides.Calls);
    }
}
