using Quibblo.Game.Machine;
using Quibblo.Game.Tests.Shared.Hints;

namespace Quibblo.Game.Tests.Machine;

/// <summary>
/// The four machine scenes played by doing only what the hint's move says: the moves come in story
/// order, each a real press or drag of the thing to touch, shown promptly, on screen and on its thing.
/// </summary>
public class MachineHintTests
{
    private const string Next = "press \"next\"";

    private static string Press(string name) => $"press \"{name}\"";

    private static string Drag(string name, string onto) => $"drag \"{name}\" onto \"{onto}\"";

    /// <summary>Each card into the funnel, the start button, next.</summary>
    private static string[] StepOne() =>
        [.. Enumerable.Range(1, 9).Select(k => Drag($"ingredient {k}", "funnel")), Press("start"), Next];

    /// <summary>For each group (1–4, 5–8, 9–12, 13) its droppers, then the blender once for each of its jars; next.</summary>
    private static string[] StepTwo()
    {
        int[][] groups = [[1, 2, 3, 4], [5, 6, 7, 8], [9, 10, 11, 12], [13]];
        return [.. groups.SelectMany(g => g.Select(n => Press($"dropper {n}")).Concat(g.Select(_ => Press("blender")))), Next];
    }

    /// <summary>Each colour bottle in turn, next.</summary>
    private static string[] StepThree() =>
        [.. Enumerable.Range(1, 13).Select(n => Press($"colour bottle {n}")), Next];

    /// <summary>For each load its bottles into the box, the two flaps, the lid onto the box; next.</summary>
    private static string[] StepFour() =>
    [
        .. MachineFourSceneBuilder.Loads.SelectMany(load => load.Bottles.Select(k => Drag($"bot{k}", load.BottleZone))
            .Append(Press($"flap {load.FirstFlap}")).Append(Press($"flap {load.FirstFlap + 1}"))
            .Append(Drag(MachineFourSceneBuilder.LidName, load.LidZone))),
        Next,
    ];

    public static TheoryData<string, string[], string> Scenes() => new()
    {
        { "Machine_working_one", StepOne(), "Machine_working_two" },
        { "Machine_working_two", StepTwo(), "Machine_working_three" },
        { "Machine_working_three", StepThree(), "Machine_working_four" },
        { "Machine_working_four", StepFour(), "2nd Working Shape_fill_machine" },
    };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Following_only_the_hints_moves_plays_the_scene_in_story_order_to_the_next_scene(string scene, string[] story, string next)
    {
        var game = new GameWorld(scene);
        var player = new CheckingHintPlayer(game).PlayUntil(Next);
        Assert.Equal(story, player.Moves);
        game.Run(1.1);
        Assert.Equal(next, game.Requested[^1]);
        Assert.Empty(game.Log.Errors);
    }
}
