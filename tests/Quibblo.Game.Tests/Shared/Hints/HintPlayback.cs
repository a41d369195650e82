using Quibblo.App.Autoplay;
using Quibblo.Engine;
using Quibblo.Game.Shared.Hints;

namespace Quibblo.Game.Tests.Shared.Hints;

/// <summary>
/// A scene played by the executable's player that knows only the hint, in a test's world: each
/// frame the player's pointer is handed to the scripted input, so a test can watch every frame or
/// take the pointer over at any frame. The same scene played to the same frame is the same state.
/// </summary>
internal sealed class HintPlayback
{
    private readonly AutoplayDriver _driver;
    private readonly RawInput _raw = new();
    private readonly int _opened;

    public HintPlayback(string scene)
    {
        Game = new GameWorld(scene);
        _opened = Game.Requested.Count;
        _driver = new AutoplayDriver(Goals.Hint, Goals.HintSteps(scene, null));
        _driver.Attach(Game.World);
    }

    public GameWorld Game { get; }
    public HintPointer Hint => Game.Controller<HintPointer>();
    /// <summary>Whether the player has the pointer down this frame.</summary>
    public bool Held => Game.Input.Held;
    /// <summary>The game asked for the next scene.</summary>
    public bool Finished => Game.Requested.Count > _opened;
    /// <summary>The game asked for the next scene, or the player is stuck.</summary>
    public bool Over => Finished || _driver.Stuck != null;
    public string? Stuck => _driver.Stuck;

    /// <summary>Plays one frame with the player's pointer.</summary>
    public void Step()
    {
        _raw.Clear();
        _driver.Poll(_raw);
        Game.Input.Pointer = _raw.Pointer;
        Game.Input.Held = _raw.PointerHeld;
        Game.Step();
    }

    /// <summary>Plays on to the given frame of the scene, then lifts the player's finger for a frame: the test has the pointer from here.</summary>
    public HintPlayback TakeOverAt(int frame)
    {
        while (Game.World.FrameCount < frame && !Over) Step();
        Game.Input.Held = false;
        Game.Step();
        return this;
    }

    /// <summary>
    /// Plays on until the hand shows the move that reads <paramref name="move"/>, before the player
    /// makes it; the test has the pointer from here.
    /// </summary>
    public HintPlayback TakeOverWhenShown(string move)
    {
        while (!(Hint.Shown && Hint.Move?.ToString() == move))
        {
            Assert.False(Over, $"the hand never showed {move}: {Stuck}");
            Step();
        }
        Game.Input.Held = false;
        return this;
    }

    /// <summary>A showing of a move: the move, the frame the hand first showed it, and the frame the player last let go before (0 for none).</summary>
    public sealed record Showing(HintMove Move, int Frame, int LetGo);

    /// <summary>
    /// Plays the scene to its end, calling <paramref name="watch"/> after every frame, and returns each
    /// move the hand showed, in order, with the frame it first showed (a move shown again after a
    /// pause while the player made it is one showing).
    /// </summary>
    public List<Showing> PlayThrough(Action? watch = null, double limit = 400)
    {
        var shown = new List<Showing>();
        int letGo = 0;
        while (!Over && Game.World.Time < limit)
        {
            bool held = Held;
            Step();
            if (held && !Held) letGo = Game.World.FrameCount;
            watch?.Invoke();
            if (Hint.Shown && Hint.Move is { } move && (shown.Count == 0 || shown[^1].Move != move))
                shown.Add(new Showing(move, Game.World.FrameCount, letGo));
        }
        Assert.True(Finished, $"the player that follows the hint did not finish the scene: {Stuck}");
        return shown;
    }
}
