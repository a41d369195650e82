using Quibblo.App.Autoplay;
using Quibblo.Engine;
using Quibblo.Game.Shell.GrownUps;
using Quibblo.Game.Shell;

namespace Quibblo.Game.Tests.Robustness;

/// <summary>
/// One scene of the real game, headless, with a hand that can change: first the monkey, which
/// is brought back to the scene whenever its presses lead out of it, then the autoplay, which
/// plays the scene's own section of a goal from wherever the monkey left it.
/// </summary>
internal sealed class SceneRun
{
    private const float Frame = 1f / 60f;

    private readonly Hand _hand = new();
    private bool _monkeying;

    public SceneRun(string scene)
    {
        Scene = scene;
        var opener = new GatedUrlOpener(new RecordingUrlOpener(), ParentalGatePanel.Build, Log);
        var platform = new PlatformServices(opener, new NoGallery(), new SystemClock(), new SeededRandom(7), Log);
        World = new World(platform, new SettingsStore(new MemorySettingsStorage()), GameScenes.Catalog(), _hand);
        opener.Attach(World);
        World.SceneLoaded += name =>
        {
            if (_monkeying && name != Scene) { Returns++; World.LoadScene(Scene); }
        };
        World.SceneRequested += name => { if (!_monkeying && name != Scene) Left = name; };
        World.LoadScene(scene);
        World.Step(Frame);
    }

    public string Scene { get; }
    public World World { get; }
    public MemoryLog Log { get; } = new();
    /// <summary>How often the monkey's presses led out of the scene and it was opened again.</summary>
    public int Returns { get; private set; }
    /// <summary>Called after every frame, for checks that watch the scene as it plays.</summary>
    public event Action? Stepped;
    /// <summary>The scene the game asked for once the autoplay had the hand.</summary>
    public string? Left { get; private set; }

    /// <summary>Lets the monkey play for a while, then lifts its hand and waits until the scene is open again.</summary>
    public void Monkey(Monkey monkey, double seconds)
    {
        _monkeying = true;
        var driver = new AutoplayDriver("monkey", [monkey]);
        driver.Attach(World);
        _hand.Current = driver;
        Run(seconds);
        _hand.Current = new NoInput();
        Run(2);
        _monkeying = false;
    }

    /// <summary>
    /// The ways back out of what a child may leave open over a scene (the grown-up check, the
    /// rating dialog, the privacy note, one shape's colour grid), pressed before the autoplay plays
    /// on, topmost first: its moves start from the scene's own view.
    /// </summary>
    private static readonly string[] WaysBack = ["gate cancel", "not now", "close", "grid back"];

    /// <summary>Simulated seconds the autoplay waits for a move before taking it as made already.</summary>
    private const double Patience = AutoplayDriver.StepTimeout / 2;

    /// <summary>The autoplay's moves it gave up on, as what they waited for.</summary>
    public List<string> GivenUp { get; } = [];

    /// <summary>
    /// Closes what the monkey left open, then plays the scene's own section of the goal, giving up
    /// on moves the scene is past; returns null once the game asks for another scene (or the
    /// goal's last section is played), else what went wrong.
    /// </summary>
    public string? Finish(string goal)
    {
        var steps = Goals.Steps(goal, Scene).ToList();
        var section = steps.Take(1).Concat(steps.Skip(1).TakeWhile(static s => s is not WaitScene)).ToList();
        bool last = section.Count == steps.Count;
        var closing = WaysBack.Select(static name => (AutoStep)new Click(name, optional: true));
        var driver = new AutoplayDriver(goal, closing.Concat(section.Select(s => (AutoStep)new Patient(s, Patience, GivenUp.Add))));
        driver.Attach(World);
        _hand.Current = driver;
        while (Left == null && !driver.Finished)
        {
            if (driver.Stuck is { } waited) return $"stuck in \"{World.SceneName}\" at {World.Time:0.00}s: {waited}";
            Step();
        }
        if (last || Left != null) return null;
        Run(Patience);
        return Left != null ? null : $"the scene did not move on; the autoplay gave up on: {string.Join("; ", GivenUp)}";
    }

    public void Run(double seconds)
    {
        double end = World.Time + seconds - 1e-9;
        while (World.Time < end && (_monkeying || Left == null)) Step();
    }

    private void Step()
    {
        World.Step(Frame);
        Stepped?.Invoke();
    }

    private sealed class Hand : IInputSource
    {
        public IInputSource Current { get; set; } = new NoInput();
        public void Poll(RawInput raw) => Current.Poll(raw);
    }
}
