namespace Quibblo.Engine.Raylib.Tests;

public class TextureBudgetTests
{
    private static List<string> Choose(long budget, int frame, int keepFrames, params (string Key, long Bytes, int LastUsed)[] kept)
    {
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
        Assert.Equal(["old", "older-than-new"], Choose(100, 1000, 10,
            ("new", 50, 995), ("older-than-new", 30, 400), ("old", 40, 100), ("newer", 30, 900)));
    }

    [Theory]
    [InlineData(989, new[] { "a", "b" })]
    [InlineData(990, new[] { "a" })]
    public void A_texture_used_within_the_last_frames_stays_even_when_the_rest_is_over_the_budget(int lastUsedOfB, string[] expected)
    {
        Assert.Equal(expected, Choose(10, 1000, 10, ("a", 50, 500), ("b", 50, lastUsedOfB), ("c", 50, 999)).ToArray());
    }
}
