using System.Runtime.CompilerServices;
using Quibblo.Engine;
using Quibblo.Game.Shared.Flow;

namespace Quibblo.Game.Shell;

/// <summary>
/// What a run has done so far: the scenes it opened, so the selection pages' hints can lead on
/// to what the child has not played yet, and the colour of the slime it made, which the playing
/// scenes start in. It belongs to its world and ends with it.
/// </summary>
public sealed class StoryProgress
{
    private static readonly ConditionalWeakTable<World, StoryProgress> s_progress = [];

    /// <summary>The playing scenes in the order the hint offers them.</summary>
    public static readonly string[] Plays =
    [
        SceneNames.FirstPlaying, SceneNames.SecondPlaying, SceneNames.ThirdPlaying,
        SceneNames.FourthPlaying, SceneNames.FifthPlaying, SceneNames.SixthPlaying,
    ];

    private readonly HashSet<string> _opened = [];

    /// <summary>The colour number of the slime poured into its shape this run (either way of making it), or 0 before that.</summary>
    public int SlimeColour { get; set; }

    public static StoryProgress Of(World world) => s_progress.GetValue(world, static _ => new StoryProgress());

    public void Opened(string scene) => _opened.Add(scene);

    public bool HasOpened(string scene) => _opened.Contains(scene);

    /// <summary>The first playing scene not opened in this run, or null when all have been.</summary>
    public string? NextPlay
    {
        get
        {
            foreach (var play in Plays)
                if (!_opened.Contains(play)) return play;
            return null;
        }
    }

    /// <summary>Both ways of making slime have been gone through and every play had: the whole story.</summary>
    public bool IsComplete => HasOpened(SceneNames.Shopping) && HasOpened(SceneNames.MachineOne) && NextPlay == null;
}
