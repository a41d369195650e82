namespace Quibblo.App.Autoplay;

/// <summary>The moves of the playing scenes of two hands.</summary>
public static partial class Goals
{
    /// <summary>"2ndPlayingSlime": played to its finished view, then home to the selection page.</summary>
    private static IEnumerable<AutoStep> SecondPlay() => NoMoves();

    /// <summary>"5thPlayingSlime": played to its finished view, then home to the selection page.</summary>
    private static IEnumerable<AutoStep> FifthPlay() => NoMoves();
}
