using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shared.Hints;

namespace Quibblo.App.Autoplay;

/// <summary>
/// One move of a player that knows only the hint: it waits until the hand shows a move and the
/// thing can be touched, then makes that move through the input at a child's pace: a tap of about
/// 0.1 s, a hold of a second, drags at hand speed, and stirs, pulls and pushes kept up for as long
/// as the hint still asks for them. With the keys it does the same with Tab, the arrows and
/// Space: Tab puts the pointer on the thing, Space is the finger and the arrows steer.
/// </summary>
public sealed class FollowHint(HintRun run) : AutoStep
{
    private const double TapSeconds = 0.1, HoldSeconds = 1.2, RestSeconds = 0.1;
    private const float HandSpeed = 9;          // world units a second, about 1000 reference pixels
    private const double LongestKeptUp = 45;    // a stir, pull or push the hint never lets go of ends here

    private readonly StillWatch _still = new();
    private HintMove? _move;
    private Vector2 _from, _grab, _goal;
    private double _lead;
    private const int LeadSteps = 240;
    private const float LeadGap = 2 * SteeredPointer.Speed / 60f;
    private double _phaseStart;
    private Phase _phase;
    // What the step waits for, put into words only when a stuck run asks: a frame sets no text.
    private Waiting _waiting = Waiting.Hint;
    private string? _waitScene;
    private HintMove? _waitMove;

    private enum Phase { Reach, Grip, Carry, KeepUp, Release }

    private enum Waiting { Hint, Free, Done }

    public override string WaitingFor => _waiting switch
    {
        Waiting.Hint when _waitScene == null => "the hint to show a move",
        Waiting.Hint => $"the hint to show a move in \"{_waitScene}\"",
        Waiting.Free => $"\"{_waitMove!.Thing.Name}\" to be free to touch, as the hint shows: {_waitMove}",
        _ => $"the move the hint showed to be done: {_waitMove}",
    } + run.SeedNote;

    public override string? Failure => run.Failure;

    public override bool Tick(AutoplayDriver driver, World world)
    {
        if (run.Failure != null) return false;
        run.Watch(world);
        if (_move == null) return run.Ended || run.MonkeyDue(world) || Begin(driver, world);
        if (_phase != Phase.Release && (_move.Thing.IsDestroyed || world.IsLoadPending)) return Done(driver, world);
        double t = world.Time - _phaseStart;
        switch (_phase)
        {
            case Phase.Reach:
                if (driver.Input == PlayInput.Keys)
                {
                    if (ArrowSteering.Towards(driver, world, _grab)) Next(world, Phase.Grip, press: driver);
                    return false;
                }
                driver.Pointer = Vector2.Lerp(_from, _grab, (float)Math.Min(1, t / GlideSeconds));
                if (t >= GlideSeconds) Next(world, Phase.Grip, press: driver);
                return false;
            case Phase.Grip:
                if (t < GripSeconds) return false;
                if (_move.Kind is MoveKind.Press) return Done(driver, world);
                Next(world, _move.Kind is MoveKind.Hold ? Phase.KeepUp : Phase.Carry);
                _from = PointerOf(driver, world);
                return false;
            case Phase.Carry:
                double carry = Math.Max(0.4, Vector2.Distance(World(world, _from), World(world, _goal)) / HandSpeed);
                bool there = Aim(driver, world, Vector2.Lerp(_from, _goal, (float)Smooth(t / carry)));
                if (t < carry || !there) return false;
                if (_move.Kind is MoveKind.Drag) return Done(driver, world);
                Next(world, Phase.KeepUp);
                return false;
            case Phase.KeepUp:
                if (!StillAsked(world) || t > LongestKeptUp || (_move.Kind is MoveKind.Hold && t >= HoldSeconds)) return Done(driver, world);
                if (driver.Input == PlayInput.Keys) ArrowSteering.Towards(driver, world, KeptUp(world, Lead(world, t)));
                else driver.Pointer = KeptUp(world, t);
                return false;
            default:
                return t >= RestSeconds;
        }
    }

    /// <summary>
    /// How far along its way a kept-up move the arrows follow is aimed: ahead of the pointer, never
    /// behind <paramref name="t"/>, so the arrows stay held and the pointer keeps moving at
    /// their steady speed, as a child holds an arrow down, rather than stopping each time it catches up.
    /// </summary>
    private double Lead(World world, double t)
    {
        if (_move!.Kind is MoveKind.Hold) return t;
        _lead = Math.Max(_lead, t);
        var at = world.Input.Steering.Position;
        for (int i = 0; i < LeadSteps && Vector2.Distance(KeptUp(world, _lead), at) <= LeadGap; i++) _lead += 1 / 60.0;
        return _lead;
    }

