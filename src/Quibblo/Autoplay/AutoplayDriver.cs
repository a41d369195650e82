using System.Numerics;
using Quibblo.Engine;

namespace Quibblo.App.Autoplay;

/// <summary>
/// Plays the game through the input layer, as a player would: it runs a goal's steps one by one,
/// each moving the pointer, pressing and releasing, or pressing keys. A step that waits too long
/// makes the run stuck.
/// </summary>
public sealed class AutoplayDriver : IInputSource
{
    /// <summary>Simulated seconds a step may wait before the run counts as stuck.</summary>
    public const double StepTimeout = 40;

    private readonly IEnumerator<AutoStep> _steps;
    private World? _world;
    private AutoStep? _current;
    private double _stepStarted;

    private readonly List<Key> _tapped = [];

    public AutoplayDriver(string goal, IEnumerable<AutoStep> steps, PlayInput input = PlayInput.Mouse)
    {
        Goal = goal;
        Input = input;
        _steps = steps.GetEnumerator();
    }

    /// <summary>What the player plays with: the mouse, the keys or the one switch.</summary>
    public PlayInput Input { get; }
    /// <summary>The keys held down now.</summary>
    public HashSet<Key> KeysDown { get; } = [];

    /// <summary>Presses and lets go of a key before the next frame, as an instant key event does.</summary>
    public void Tap(Key key) => _tapped.Add(key);

    public string Goal { get; }
    public Vector2 Pointer { get; set; } = new(Screen.ReferenceWidth / 2f, Screen.ReferenceHeight / 2f);
    public bool Held { get; set; }
    /// <summary>A second finger down beside the pointer while it is held, for two-finger gestures.</summary>
    public Vector2? Second { get; set; }
    public bool Finished { get; private set; }
    /// <summary>Set when a step waited too long: what it was waiting for.</summary>
    public string? Stuck { get; private set; }

    public void Attach(World world) => _world = world;

    public void Poll(RawInput raw)
    {
        if (_world != null && !Finished && Stuck == null) Advance(_world);
        raw.Pointer = Pointer;
        raw.PointerHeld = Held;
        raw.KeysDown.AddRange(KeysDown);
        raw.KeysPressed.AddRange(_tapped);
        _tapped.Clear();
        if (Held && Second is { } second)
        {
            raw.Fingers.Add((0, Pointer));
            raw.Fingers.Add((1, second));
        }
    }

    private void Advance(World world)
    {
        while (true)
        {
            if (_current == null)
            {
                if (!_steps.MoveNext()) { Finished = true; return; }
                _current = _steps.Current;
                _stepStarted = world.Time;
            }
            if (!_current.Tick(this, world))
            {
                if (_current.Failure is { } failure) Stuck = failure;
                else if (world.Time - _stepStarted > _current.Timeout) Stuck = _current.WaitingFor;
                return;
            }
            _current = null;
        }
    }
}
