using BenchmarkDotNet.Attributes;
using Quibblo.Engine;
using Quibblo.Game.Content.Scenes;

namespace Quibblo.Benchmarks;

/// <summary>
/// One headless frame of a scene once it is steady (its opening tweens and notices settled):
/// the time per frame gives frames per second of wall time, the allocation per frame should be none.
/// </summary>
[MemoryDiagnoser]
public class SceneFrameBenchmark
{
    private World _world = null!;

    [Params("MainScene", "selection")]
    public string Scene { get; set; } = "";

    [GlobalSetup]
    public void Setup()
    {
        var storage = new MemorySettingsStorage();
        storage.Save(new Dictionary<string, int> { ["agreedprivacy"] = 1 });
        var platform = new PlatformServices(new RecordingUrlOpener(), new NoGallery(), new SystemClock(), new SeededRandom(1), new MemoryLog());
        _world = new World(platform, new SettingsStore(storage), GameScenes.Catalog());
        _world.LoadScene(Scene);
        for (int i = 0; i < 600; i++) _world.Step(1f / 60f);
    }

    [Benchmark]
    public void Frame() => _world.Step(1f / 60f);
}
