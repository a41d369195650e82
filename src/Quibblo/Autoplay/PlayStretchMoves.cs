namespace Quibblo.App.Autoplay;

/// <summary>The moves of the playing scenes of pulling a hand up from the slime.</summary>
public static partial class Goals
{
    /// <summary>"1stPlayingSlime": played to its finished view, then home to the selection page.</summary>
    private static IEnumerable<AutoStep> FirstPlay() => NoMoves();

    /// <summary>"4rthPlayingSlime 1": played to its finished view, then home to the selection page.</summary>
    private static IEnumerable<AutoStep> FourthPlay() => NoMoves();
}