    /// <summary>A tap is held briefly; the other moves hold on a little longer so the thing takes hold.</summary>
    private double GripSeconds => _move!.Kind is MoveKind.Press ? TapSeconds : 0.15;

    private bool Begin(AutoplayDriver driver, World world)
    {
        var hint = world.FindComponent<HintPointer>();
        if (world.IsLoadPending || hint is not { Shown: true, Move: { } move })
        {
            (_waiting, _waitScene) = (Waiting.Hint, world.SceneName);
            return false;
        }
        (_waiting, _waitMove) = (Waiting.Free, move);
        if (!IsPressable(world, move.Thing) || !_still.IsStill(move.Thing.Position)) return false;
        if (!run.Moved(world, move)) return false;
        _move = move;
        _waiting = Waiting.Done;
        _from = PointerOf(driver, world);
        _grab = ScreenPoint(world, move.Thing);
        if (driver.Input == PlayInput.Keys) driver.Tap(Key.Tab);
        _goal = move.Kind switch
        {
            MoveKind.Drag or MoveKind.Stir when move.Target != null => ScreenPoint(world, move.Target),
            MoveKind.Pull or MoveKind.Push => Screen(world, World(world, _grab) + move.Way),
            _ => _grab,
        };
        _phaseStart = world.Time;
        _phase = Phase.Reach;
        return false;
    }

    /// <summary>A stir circles where it was carried, a pull sways gently at the end of its way, a push goes to and fro.</summary>
    private Vector2 KeptUp(World world, double t)
    {
        var at = World(world, _goal);
        var move = _move!;
        var offset = move.Kind switch
        {
            MoveKind.Stir => StirRadius(move) * new Vector2(MathF.Cos((float)(t * 0.8 * 2 * Math.PI)), MathF.Sin((float)(t * 0.8 * 2 * Math.PI))),
            MoveKind.Pull => new Vector2(0, -0.25f * (0.5f - 0.5f * MathF.Cos((float)(t * Math.PI)))),
            MoveKind.Push => -move.Way * (0.5f - 0.5f * MathF.Cos((float)(t * Math.PI))),
            _ => Vector2.Zero,
        };
        return Screen(world, at + offset);
    }

    private static float StirRadius(HintMove move)
    {
        var inside = move.Target ?? move.Thing;
        return inside.GetComponent<Collider>() is { } c ? 0.2f * MathF.Min(c.WorldBounds.Size.X, c.WorldBounds.Size.Y) : 0.4f;
    }

    /// <summary>The hint still asks for this very move, shown or not (it hides while the child acts).</summary>
    private bool StillAsked(World world) =>
        world.FindComponent<HintPointer>()?.Move is { } now && now.Kind == _move!.Kind && now.Thing == _move.Thing;

    private void Next(World world, Phase phase, AutoplayDriver? press = null)
    {
        _phase = phase;
        _phaseStart = world.Time;
        if (press == null) return;
        if (press.Input == PlayInput.Keys) press.KeysDown.Add(Key.Space);
        else press.Held = true;
    }

    /// <summary>Where the pointer is: the mouse's, or the steered one's (a Tab lands it there at once).</summary>
    private static Vector2 PointerOf(AutoplayDriver driver, World world) =>
        driver.Input == PlayInput.Keys ? world.Input.Steering.Position : driver.Pointer;

    /// <summary>Puts the pointer on a point, or steers it there with the arrows; true once it is there.</summary>
    private static bool Aim(AutoplayDriver driver, World world, Vector2 at)
    {
        if (driver.Input == PlayInput.Keys) return ArrowSteering.Towards(driver, world, at);
        driver.Pointer = at;
        return true;
    }

    /// <summary>Lets go; the step ends after a short rest with the finger up.</summary>
    private bool Done(AutoplayDriver driver, World world)
    {
        driver.Held = false;
        driver.KeysDown.Clear();
        Next(world, Phase.Release);
        return false;
    }

    private static Vector2 World(World world, Vector2 screen)
    {
        var p = Camera.ScreenToWorld(world.MainCamera, screen);
        return new Vector2(p.X, p.Y);
    }

    private static Vector2 Screen(World world, Vector2 at) => Camera.WorldToScreen(world.MainCamera, new Vector3(at, 0));

    private static double Smooth(double x)
    {
        x = Math.Clamp(x, 0, 1);
        return x * x * (3 - 2 * x);
    }
}
