using Quibblo.App.Autoplay;
using Quibblo.Game.Shared.Flow;
using Quibblo.Game.Shell;

namespace Quibblo.App.CommandLine;

/// <summary>Checks the options against the game itself, before anything opens: what the parser cannot know.</summary>
public static class GameChecks
{
    /// <summary>What is wrong with the options for this game, in one line, or null when they can run.</summary>
    public static string? Problem(Options options)
    {
        string start = options.Scene ?? SceneNames.Loading;
        if (!GameScenes.Catalog().Contains(start))
            return $"scene \"{start}\" is not built yet";
        if (options.Autoplay is { } goal && !Goals.Passes(goal, start))
            return $"the autoplay goal \"{goal}\" does not pass through scene \"{start}\"";
        if (options is { Headless: true, Autoplay: null, Frames: null, Until: { } until })
            return UntilProblem(start, until);
        return null;
    }

    /// <summary>With nothing playing, a headless run ends at --until only if the game gets there by itself.</summary>
    private static string? UntilProblem(string start, string until)
    {
        var path = SceneNames.LeftAlone(start).ToList();
        if (path.Contains(until)) return null;
        string stops = path.Count == 1
            ? $"\"{start}\" does not move on by itself"
            : $"left alone the game goes from \"{start}\" only as far as \"{path[^1]}\"";
        return $"--until \"{until}\" would never end: nothing plays headless without --autoplay, and {stops}; add --autoplay GOAL or --frames N";
    }
}
