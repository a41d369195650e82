/*
 * Checks what `World.Instantiate` copies, what it redirects and what it leaves behind. `BuildBox`
 * makes a small tree whose `Linker` components refer into the tree, out of it and through
 * collections; tests copy the tree and compare both sides. The original is checked as well, since
 * copying must not change it. The last tests cover placement and the copy's own lifecycle.
 */
using System.Numerics;

namespace Quibblo.Engine.Tests.Core;

public sealed class InstantiateTests
{
    private readonly TestWorld _tw = new();
    private World World => _tw.World;

    /// <summary>References of every kind a controller holds: into its own tree, out of it, in arrays and lists.</summary>
    private sealed class Linker : Component
    {
        public SceneObject? Inside, Outside;
        public Linker? Peer;
        public SceneObject?[] Parts = [];
        public List<SceneObject> PartList = [];
        public int[] Numbers = [];
        public string Label = "";
        public void Ping() { }
    }

    /// <summary>
    /// Filled by `BuildBox`, so a test must call it before using any of these.
    /// </summary>
    private SceneObject _box = null!, _lid = null!, _knob = null!, _shelf = null!;

    /// <summary>Box (sprite, linker) / Lid (linker) / Knob, beside an outside object "shelf".</summary>
    private Linker BuildBox()
    {
        // Assigned inside the callback, which has to run before `BuildScene` returns for the
        // result below to be usable.
        Linker boxLink = null!;
        World.BuildScene(w =>
        {
            _shelf = w.Create("shelf");
            _box = w.Create("Box");
            _box.LocalPosition = new Vector3(1, 2, 0.5f);
            _box.LocalScale = new Vector3(2, 2, 1);
            _box.LocalEuler = new Vector3(0, 0, 30);
            _box.Tag = "crate";
            _box.AddComponent<SpriteRenderer>().SortingOrder = 3;
            _lid = w.Create("Lid", _box);
            _lid.LocalPosition = new Vector3(0, 0.5f, 0);
            _knob = w.Create("Knob", _lid);
            var lidLink = _lid.AddComponent<Linker>();
            lidLink.Inside = _knob;
            boxLink = _box.AddComponent<Linker>();
            boxLink.Inside = _lid;
            boxLink.Outside = _shelf;
            boxLink.Peer = lidLink;
            // Mixes a reference inside the tree, one outside and a null, so that each case is
            // tested within one array.
            boxLink.Parts = [_knob, _shelf, null];
            boxLink.PartList = [_lid, _shelf];
            boxLink.Numbers = [1, 2, 3];
            boxLink.Label = "box";
        });
        return boxLink;
    }

    [Fact]
    public void The_copy_has_the_whole_tree_with_its_transforms_tags_and_components()
    {
        BuildBox();

        var copy = World.Instantiate(_box);

        // Only the root's name gets the suffix; `Lid` and `Knob` keep theirs.
        Assert.Equal("Box(Clone)", copy.Name);
        Assert.Equal("crate", copy.Tag);
        Assert.Equal((_box.LocalPosition, _box.LocalScale, _box.LocalEuler), (copy.LocalPosition, copy.LocalScale, copy.LocalEuler));
        var lid = Assert.Single(copy.Children);
        Assert.Equal(("Lid", _lid.LocalPosition), (lid.Name, lid.LocalPosition));
        Assert.Equal("Knob", Assert.Single(lid.Children).Name);
        Assert.NotSame(_lid, lid);
        var sprite = copy.GetComponent<SpriteRenderer>()!;
        Assert.NotSame(_box.GetComponent<SpriteRenderer>(), sprite);
        Assert.Equal(3, sprite.SortingOrder);
        Assert.Same(copy, sprite.Owner);
        Assert.Equal("box", copy.GetComponent<Linker>()!.Label);
        // The original must not gain components or children from being copied.
        Assert.Equal(2, _box.Components.Count);
        Assert.Single(_box.Children);
    }

