using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Components;

namespace Quibblo.Game.Tests.Shopping;

/// <summary>
/// A child who does only what the hint hand shows: waits until the hand points at something that
/// stands still, presses it there; if the hand then moves on while the thing is held, carries it
/// to where the hand points now and lets go, else lets go where it pressed (a tap).
/// </summary>
internal sealed class HintPlayer(GameWorld game)
{
    private const double Patience = 5;
    // A pixel: a target that wiggles on the spot counts as still.
    private const float StillUnits = 1f / Screen.PixelsPerUnit;

    private readonly HintPointer _hint = game.Controller<HintPointer>();

    /// <summary>What each press landed on, in order.</summary>
    public List<string> Pressed { get; } = [];

    /// <summary>Follows the hint until it has pressed <paramref name="last"/>; fails the test if the hint stops leading anywhere.</summary>
    public void PlayUntilPressed(string last, int moves = 120)
    {
        for (int m = 0; m < moves; m++)
        {
            var target = StillTarget() ?? throw new Xunit.Sdk.XunitException(
                $"the hint shows nothing for {Patience} s; pressed so far: {string.Join(", ", Pressed)}");
            Move(target);
            if (Pressed[^1] == last) return;
        }
        Assert.Fail($"\"{last}\" not pressed in {moves} moves: {string.Join(", ", Pressed)}");
    }

    /// <summary>The object the hand points at once it and its place have stayed the same for a few frames.</summary>
    private SceneObject? StillTarget()
    {
        double giveUp = game.World.Time + Patience;
        SceneObject? seen = null;
        Vector3 at = default;
        int still = 0;
        while (game.World.Time < giveUp)
        {
            game.Step();
            var now = _hint.Current;
            if (now != null && now == seen && Vector3.Distance(GameWorld.Centre(now), at) < StillUnits) still++;
            else (seen, at, still) = (now, now == null ? default : GameWorld.Centre(now), 0);
            if (seen != null && still >= 3) return seen;
        }
        return null;
    }

    private void Move(SceneObject target)
    {
        var from = GameWorld.Centre(target);
        game.Input.PointAtWorld(from);
        game.Input.Held = true;
        game.Step();
        Pressed.Add(game.World.PressedObject?.Name ?? $"nothing at {target.Name}");
        if (_hint.Current is { } onward && onward != target)
        {
            var to = GameWorld.Centre(onward);
            for (int i = 1; i <= 8; i++)
            {
                game.Input.PointAtWorld(Vector3.Lerp(from, to, i / 8f));
                game.Step();
            }
        }
        game.Input.Held = false;
        game.Step();
    }
}
