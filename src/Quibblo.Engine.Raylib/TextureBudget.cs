namespace Quibblo.Engine.Raylib;

/// <summary>One kept texture as the budget sees it: its bytes and the drawn frame it was last used in.</summary>
public readonly record struct KeptTexture<TKey>(TKey Key, long Bytes, int LastUsed);

/// <summary>
/// Chooses which kept textures to let go when their bytes pass a budget: the ones unused longest
/// first, until the rest fit, but never one used within the last few frames, so the scene on
/// screen keeps all it shows even when it alone is over the budget.
/// </summary>
public static class TextureBudget
{
    public static void Choose<TKey>(List<KeptTexture<TKey>> kept, long budget, int frame, int keepFrames, List<TKey> release)
    {
        release.Clear();
        long total = 0;
        foreach (var k in kept) total += k.Bytes;
        if (total <= budget) return;
        kept.Sort(static (a, b) => a.LastUsed.CompareTo(b.LastUsed));
        foreach (var k in kept)
        {
            if (total <= budget || frame - k.LastUsed <= keepFrames) return;
            release.Add(k.Key);
            total -= k.Bytes;
        }
    }
}
