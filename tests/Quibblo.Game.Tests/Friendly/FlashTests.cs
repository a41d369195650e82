using Quibblo.App.Autoplay;
using Quibblo.Engine;
using Quibblo.Game.Shell;
using Quibblo.Game.Tests.Robustness;

namespace Quibblo.Game.Tests.Friendly;

/// <summary>
/// Nothing flashes more than three times a second: in every scene, while its autoplay section
/// plays, each picture's coming into view (shown, or its alpha rising past one half) is counted,
/// whatever makes it blink (a clip, a looping tween, a handler).
/// </summary>
public class FlashTests
{
    private const int MostPerSecond = 3;

    public static TheoryData<string> Scenes() => [.. GameScenes.Catalog().Names];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void No_picture_comes_into_view_more_than_three_times_in_any_second(string scene)
    {
        var run = new SceneRun(scene);
        var watch = new FlashWatch();
        run.Stepped += () => watch.Look(run.World);
        run.Run(6);
        if (Goals.Names.FirstOrDefault(g => Goals.Passes(g, scene)) is { } goal) run.Finish(goal);

        Assert.True(watch.Flashing.Count == 0, $"in \"{scene}\", flashing: {string.Join(", ", watch.Flashing)}");
    }

    [Fact]
    public void A_picture_blinking_four_times_a_second_is_caught_and_three_times_is_not()
    {
        var world = new World(new PlatformServices(new RecordingUrlOpener(), new NoGallery(), new SystemClock(), new SeededRandom(1), new MemoryLog()),
            new SettingsStore(new MemorySettingsStorage()));
        var fast = world.Create("fast").AddComponent<SpriteRenderer>();
        var slow = world.Create("slow").AddComponent<SpriteRenderer>();
        var watch = new FlashWatch();
        for (int frame = 0; frame < 120; frame++)
        {
            world.Step(1f / 60);
            fast.Owner.SetActive(frame % 15 < 8);
            slow.Color = slow.Color.WithAlpha(frame % 20 < 10 ? 1 : 0);
            watch.Look(world);
        }
        Assert.Equal(["\"fast\""], watch.Flashing.Select(static f => f[..f.IndexOf(' ')]));
    }

    /// <summary>Remembers when each picture last came into view, and names those that did so too often within a second.</summary>
    private sealed class FlashWatch
    {
        private readonly Dictionary<Graphic, (bool Shown, Queue<double> Risen)> _seen = [];

        public List<string> Flashing { get; } = [];

        public void Look(World world)
        {
            foreach (var g in world.FindComponents<Graphic>(includeInactive: true))
            {
                bool shown = g.Owner.ActiveInHierarchy && g.Enabled && g.Color.A > 0.5f;
                if (!_seen.TryGetValue(g, out var state)) state = (shown, new Queue<double>());
                if (shown && !state.Shown)
                {
                    state.Risen.Enqueue(world.Time);
                    while (world.Time - state.Risen.Peek() >= 1) state.Risen.Dequeue();
                    if (state.Risen.Count > MostPerSecond && !Flashing.Exists(f => f.StartsWith($"\"{g.Owner.Path}\"", StringComparison.Ordinal)))
                        Flashing.Add($"\"{g.Owner.Path}\" {state.Risen.Count} times within a second at {world.Time:0.00}s");
                }
                _seen[g] = (shown, state.Risen);
            }
        }
    }
}
