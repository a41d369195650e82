namespace Quibblo.App.Autoplay;

/// <summary>The moves of the playing scenes of pushing slime along.</summary>
public static partial class Goals
{
    /// <summary>"3rdPlayingSlime": played to its finished view, then home to the selection page.</summary>
    private static IEnumerable<AutoStep> ThirdPlay() => NoMoves();

    /// <summary>"6thPlayingSlime": played to its finished view, then home to the selection page.</summary>
    private static IEnumerable<AutoStep> SixthPlay() => NoMoves();
}
