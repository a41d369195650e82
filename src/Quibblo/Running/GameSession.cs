using Quibblo.App.Autoplay;
using Quibblo.App.CommandLine;
using Quibblo.Desktop;
using Quibblo.Engine;
using Quibblo.Game.Shared.Flow;
using Quibblo.Game.Shared.Keys;
using Quibblo.Game.Shell.GrownUps;
using Quibblo.Game.Shell;

namespace Quibblo.App.Running;

/// <summary>
/// One run of the game: the world with its platform services and input, the lines it prints, and
/// how it ends (a goal reached, the scene asked for by --until, a frame count, or stuck).
/// </summary>
public sealed class GameSession
{
    public const float FixedStep = 1f / 60f;

    private readonly Options _options;
    private readonly RunLog _log;
    private readonly AutoplayDriver? _autoplay;

    /// <param name="setup">The grown-ups' language and the build's addresses; English and this build's when null.</param>
    public GameSession(Options options, TextWriter output, ILog log, IInputSource? playerInput, bool window, IScreenCapture? screen = null,
        GameSetup? setup = null)
    {
        setup ??= GameSetup.Default;
        var words = setup.Words.Desktop;
        _options = options;
        _log = new RunLog(output);
        if (options.Monkey is { } monkey)
        {
            int seed = options.Seed ?? Environment.TickCount;
            log.Info($"monkey: {monkey} s of random play in each scene, seed {seed} (--seed {seed} plays it again)");
            _autoplay = new AutoplayDriver(Goals.Hint, Goals.HintSteps(options.Scene, new RandomPlay(seed, monkey)));
        }
        else if (options.Autoplay is { } goal)
            _autoplay = new AutoplayDriver(goal, Goals.Steps(goal, options.Scene, options.Input), options.Input);

        // A demo or a headless check must not change the child's own settings.
        bool realPlay = window && _autoplay == null && options.Frames == null && options.Until == null;
        ISettingsStorage storage = realPlay ? JsonSettingsFile.InUserConfig(log, words: words) : new MemorySettingsStorage();
        var opener = new GatedUrlOpener(new SystemUrlOpener(log, words: words), ParentalGatePanel.Build, log);
        IRandom random = realPlay ? new SeededRandom(Environment.TickCount) : new SeededRandom(1);
        var platform = new PlatformServices(opener, DesktopGallery.InUserPictures(log, words: words), new SystemClock(), random, log, screen);

        World = new World(platform, new SettingsStore(storage), GameScenes.Catalog(), _autoplay ?? playerInput);
        setup.Use(World);
        opener.Attach(World);
        KeyPlayLayer.Build(World);
        _autoplay?.Attach(World);
        World.SceneRequested += OnSceneRequested;
        World.SceneLoaded += name =>
        {
            if (name != _options.Until) _log.Scene(name, World.Time);
            CheckContent();
            SceneOpened?.Invoke(name);
        };
        World.LoadScene(options.Scene ?? SceneNames.Loading);
    }

    public World World { get; }
    public bool Ended { get; private set; }
    public int ExitCode { get; private set; }
    public event Action<string>? SceneOpened;

    /// <summary>Runs one fixed or real-time frame and checks whether the run has ended.</summary>
    public void Step(float deltaTime)
    {
        if (Ended) return;
        World.Step(deltaTime);
        if (Ended) return;
        if (_autoplay is { Stuck: { } waited }) End(1, () => _log.Stuck(World.SceneName, World.Time, waited));
        else if (_autoplay is { Finished: true }) Finish(_autoplay.Goal);
        else if (_options.Frames is { } n && World.FrameCount >= n) Finish($"{n} frames");
    }

    /// <summary>Debug builds check every scene as it opens, so a broken binding is named before it is played.</summary>
    [System.Diagnostics.Conditional("DEBUG")]
    private void CheckContent()
    {
        foreach (var problem in ContentCheck.Run(World)) World.ReportContentError(problem);
    }

    private void OnSceneRequested(string name)
    {
        if (Ended || name != _options.Until) return;
        _log.Scene(name, World.Time);
        Finish(_autoplay != null ? $"{_autoplay.Goal} until \"{name}\"" : $"until \"{name}\"");
    }

    private void Finish(string goal)
    {
        if (World.ExceptionCount > 0 || World.ContentErrorCount > 0)
            End(1, () => _log.Stuck(World.SceneName, World.Time,
                $"{World.ExceptionCount} exceptions and {World.ContentErrorCount} content errors were logged"));
        else End(0, () => _log.Done(goal, World.Time));
    }

    private void End(int code, Action print)
    {
        Ended = true;
        ExitCode = code;
        print();
    }
}
