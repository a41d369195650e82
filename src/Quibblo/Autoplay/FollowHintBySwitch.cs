using Quibblo.Engine;
using Quibblo.Game.Shared.Hints;

namespace Quibblo.App.Autoplay;

/// <summary>
/// One move of a player with a single switch: it waits until the hand shows a move and the thing
/// can be touched, taps Space once, and watches the game make the move as a glide of the pointer.
/// </summary>
public sealed class FollowHintBySwitch(HintRun run) : AutoStep
{
    private const double RestSeconds = 0.1;
    /// <summary>The glide starts in the frame the tap is heard; this long without one, the tap went unheard.</summary>
    private const double StartWithin = 0.5;

    private readonly StillWatch _still = new();
    private HintMove? _move;
    private double _tapped;
    private double? _ended;
    private bool _gliding;
    private string _waiting = "the hint to show a move";
    private string? _failure;

    public override string WaitingFor => _waiting + run.SeedNote;

    public override string? Failure => run.Failure ?? _failure;

    public override bool Tick(AutoplayDriver driver, World world)
    {
        if (Failure != null) return false;
        run.Watch(world);
        if (_move == null) return run.Ended || Begin(driver, world);
        if (_ended is { } ended) return world.Time - ended >= RestSeconds;
        if (world.Input.Steering.Glide.Running) _gliding = true;
        else if (_gliding || world.IsLoadPending) _ended = world.Time;
        else if (world.Time - _tapped > StartWithin) _failure = $"Space did not start the move the hint showed: {_move}";
        return false;
    }

    private bool Begin(AutoplayDriver driver, World world)
    {
        var hint = world.FindComponent<HintPointer>();
        if (world.IsLoadPending || hint is not { Shown: true, Move: { } move })
        {
            _waiting = $"the hint to show a move in \"{world.SceneName}\"";
            return false;
        }
        _waiting = $"\"{move.Thing.Name}\" to be free to touch, as the hint shows: {move}";
        if (!IsPressable(world, move.Thing) || !_still.IsStill(move.Thing.Position)) return false;
        if (!run.Moved(world, move)) return false;
        _move = move;
        _waiting = $"the glide of the move the hint showed to end: {move}";
        _tapped = world.Time;
        driver.Tap(Key.Space);
        return false;
    }
}
