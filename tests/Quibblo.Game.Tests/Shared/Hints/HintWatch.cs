using Quibblo.Game.Shared.Hints;

namespace Quibblo.Game.Tests.Shared.Hints;

/// <summary>Waits for the hint hand of a running scene to show its move.</summary>
internal static class HintWatch
{
    /// <summary>The longest a child waits, after a move, for the hand to show the next one.</summary>
    public const double Promptly = 3;

    /// <summary>Steps the game until the hand shows a move, for at most <paramref name="limit"/> seconds; true once it does.</summary>
    public static bool ShowsWithin(GameWorld game, double limit = Promptly)
    {
        var hint = game.Controller<HintPointer>();
        double end = game.World.Time + limit;
        while (!hint.Shown)
        {
            if (game.World.Time >= end) return false;
            game.Step();
        }
        return true;
    }
}
