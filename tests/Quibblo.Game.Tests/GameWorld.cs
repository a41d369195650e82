using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Content.Scenes;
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
    public MemorySettingsStorage Storage { get; }
    public World World { get; }
    public List<string> Requested { get; } = [];
    public List<string> Loaded { get; } = [];

    public GameWorld(string? scene = null, MemorySettingsStorage? storage = null)
    {
        Storage = storage ?? new MemorySettingsStorage();
        var opener = new GatedUrlOpener(Opened, ParentalGatePanel.Build, Log);
        var platform = new PlatformServices(opener, new NoGallery(), new SystemClock(), new SeededRandom(3), Log);
        World = new World(platform, new SettingsStore(Storage), GameScenes.Catalog(), Input);
        opener.Attach(World);
        World.SceneRequested += Requested.Add;
        World.SceneLoaded += Loaded.Add;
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

    /// <summary>Presses and releases the pointer on an object's centre, one frame each.</summary>
    public void Click(string name)
    {
        var obj = Get(name);
        var centre = obj.GetComponent<Collider>()?.WorldBounds.Center ?? obj.Position;
        Input.PointAtWorld(centre, World.MainCamera);
        Input.Held = true;
        Step();
        Input.Held = false;
        Step();
    }

    public T Controller<T>() where T : class =>
        World.FindComponent<T>(includeInactive: true) ?? throw new InvalidOperationException($"no {typeof(T).Name}");

    public bool Shown(string name) => World.Find(name) != null;

    public Vector3 Scale(string name) => Get(name).LocalScale;
}
