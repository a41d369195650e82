/*
 * Checks that Messages.Send finds handlers by name on the components of one object, fits the
 * argument to the parameter, and returns how many components it reached. Handlers that return an
 * iterator go on as timed sequences over later frames, so those tests step the world after
 * sending. Exceptions from handlers, sequence steps and Update must end up in the log and in
 * ExceptionCount while the world keeps running. Receiver keeps what arrives in Got, which the
 * tests compare with what was sent.
 */
using System.Collections;

namespace Quibblo.Engine.Tests.Core;

public sealed class MessageTests
{
    /// <summary>
    /// The scene is empty; it is there to give the world a scene name that an error line can carry.
    /// </summary>
    private readonly TestWorld _tw = new(new SceneCatalog().Add("kitchen", static _ => { }));
    private World World => _tw.World;

    /// <summary>Handlers of every shape a message can reach; it keeps what it was given.</summary>
    private sealed class Receiver : Component
    {
        public readonly List<object?> Got = [];

        public void Ping() => Got.Add("ping");
        public void Take(int item) => Got.Add(item);
        public void Named(string text) => Got.Add(text);

        public IEnumerator Slowly()
        {
            // Runs inside Send, before any frame; the part after the yield waits for half a second
            // of world time.
            Got.Add("begun");
            yield return Wait.Seconds(0.5f);
            Got.Add("done");
        }

        public void Boom() => throw new InvalidOperationException("bad handler");

        public IEnumerator BoomLater()
        {
            // Yields first, so that the exception comes from a later step of the sequence and not
            // from within Send.
            yield return null;
            throw new InvalidOperationException("bad step");
        }
    }

    /// <summary>Throws in every Update.</summary>
    private sealed class Faulty : Component
    {
        public override void Update() => throw new InvalidOperationException("broken update");
    }

    private sealed class Counter : Component
    {
        public int Updates;
        public override void Update() => Updates++;
    }

    private Receiver Target(string name = "target") => World.Create(name).AddComponent<Receiver>();

    /// <summary>
    /// Null for an int parameter arrives as 0, and a handler without parameters is still called,
    /// with the 3 dropped.
    /// </summary>
    [Theory]
    [InlineData("Take", 5, 5)]
    [InlineData("Take", null, 0)]
    [InlineData("Ping", 3, "ping")]
    [InlineData("Named", "hello", "hello")]
    public void A_handler_gets_the_item_number_or_its_default(string handler, object? argument, object expected)
    {
        var r = Target();

        Assert.Equal(1, Messages.Send(r.Owner, handler, argument));
        Assert.Equal([expected], r.Got);
    }

    [Fact]
    public void Every_component_with_the_handler_receives_it()
    {
        var first = Target();
        var second = first.Owner.AddComponent<Receiver>();
        // Has no Take method, so it is not counted: three components, but a result of 2.
        first.Owner.AddComponent<Counter>();

        Assert.Equal(2, Messages.Send(first.Owner, "Take", 7));
        Assert.Equal([7], first.Got);
        Assert.Equal([7], second.Got);
    }

    [Fact]
    public void Only_the_target_receives_it_not_its_children()
    {
        var parent = Target("parent");
        var child = World.Create("child", parent.Owner).AddComponent<Receiver>();

        Messages.Send(parent.Owner, "Ping");

        Assert.Single(parent.Got);
        Assert.Empty(child.Got);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_inactive_target_receives_nothing(bool parentInactive)
    {
        // One row switches off the parent and the other the target itself; either way Send returns
        // 0, because the target is not active in the hierarchy.
        var parent = World.Create("parent");
        var r = World.Create("target", parent).AddComponent<Receiver>();
        (parentInactive ? parent : r.Owner).SetActive(false);

        Assert.Equal(0, Messages.Send(r.Owner, "Take", 1));
        Assert.Empty(r.Got);
    }

    [Fact]
    public void An_unknown_name_reaches_no_one_and_changes_nothing()
    {
        var r = Target();

        Assert.Equal(0, Messages.Send(r.Owner, "NoSuchHandler", 1));
        Assert.False(Messages.HasHandler(r.Owner, "NoSuchHandler"));
        Assert.True(Messages.HasHandler(r.Owner, "Take"));
        Assert.Empty(r.Got);
        // A name that no component knows is not an error: nothing is logged.
        Assert.Empty(_tw.Log.Errors);
    }

    [Fact]
    public void A_handler_returning_an_iterator_runs_as_a_timed_sequence()
    {
        var r = Target();
        _tw.Step();

        Messages.Send(r.Owner, "Slowly");
        Assert.Equal(["begun"], r.Got);
        Assert.True(World.Sequences.IsRunning(r));

        _tw.Run(0.5);
        Assert.Equal(["begun", "done"], r.Got);
        Assert.False(World.Sequences.IsRunning(r));
    }

    [Theory]
    [InlineData("Boom", "bad handler")]
    [InlineData("BoomLater", "bad step")]
    public void An_exception_in_a_handler_is_logged_with_scene_object_and_handler(string handler, string error)
    {
        World.LoadScene("kitchen");
        _tw.Step();
        var shelf = World.Create("shelf");
        var r = World.Create("jar", shelf).AddComponent<Receiver>();

        // The result is 1 even for Boom, which throws during the call: the handler was reached,
        // and the exception does not come out of Send.
        Assert.Equal(1, Messages.Send(r.Owner, handler));
        // Takes BoomLater past its yield to the throw. Boom has failed by now and must not be
        // logged again.
        _tw.Step(2);

        Assert.Equal(1, World.ExceptionCount);
        var line = Assert.Single(_tw.Log.Errors);
        Assert.Contains("scene \"kitchen\"", line);
        Assert.Contains("object \"shelf/jar\"", line);
        Assert.Contains(handler, line);
        Assert.Contains(error, line);
        Assert.False(World.Sequences.IsRunning(r));
    }

    [Fact]
    public void An_exception_in_a_hook_is_logged_and_the_frame_goes_on()
    {
        // Made before the counter, so its Update throws ahead of the counter's in the same frame.
        // Three frames give three exceptions and still three counted updates.
        World.Create("faulty").AddComponent<Faulty>();
        var after = World.Create("after").AddComponent<Counter>();

        _tw.Step(3);

        Assert.Equal(3, after.Updates);
        Assert.Equal(3, World.ExceptionCount);
        Assert.All(_tw.Log.Errors, line => Assert.Contains("\"faulty\", Faulty.Update", line));
    }
}
