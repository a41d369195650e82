using Quibblo.App.Autoplay;
using Quibblo.Engine;

namespace Quibblo.Game.Tests;

/// <summary>
/// The game's own hint player (the "hint" autoplay) taking over a test's world where the test
/// left it, after random play when given a seed, and what each of its presses landed on.
/// </summary>
internal sealed class HintFollower(GameWorld game, int? monkeySeed = null, double monkeySeconds = 30)
{
    /// <summary>Simulated seconds a run may take before the test fails.</summary>
    private const double Longest = 600;

    private readonly AutoplayDriver _driver = Driver(game, monkeySeed, monkeySeconds);
    private SceneObject? _pressed;

    /// <summary>What each press landed on, in order.</summary>
    public List<string> Pressed { get; } = [];

    /// <summary>Plays by the hint until <paramref name="done"/> holds, then gives the pointer back to the test.</summary>
    public void PlayUntil(Func<bool> done)
    {
        game.Player = _driver;
        double giveUp = game.World.Time + Longest;
        try
        {
            while (!done())
            {
                Assert.True(_driver.Stuck == null, $"stuck in \"{game.World.SceneName}\" at {game.World.Time:0.00}s: {_driver.Stuck}; pressed {string.Join(", ", Pressed)}");
                Assert.True(game.World.Time < giveUp, $"not done in {Longest} s; pressed {string.Join(", ", Pressed)}");
                game.Step();
                Note(game.World.PressedObject);
            }
        }
        finally
        {
            game.Player = null;
        }
    }

    /// <summary>Plays by the hint until the game asks for <paramref name="scene"/>.</summary>
    public void PlayToScene(string scene) => PlayUntil(() => game.Requested.Contains(scene));

    private void Note(SceneObject? pressed)
    {
        if (pressed != null && pressed != _pressed) Pressed.Add(pressed.Name);
        _pressed = pressed;
    }

    private static AutoplayDriver Driver(GameWorld game, int? seed, double seconds)
    {
        var randomPlay = seed is { } s ? new RandomPlay(s, seconds) : null;
        var driver = new AutoplayDriver(Goals.Hint, Goals.HintSteps(game.World.SceneName, randomPlay));
        driver.Attach(game.World);
        return driver;
    }
}
