using System.Numerics;
using Quibblo.Engine;

namespace Quibblo.App.Autoplay;

/// <summary>
/// A child let loose on the screen for a while: taps, long presses, drags, scribbles and
/// two-finger pulls, aimed half the time at something that can be touched and half the time
/// anywhere, from a seed so a run plays the same way again. It never presses what leaves the
/// scene or links out (home, next, the cards that open other scenes, the grown-ups' links).
/// </summary>
public sealed class Monkey(Random random, double seconds) : AutoStep
{
    /// <summary>What the monkey keeps its fingers off.</summary>
    public static readonly IReadOnlySet<string> Leaves = new HashSet<string>
    {
        "home", "final home", "next", "play", "by hand", "with machines",
        "play 1", "play 2", "play 3", "play 4", "play 5", "play 6",
        "more games", "final more games", "policy link", "rate", "feedback",
    };

    private readonly Queue<(Vector2 Pointer, bool Held, Vector2? Second)> _frames = new();
    private double? _start;

    public int Gestures { get; private set; }

    public override double Timeout => seconds + AutoplayDriver.StepTimeout;

    public override string WaitingFor => "the monkey to finish";

    public override bool Tick(AutoplayDriver driver, World world)
    {
        _start ??= world.Time;
        if (_frames.Count == 0)
        {
            if (world.Time - _start >= seconds) return LetGo(driver);
            Plan(world);
        }
        var (pointer, held, second) = _frames.Dequeue();
        driver.Pointer = pointer;
        driver.Held = held;
        driver.Second = second;
        if (!held) driver.Second = null;
        return false;
    }

    /// <summary>
    /// Queues the frames of the next gesture, always ending with the pointer up; a gesture that
    /// would touch what leaves the scene anywhere on its way is dropped for a rest.
    /// </summary>
    private void Plan(World world)
    {
        Gestures++;
        int before = _frames.Count;
        var from = Somewhere(world);
        switch (random.Next(6))
        {
            case 0: Hold(from, random.Next(1, 6)); break;
            case 1: Hold(from, random.Next(30, 150)); break;
            case 2: Slide(from, Somewhere(world), random.Next(6, 90)); break;
            case 3: Scribble(from, random.Next(60, 240)); break;
            case 4: Pull(from, Somewhere(world), Somewhere(world), random.Next(20, 120)); break;
            default: Rest(random.Next(1, 90)); return;
        }
        if (_frames.Skip(before).Any(f => f.Held && (Leaving(world, f.Pointer) || f.Second is { } s && Leaving(world, s))))
        {
            _frames.Clear();
            Rest(random.Next(1, 30));
            return;
        }
        Rest(random.Next(1, 4));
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
        float radius = random.Next(10, 250), speed = 0.05f + 0.3f * random.NextSingle();
        for (int i = 0; i < frames; i++)
        {
            var wobble = new Vector2(random.Next(-15, 16), random.Next(-15, 16));
            _frames.Enqueue((around + radius * new Vector2(MathF.Cos(i * speed), MathF.Sin(i * speed)) + wobble, true, null));
        }
    }

    /// <summary>Two fingers down at once, the second moving away or closer.</summary>
    private void Pull(Vector2 first, Vector2 second, Vector2 far, int frames)
    {
        for (int i = 0; i <= frames; i++)
            _frames.Enqueue((first, true, Vector2.Lerp(second, far, i / (float)frames)));
    }

    private void Rest(int frames)
    {
        var at = _frames.Count > 0 ? _frames.Last().Pointer : new Vector2(Screen.ReferenceWidth / 2f, Screen.ReferenceHeight / 2f);
        for (int i = 0; i < frames; i++) _frames.Enqueue((at, false, null));
    }

    /// <summary>Half the time the centre of something touchable on screen (a little off it), else any point, now and then just off the edge.</summary>
    private Vector2 Somewhere(World world)
    {
        const int edge = 40;
        if (random.Next(2) == 0)
        {
            var camera = world.MainCamera;
            var targets = world.FindComponents<Collider>()
                .Select(t => Camera.WorldToScreen(camera, t.WorldBounds.Center))
                .Where(static p => p.X is >= 0 and <= Screen.ReferenceWidth && p.Y is >= 0 and <= Screen.ReferenceHeight)
                .ToList();
            if (targets.Count > 0)
                return targets[random.Next(targets.Count)] + new Vector2(random.Next(-20, 21), random.Next(-20, 21));
        }
        return new Vector2(random.Next(-edge, Screen.ReferenceWidth + edge), random.Next(-edge, Screen.ReferenceHeight + edge));
    }

    private static bool Leaving(World world, Vector2 screen)
    {
        var p = Camera.ScreenToWorld(world.MainCamera, screen);
        return world.Physics.PointerHit(new Vector2(p.X, p.Y))?.Owner is { } hit && Leaves.Contains(hit.Name);
    }
}
