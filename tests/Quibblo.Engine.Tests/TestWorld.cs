namespace Quibblo.Engine.Tests;

/// <summary>A headless world with recorded platform services and scripted input, stepped at 60 frames a second.</summary>
internal sealed class TestWorld
{
    public const float Frame = 1f / 60f;

    public MemoryLog Log { get; } = new();
    public RecordingUrlOpener Urls { get; } = new();
    public ScriptedInput Input { get; } = new();
    public MemorySettingsStorage Storage { get; } = new();
    public World World { get; }

    public TestWorld(SceneCatalog? catalog = null)
    {
        var platform = new PlatformServices(Urls, new NoGallery(), new SystemClock(), new SeededRandom(1), Log);
        World = new World(platform, new SettingsStore(Storage), catalog, Input);
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) World.Step(Frame);
    }

    /// <summary>Steps until the given simulated seconds have passed.</summary>
    public void Run(double seconds)
    {
        double end = World.Time + seconds - 1e-9;
        while (World.Time < end) World.Step(Frame);
    }
}
