using Quibblo.Engine;

namespace Quibblo.Game.Play;

/// <summary>The hand "hand" of a stretching scene: taking it up and letting it go both stop the slime's clip, which holds its pose.</summary>
public static class HandStretching
{
    public const string HandName = "hand";

    public static void StopSlime(World world)
    {
        if (world.FindComponent<stretch_one_main>()?.stretch_obj?.GetComponent<Animator>() is { } clip) clip.Enabled = false;
    }
}
