using System.Numerics;
using Quibblo.Engine;

namespace Quibblo.Game.Tests.Robustness;

/// <summary>
/// A child let loose on the screen: taps, long presses, drags, scribbles and two-finger pulls,
/// aimed half the time at something that can be touched and half the time anywhere, from a
/// fixed seed so a failing run plays the same way again.
/// </summary>
internal sealed class Monkey(int seed) : IInputSource
{
    private readonly Random _random = new(seed);
    private readonly Queue<(Vector2 Pointer, bool Held, Vector2? Second)> _frames = new();
    private World? _world;

    public int Gestures { get; private set; }

    public void Attach(World world) => _world = world;

    public void Poll(RawInput raw)
    {
        if (_frames.Count == 0) Plan();
        var (pointer, held, second) = _frames.Dequeue();
        raw.Pointer = pointer;
        raw.PointerHeld = held;
        if (held && second is { } s)
        {
            raw.Fingers.Add((0, pointer));
            raw.Fingers.Add((1, s));
        }
    }

    /// <summary>Queues the frames of the next gesture, always ending with the pointer up.</summary>
    private void Plan()
    {
        Gestures++;
        var from = Somewhere();
        switch (_random.Next(6))
        {
            case 0: Hold(from, _random.Next(1, 6)); break;
            case 1: Hold(from, _random.Next(30, 150)); break;
            case 2: Slide(from, Somewhere(), _random.Next(6, 90)); break;
            case 3: Scribble(from, _random.Next(60, 240)); break;
            case 4: Pull(from, Somewhere(), _random.Next(20, 120)); break;
            default: Rest(_random.Next(1, 90)); return;
        }
        Rest(_random.Next(1, 4));
    }

    private void Hold(Vector2 at, int frames)
    {
        for (int i = 0; i < frames; i++) _frames.Enqueue((at, true, null));
    }

    private void Slide(Vector2 from, Vector2 to, int frames)
    {
        for (int i = 0; i <= frames; i++) _frames.Enqueue((Vector2.Lerp(from, to, i / (float)frames), true, null));
    }

    /// <summary>Stirs and wobbles around the first point, as a child rubs at something.</summary>
    private void Scribble(Vector2 around, int frames)
    {
        float radius = _random.Next(10, 250), speed = 0.05f + 0.3f * _random.NextSingle();
        for (int i = 0; i < frames; i++)
        {
            var wobble = new Vector2(_random.Next(-15, 16), _random.Next(-15, 16));
            _frames.Enqueue((around + radius * new Vector2(MathF.Cos(i * speed), MathF.Sin(i * speed)) + wobble, true, null));
        }
    }

    /// <summary>Two fingers down at once, moving apart or together.</summary>
    private void Pull(Vector2 first, Vector2 second, int frames)
    {
        var far = Somewhere();
        for (int i = 0; i <= frames; i++)
            _frames.Enqueue((first, true, Vector2.Lerp(second, far, i / (float)frames)));
    }

    private void Rest(int frames)
    {
        var at = _frames.Count > 0 ? _frames.Last().Pointer : Somewhere();
        for (int i = 0; i < frames; i++) _frames.Enqueue((at, false, null));
    }

    /// <summary>
    /// Half the time the centre of something touchable on screen (a little off it), else any point,
    /// now and then just off the edge. Things waiting out of sight are out of a finger's reach.
    /// </summary>
    private Vector2 Somewhere()
    {
        const int edge = 40;
        if (_world != null && _random.Next(2) == 0)
        {
            var camera = _world.MainCamera;
            var targets = _world.FindComponents<Collider>()
                .Select(t => Camera.WorldToScreen(camera, t.WorldBounds.Center))
                .Where(static p => p.X is >= 0 and <= Screen.ReferenceWidth && p.Y is >= 0 and <= Screen.ReferenceHeight)
                .ToList();
            if (targets.Count > 0)
            {
                var jitter = new Vector2(_random.Next(-20, 21), _random.Next(-20, 21));
                return targets[_random.Next(targets.Count)] + jitter;
            }
        }
        return new Vector2(_random.Next(-edge, Screen.ReferenceWidth + edge), _random.Next(-edge, Screen.ReferenceHeight + edge));
    }
}
