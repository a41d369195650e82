using System.Diagnostics;
using Quibblo.Engine.Raylib;
using Quibblo.Engine;
using Quibblo.Game.Shared.Flow;
using Quibblo.Game.Shell.GrownUps;
using Quibblo.Game.Shell;

namespace Quibblo.Soak;

/// <summary>
/// The whole game played over and over in one world, the first scene loaded again after each
/// loop, as a child who never closes the game would: one line of figures per loop, so anything
/// that grows loop over loop shows.
/// </summary>
internal sealed class SoakRun
{
    private const string Goal = "all";
    private const float FixedStep = 1f / 60f;

    private readonly World _world;
    private readonly LoopingAutoplay _autoplay;
    private readonly RaylibWindow? _window;
    private readonly int _speed;

    public SoakRun(ILog log, IGallery gallery, RaylibWindow? window, int speed)
    {
        _window = window;
        _speed = speed;
        var opener = new GatedUrlOpener(new RecordingUrlOpener(), ParentalGatePanel.Build, log);
        var platform = new PlatformServices(opener, gallery, new SystemClock(), new SeededRandom(1), log, window?.Capture);
        var hand = new Hand();
        _world = new World(platform, new SettingsStore(new MemorySettingsStorage()), GameScenes.Catalog(), hand);
        opener.Attach(_world);
        _autoplay = new LoopingAutoplay(Goal, _world);
        hand.Source = _autoplay;
        if (window != null) _world.SceneLoaded += _ => window.Prepare(_world);
        _world.LoadScene(SceneNames.Loading);
    }

    /// <summary>Plays the goal to its end once; the figures, or null when the autoplay got stuck.</summary>
    public LoopFigures? PlayLoop(int loop, TextWriter output)
    {
        var wall = Stopwatch.StartNew();
        double start = _world.Time;
        while (!_autoplay.Finished)
        {
            if (_autoplay.Stuck is { } waited)
            {
                output.WriteLine($"stuck: loop {loop} in \"{_world.SceneName}\" at {_world.Time:0.00}s: {waited}");
                return null;
            }
            Frame();
        }
        var figures = LoopFigures.Take(loop, _world, _world.Time - start, wall.Elapsed.TotalSeconds, _window == null ? null : (_window.TextureCount, _window.TextTextureCount));
        _autoplay.Restart();
        _world.LoadScene(SceneNames.Loading);
        return figures;
    }

    /// <summary>One drawn frame: in the window, a batch of fixed steps with their sounds, then the picture.</summary>
    private void Frame()
    {
        if (_window == null)
        {
            _world.Step(FixedStep);
            return;
        }
        for (int i = 0; i < _speed && !_autoplay.Finished; i++)
        {
            _world.Step(FixedStep);
            _window.Audio.Process(_world);
        }
        _window.Draw(_world);
    }

    /// <summary>The world's input, set once the autoplay that needs the world exists.</summary>
    private sealed class Hand : IInputSource
    {
        public IInputSource Source { get; set; } = new NoInput();
        public void Poll(RawInput raw) => Source.Poll(raw);
    }
}
