using Quibblo.App.Autoplay;
using Quibblo.Engine;
using Quibblo.Game.Shared.Components;
using Quibblo.Game.Shell;
using Quibblo.Game.Tests.Robustness;

namespace Quibblo.Game.Tests.Friendly;

/// <summary>
/// Every button and everything a child picks up is big enough for a small finger: at least 96×96
/// reference pixels of collider on screen, watched in every scene while its autoplay section plays
/// (so targets that show up later are measured too).
/// </summary>
public class TargetSizeTests
{
    private const float Smallest = 96;

    public static TheoryData<string> Scenes() => [.. GameScenes.Catalog().Names];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_button_and_everything_dragged_is_at_least_96_reference_pixels_square(string scene)
    {
        var run = new SceneRun(scene);
        var largest = new Dictionary<string, (float W, float H)>();
        run.Stepped += () => Measure(run.World, largest);
        run.Run(3);
        if (Goals.Names.FirstOrDefault(g => Goals.Passes(g, scene)) is { } goal) run.Finish(goal);

        var small = largest.Where(static t => MathF.Min(t.Value.W, t.Value.H) < Smallest - 0.5f)
            .Select(static t => $"\"{t.Key}\" {t.Value.W:0}×{t.Value.H:0}").ToList();
        Assert.True(small.Count == 0, $"in \"{scene}\", smaller than {Smallest}×{Smallest}: {string.Join(", ", small)}");
    }

    /// <summary>Keeps, per target, the largest on-screen size its collider has had while it could be pressed.</summary>
    private static void Measure(World world, Dictionary<string, (float W, float H)> largest)
    {
        foreach (var collider in world.FindComponents<Collider>())
        {
            var o = collider.Owner;
            bool target = o.GetComponent<Button>() is { Enabled: true } || o.GetComponent<SpriteButton>() is { Enabled: true }
                || o.GetComponent<DragMember>() is { Enabled: true };
            if (!target || !collider.Enabled) continue;
            var size = collider.WorldBounds.Max - collider.WorldBounds.Min;
            float w = size.X * Screen.PixelsPerUnit, h = size.Y * Screen.PixelsPerUnit;
            largest[o.Path] = largest.TryGetValue(o.Path, out var seen) ? (MathF.Max(seen.W, w), MathF.Max(seen.H, h)) : (w, h);
        }
    }
}
