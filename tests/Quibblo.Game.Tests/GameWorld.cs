using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shared.Flow;
using Quibblo.Game.Shell.GrownUps;
using Quibblo.Game.Shell;

namespace Quibblo.Game.Tests;

/// <summary>
/// The real game, headless: its scene catalogue, recorded platform services behind the grown-up
/// check, and a scripted pointer that presses objects as a player would. Stepped at 1/60 s.
/// </summary>
internal sealed class GameWorld
{
    public const float Frame = 1f / 60f;

    public MemoryLog Log { get; } = new();
    public RecordingUrlOpener Opened { get; } = new();
    public ScriptedInput Input { get; } = new();
    /// <summary>While set, plays in place of the scripted pointer: the game's own autoplay, say.</summary>
    public IInputSource? Player { get; set; }
    public MemorySettingsStorage Storage { get; }
    public World World { get; }
    public List<string> Requested { get; } = [];
    public List<string> Loaded { get; } = [];

    /// <param name="setup">The language and addresses the world is given; English and this build's when null.</param>
    /// <param name="earlier">What earlier scenes of the run left in the game state: set once the world is made, before its first scene opens.</param>
    public GameWorld(string? scene = null, MemorySettingsStorage? storage = null, GameSetup? setup = null, Action? earlier = null)
    {
        Storage = storage ?? new MemorySettingsStorage();
        var opener = new GatedUrlOpener(Opened, ParentalGatePanel.Build, Log);
        var platform = new PlatformServices(opener, new NoGallery(), new SystemClock(), new SeededRandom(3), Log);
        World = new World(platform, new SettingsStore(Storage), GameScenes.Catalog(), new Hand(this));
        setup?.Use(World);
        opener.Attach(World);
        World.SceneRequested += Requested.Add;
        World.SceneLoaded += Loaded.Add;
        earlier?.Invoke();
        if (scene != null)
        {
            World.LoadScene(scene);
            Step();
        }
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) World.Step(Frame);
    }

    public void Run(double seconds)
    {
        double end = World.Time + seconds - 1e-9;
        while (World.Time < end) World.Step(Frame);
    }

    /// <summary>Opens the main menu, answers the notice and plays through to the settled mode selection, as a player does.</summary>
    public static GameWorld AtSelection()
    {
        var game = new GameWorld(SceneNames.Main);
        game.Click("agree");
        game.Click("play");
        game.Run(4);
        return game;
    }

    public SceneObject Get(string name) =>
        World.Find(name, includeInactive: true) ?? throw new InvalidOperationException($"no object \"{name}\" in \"{World.SceneName}\"");

    /// <summary>The centre of an object's collider, or of the object.</summary>
    public static Vector3 Centre(SceneObject obj) => obj.GetComponent<Collider>()?.WorldBounds.Center ?? obj.Position;

    /// <summary>Presses and releases the pointer on an object's centre, one frame each.</summary>
    public void Click(string name)
    {
        Input.PointAtWorld(Centre(Get(name)), World.MainCamera);
        Input.Held = true;
        Step();
        Input.Held = false;
        Step();
    }

    /// <summary>Presses an object, carries it over a few frames to another object's centre and lets go.</summary>
    public void Drag(string name, string onto) => DragTo(name, Centre(Get(onto)));

    /// <summary>Presses an object, carries it over a few frames to a world point and lets go.</summary>
    public void DragTo(string name, Vector3 to)
    {
        var from = Centre(Get(name));
        Input.PointAtWorld(from);
        Input.Held = true;
        Step();
        for (int i = 1; i <= 8; i++)
        {
            Input.PointAtWorld(Vector3.Lerp(from, to, i / 8f));
            Step();
        }
        Input.Held = false;
        Step();
    }

    public T Controller<T>() where T : class =>
        World.FindComponent<T>(includeInactive: true) ?? throw new InvalidOperationException($"no {typeof(T).Name}");

    public bool Shown(string name) => World.Find(name) != null;

    public Vector3 Scale(string name) => Get(name).LocalScale;

    private sealed class Hand(GameWorld game) : IInputSource
    {
        public void Poll(RawInput raw) => (game.Player ?? game.Input).Poll(raw);
    }
}
