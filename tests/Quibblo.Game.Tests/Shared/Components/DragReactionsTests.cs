/*
 * Checks how a table of drag reactions, looked up by host object, answers drags made with a
 * simulated pointer. Each test registers reactions by object name or tag, puts draggable boxes in
 * the bench's world, then presses, moves and releases. The reactions append text to the shared
 * list, so comparing that list checks which reactions ran, in what order, and where the object
 * stood at the time.
 */
using Quibblo.Game.Shared.Components;

namespace Quibblo.Game.Tests.Shared.Components;

public class DragReactionsTests
{
    private readonly DragBench _bench = new();
    private readonly List<string> _seen = [];
    private readonly DragReactions _table;

    public DragReactionsTests() => _table = DragReactions.In(_bench.World.Create("scene controller"));

    /// <summary>A reaction that writes down each step it is given, with the object's name and where the object stands then.</summary>
    private DragReaction Noting(string who) => new(
        Picked: o => _seen.Add($"{who} picked {o.Name} at {o.Position.X:0.#}"),
        Dragged: o => _seen.Add($"{who} dragged {o.Name} at {o.Position.X:0.#}"),
        Dropped: o => _seen.Add($"{who} dropped {o.Name} at {o.Position.X:0.#}"));

    /// <summary>
    /// The box starts at 1 and is dragged to 3, yet the drop is noted at 1. The drag has therefore
    /// already sent the object home when the reaction runs.
    /// </summary>
    [Fact]
    public void Each_step_runs_after_the_drags_own_step_so_the_drop_sees_the_object_back_home()
    {
        _table.On<Drag1>("spoon", Noting("r"));
        _bench.Box<Drag1>("spoon", 1, 0);
        _bench.Gesture(new(1, 0), new(2, 0), new(3, 0));
        Assert.Equal(["r picked spoon at 1", "r dragged spoon at 2", "r dragged spoon at 3", "r dropped spoon at 1"], _seen);
    }

    [Theory]
    [InlineData("spoon", "", true)]
    [InlineData("fork", "", false)]
    [InlineData("fork", "cutlery", true)]
    [InlineData("fork", "plate", false)]
    public void A_reaction_answers_its_name_or_its_tag_only(string name, string tag, bool reacts)
    {
        _table.On<Drag1>("spoon", Noting("by name")).OnTag<Drag1>("cutlery", Noting("by tag"));
        var drag = _bench.Box<Drag1>(name, 0, 0);
        drag.Owner.Tag = tag;
        _bench.Press(0, 0);
        // A press without a release gives a matching reaction one step, so a count of 1 means
        // exactly one match. Fork tagged cutlery counts 1 through its tag, while fork tagged plate
        // counts 0.
        Assert.Equal(reacts, _seen.Count == 1);
    }

    [Fact]
    public void A_reaction_answers_only_the_kind_of_drag_it_was_registered_for()
    {
        _table.On<Drag2>("hand", Noting("r"));
        _bench.Box<Drag3>("hand", 0, 0);
        _bench.Box<Drag2>("hand", 4, 0);
        _bench.Press(0, 0);
        _bench.Release();
        Assert.Empty(_seen);
        _bench.Press(4, 0);
        Assert.Equal(["r picked hand at 4"], _seen);
    }

    [Fact]
    public void Every_matching_reaction_runs_in_the_order_registered_and_a_left_out_step_does_nothing()
    {
        // The second reaction leaves out Picked and Dragged, so the press logs one line and the
        // release two.
        _table.OnTag<Drag>("tr", Noting("first")).On<Drag>("g1", new(Dropped: o => _seen.Add("second dropped")));
        _bench.Box<Drag>("g1", 0, 0).Owner.Tag = "tr";
        _bench.Press(0, 0);
        _bench.Release();
        Assert.Equal(["first picked g1 at 0", "first dropped g1 at 0", "second dropped"], _seen);
    }

    [Fact]
    public void A_table_is_one_per_host_and_goes_with_its_scene()
    {
        var host = _table.Owner;
        Assert.Same(_table, DragReactions.In(host));
        _table.On<Drag1>("spoon", Noting("old"));
        _bench.Box<Drag1>("spoon", 0, 0);
        _bench.Press(0, 0);
        _bench.Release();
        _bench.World.Destroy(host);
        // The spoon box outlives the old host. A reaction left over from the first table would add
        // a second "old picked" line here.
        DragReactions.In(_bench.World.Create("next controller")).On<Drag1>("spoon", Noting("new"));
        _bench.Game.Step();
        _bench.Press(0, 0);
        Assert.Equal(["old picked spoon at 0", "old dropped spoon at 0", "new picked spoon at 0"], _seen);
    }

    [Fact]
    public void A_bad_registration_is_refused_by_name_and_leaves_the_table_as_it_was()
    {
        _table.On<Drag1>("spoon", Noting("kept"));
        Assert.Equal("key", Assert.ThrowsAny<ArgumentException>(() => _table.On<Drag1>("", Noting("empty"))).ParamName);
        Assert.Equal("reaction", Assert.Throws<ArgumentNullException>(() => _table.OnTag<Drag1>("cutlery", null!)).ParamName);
        // The box carries the tag of the refused null reaction, so the press would reach that
        // entry if it had been stored.
        _bench.Box<Drag1>("spoon", 0, 0).Owner.Tag = "cutlery";
        _bench.Press(0, 0);
        Assert.Equal(["kept picked spoon at 0"], _seen);
    }
}