    [Fact]
    public void References_into_the_copied_tree_point_at_the_copies_and_others_stay()
    {
        var original = BuildBox();

        var copy = World.Instantiate(_box);
        var link = copy.GetComponent<Linker>()!;
        var lid = copy.GetChild(0);
        var knob = lid.GetChild(0);

        Assert.Same(lid, link.Inside);
        Assert.Same(_shelf, link.Outside);
        // References to components are redirected like those to objects, and the peer's own link
        // in turn leads to the copied knob.
        Assert.Same(lid.GetComponent<Linker>(), link.Peer);
        Assert.Same(knob, link.Peer!.Inside);
        Assert.Equal([knob, _shelf, null], link.Parts);
        Assert.Equal([lid, _shelf], link.PartList);
        // Redirecting must write to the copy's fields and collections, so the original still
        // points at its own parts.
        Assert.Same(_lid, original.Inside);
        Assert.Equal([_knob, _shelf, null], original.Parts);
        Assert.Equal([_lid, _shelf], original.PartList);
    }

    [Fact]
    public void The_copy_shares_no_array_or_list_with_the_original()
    {
        var original = BuildBox();
        var link = World.Instantiate(_box).GetComponent<Linker>()!;

        // Changing an element and growing the list would show through in the original if either
        // collection were shared.
        link.Numbers[0] = 9;
        link.Parts[2] = _shelf;
        link.PartList.Add(_shelf);

        Assert.Equal([1, 2, 3], original.Numbers);
        Assert.Null(original.Parts[2]);
        Assert.Equal(2, original.PartList.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_root_copy_keeps_the_world_place_and_a_parented_copy_the_local_one(bool underParent)
    {
        BuildBox();
        var holder = World.Create("holder");
        holder.LocalPosition = new Vector3(5, 5, 0);
        _lid.SetParent(_shelf);
        // Moving the shelf after the lid is attached makes the lid's world position differ from
        // its local one by (-3, 0, 0), so the two expectations cannot be confused.
        _shelf.LocalPosition = new Vector3(-3, 0, 0);

        var copy = World.Instantiate(_lid, underParent ? holder : null);

        Assert.Same(underParent ? holder : null, copy.Parent);
        // Without a parent, the copy's local position is the original's world position, so it
        // appears in the same place. Under `holder` the local value is kept, so the copy moves
        // with the holder's offset.
        Assert.Equal(underParent ? _lid.LocalPosition : _lid.Position, copy.LocalPosition);
    }

    [Fact]
    public void The_copy_lives_a_fresh_life_of_its_own()
    {
        var journal = new Journal();
        World.BuildScene(w =>
        {
            var toy = w.Create("Toy");
            toy.AddComponent<HookRecorder>().Journal = journal;
            var hidden = w.Create("Hidden", toy);
            // Switched off before its recorder is added, so the hidden object's copy should be
            // inactive too and receive no hooks.
            hidden.SetActive(false);
            hidden.AddComponent<HookRecorder>().Journal = journal;
        });
        var original = World.Find("Toy")!;
        // Added before copying so that the clone has a `Linker` of its own, whose pending calls
        // can be asked about.
        var caller = original.AddComponent<Linker>();
        // Lets the original get past its `Start`, so a `Start` noted later can only belong to the
        // copy.
        _tw.Step(2);
        caller.Invoke("Ping", 1f);
        journal.Clear();

        var copy = World.Instantiate(original);
        // `Awake` and `OnEnable` run inside `Instantiate` itself, while `Start` waits for the next
        // frame. The copied recorder still writes to the same journal, which is why its entries
        // can be read here.
        Assert.Equal(["Awake", "OnEnable"], journal.Of("Toy(Clone)"));

        _tw.Step();
        Assert.Equal(["Awake", "OnEnable", "Start", "Update", "LateUpdate"], journal.Of("Toy(Clone)"));
        Assert.Empty(journal.Of("Toy(Clone)/Hidden"));
        Assert.False(copy.GetChild(0).ActiveSelf);
        // The original carries on with its updates and is not started again.
        Assert.Equal(["Update", "LateUpdate"], journal.Of("Toy"));
        // A pending call belongs to the component that scheduled it and is not copied along with
        // the component.
        Assert.False(World.DelayedCalls.IsPending(copy.GetComponent<Linker>()!, "Ping"));
        Assert.True(World.DelayedCalls.IsPending(caller, "Ping"));
    }
}
