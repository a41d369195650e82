namespace Quibblo.Game.Shared.Flow;

/// <summary>The scene names of the game, as the handlers load them.</summary>
public static class SceneNames
{
    public const string Loading = "LoadingScene";
    public const string Main = "MainScene";
    public const string Selection = "selection";
    public const string Shopping = "Shopping_1";
    public const string FirstWorking = "Ist Working Scene";
    public const string Colouring = "Ist Working Color Ad";
    public const string HandShapeFilling = "Ist Working Shape_fill_4";
    public const string Decoration = "Ist Working Shape_Decoration";
    public const string MachineOne = "Machine_working_one";
    public const string MachineTwo = "Machine_working_two";
    public const string MachineThree = "Machine_working_three";
    public const string MachineFour = "Machine_working_four";
    public const string MachineShapeFilling = "2nd Working Shape_fill_machine";
    public const string SlimeSelection = "Slime_Animation_Selection_page";
    public const string FirstPlaying = "1stPlayingSlime";
    public const string SecondPlaying = "2ndPlayingSlime";
    public const string ThirdPlaying = "3rdPlayingSlime";
    public const string FourthPlaying = "4rthPlayingSlime 1";
    public const string FifthPlaying = "5thPlayingSlime";
    public const string SixthPlaying = "6thPlayingSlime";

    /// <summary>Every scene of the game: the names --scene accepts and the catalog builds.</summary>
    public static readonly string[] All =
    [
        Loading, Main, Selection, Shopping, FirstWorking, Colouring, HandShapeFilling, Decoration,
        MachineOne, MachineTwo, MachineThree, MachineFour, MachineShapeFilling, SlimeSelection,
        FirstPlaying, SecondPlaying, ThirdPlaying, FourthPlaying, FifthPlaying, SixthPlaying,
    ];

    /// <summary>
    /// The scenes that move on by themselves when no one plays, each to the scene it loads next:
    /// the loading scene's bar fills and the main menu opens. Every other scene waits for a player.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> MovesOnByItself = new Dictionary<string, string>
    {
        [Loading] = Main,
    };

    /// <summary>The scenes a run left alone passes through from <paramref name="start"/>, the start first.</summary>
    public static IEnumerable<string> LeftAlone(string start)
    {
        var seen = new HashSet<string>();
        for (string? scene = start; scene != null && seen.Add(scene); scene = MovesOnByItself.GetValueOrDefault(scene))
            yield return scene;
    }
}
