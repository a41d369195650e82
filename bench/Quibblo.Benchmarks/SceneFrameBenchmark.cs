using BenchmarkDotNet.Attributes;
using Quibblo.Engine;
using Quibblo.Game.Shared.Flow;
using Quibblo.Game.Shell;

namespace Quibblo.Benchmarks;

/// <summary>
/// One headless frame of each scene of the catalogue once it is steady (its opening tweens and
/// notices settled; a scene waiting for the player is steady while it waits): the time per frame
/// gives frames per second of wall time, the allocation per frame should be none.
/// </summary>
[MemoryDiagnoser]
public class SceneFrameBenchmark
{
    private World _world = null!;

    [ParamsSource(nameof(Scenes))]
    public string Scene { get; set; } = "";

    public static IEnumerable<string> Scenes() => GameScenes.Catalog().Names;

    [GlobalSetup]
    public void Setup()
    {
        var storage = new MemorySettingsStorage();
        storage.Save(new Dictionary<string, int> { ["agreedprivacy"] = 1 });
        var platform = new PlatformServices(new RecordingUrlOpener(), new NoGallery(), new SystemClock(), new SeededRandom(1), new MemoryLog());
        _world = new World(platform, new SettingsStore(storage), GameScenes.Catalog());
        _world.LoadScene(Scene);
        // The loading scene moves on by itself after a few seconds: its steady state is its filling bar.
        int settle = Scene == SceneNames.Loading ? 120 : 600;
        for (int i = 0; i < settle; i++) _world.Step(1f / 60f);
        if (_world.SceneName != Scene)
            throw new InvalidOperationException($"\"{Scene}\" moved on to \"{_world.SceneName}\" by itself while settling");
        if (_world.ExceptionCount > 0)
            throw new InvalidOperationException($"\"{Scene}\" logged {_world.ExceptionCount} exceptions while settling");
    }

    [Benchmark]
    public void Frame() => _world.Step(1f / 60f);
}
