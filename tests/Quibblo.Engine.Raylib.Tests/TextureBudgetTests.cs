/*
 * Checks which kept textures are released when their bytes exceed a budget. TextureBudget.Choose
 * gets the kept entries, the budget, the current frame and a number of frames to protect, and
 * fills a list with the keys to drop, longest unused first. The caller removes them itself, as the
 * scene test does on each round.
 */
namespace Quibblo.Engine.Raylib.Tests;

public class TextureBudgetTests
{
    private static List<string> Choose(long budget, int frame, int keepFrames, params (string Key, long Bytes, int LastUsed)[] kept)
    {
        // The list starts with a stale key, so a Choose that only appended to it would fail these
        // tests.
        var release = new List<string> { "left over from last time" };
        TextureBudget.Choose([.. kept.Select(k => new KeptTexture<string>(k.Key, k.Bytes, k.LastUsed))], budget, frame, keepFrames, release);
        return release;
    }

    [Fact]
    public void Within_the_budget_nothing_goes()
    {
        Assert.Empty(Choose(100, 1000, 10, ("a", 60, 1), ("b", 40, 2)));
    }

    [Fact]
    public void Over_the_budget_the_textures_unused_longest_go_first_until_the_rest_fit()
    {
        // The sizes add up to 150: dropping "old" leaves 110, dropping "older-than-new" leaves 80,
        // and there it stops although "newer" is also unprotected.
        Assert.Equal(["old", "older-than-new"], Choose(100, 1000, 10,
            ("new", 50, 995), ("older-than-new", 30, 400), ("old", 40, 100), ("newer", 30, 900)));
    }

    [Theory]
    [InlineData(989, new[] { "a", "b" })]
    [InlineData(990, new[] { "a" })]
    public void A_texture_used_within_the_last_frames_stays_even_when_the_rest_is_over_the_budget(int lastUsedOfB, string[] expected)
    {
        // At frame 1000 with 10 frames kept, a last use at 990 is still protected and one at 989
        // is not.
        Assert.Equal(expected, Choose(10, 1000, 10, ("a", 50, 500), ("b", 50, lastUsedOfB), ("c", 50, 999)).ToArray());
    }

    private const long Budget = 100;

    /// <summary>Scenes opened one after another, each the sizes of its pictures; a scene may open twice and reuse its pictures.</summary>
    public static TheoryData<int[][]> Runs() => new()
    {
        new[] { new[] { 40, 30 }, new[] { 50, 20 }, new[] { 60 }, new[] { 10, 10, 10 } },
        new[] { new[] { 90 }, new[] { 90 }, new[] { 5, 5 } },
        new[] { new[] { 20, 20, 20 }, new[] { 30, 30 }, new[] { 20, 20, 20 }, new[] { 70, 40 }, new[] { 1 } },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void After_each_scene_opens_the_kept_pixels_fit_the_budget_and_the_scene_keeps_all_its_own(int[][] scenes)
    {
        var kept = new List<KeptTexture<string>>();
        var release = new List<string>();
        int frame = 0;
        foreach (var (scene, index) in scenes.Select((s, i) => (s, i)))
        {
            // Each scene plays for a while; its pictures are used from the frame it opens.
            int sceneStart = frame += 50;
            // Keys come from the scene's sizes, so opening the same scene again yields the same
            // keys, and its old entries are replaced with a fresh last use instead of being
            // counted twice.
            var own = scene.Select((bytes, i) => $"{string.Join("+", scene)}#{i}").ToList();
            kept.RemoveAll(k => own.Contains(k.Key));
            kept.AddRange(own.Select((key, i) => new KeptTexture<string>(key, scene[i], sceneStart)));
            frame += 10;

            // The protected span reaches back exactly to the frame the scene opened, so its own
            // pictures stay while earlier scenes' may go.
            TextureBudget.Choose(kept, Budget, frame, frame - sceneStart, release);
            kept.RemoveAll(k => release.Contains(k.Key));

            Assert.All(own, key => Assert.Contains(kept, k => k.Key == key));
            // A scene bigger than the budget is kept whole: 70 + 40 makes 110 against 100, so the
            // limit rises to the scene's own sum.
            Assert.True(kept.Sum(k => k.Bytes) <= Math.Max(Budget, scene.Sum()), $"scene {index}: {kept.Sum(k => k.Bytes)} bytes kept");
        }
    }
}
