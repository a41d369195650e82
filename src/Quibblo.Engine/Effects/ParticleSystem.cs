using System.Numerics;

namespace Quibblo.Engine;

/// <summary>
/// A burst of small pictures thrown out from the object. It is pure data over time: each
/// particle's path follows from the start time and its index, so the backend draws it without
/// state and tests read <see cref="IsPlaying"/>.
/// </summary>
public sealed class ParticleSystem : Renderable
{
    public Sprite? Sprite { get; set; }
    public Color[] Colors { get; set; } = [Color.White];
    public int Count { get; set; } = 24;
    /// <summary>Seconds over which particles are released; 0 releases them all at once.</summary>
    public float EmitDuration { get; set; }
    public float Lifetime { get; set; } = 1f;
    public float SpeedMin { get; set; } = 2f;
    public float SpeedMax { get; set; } = 5f;
    /// <summary>Spread around straight up, in degrees: 360 throws in all directions.</summary>
    public float Spread { get; set; } = 360f;
    public float Gravity { get; set; } = -6f;
    public float StartSize { get; set; } = 0.35f;
    public float EndSize { get; set; }
    public bool Loop { get; set; }
    public int Seed { get; set; } = 1;

    public double StartedAt { get; private set; } = double.NegativeInfinity;
    public int PlayCount { get; private set; }
    public bool Emitting { get; private set; }

    public bool IsPlaying => Emitting && (Loop || World.Time < StartedAt + EmitDuration + Lifetime);

    public void Play()
    {
        StartedAt = World.Time;
        Emitting = true;
        PlayCount++;
    }

    public void Stop() => Emitting = false;

    /// <summary>Where particle i is now, how big and how opaque; false when it is not alive.</summary>
    public bool Particle(int i, double now, out Vector3 position, out float size, out Color color)
    {
        position = default; size = 0; color = default;
        if (!Emitting || Count <= 0) return false;
        double age = now - StartedAt - (Count > 1 ? EmitDuration * i / (Count - 1) : 0);
        if (Loop && EmitDuration + Lifetime > 0) age %= EmitDuration + Lifetime;
        if (age < 0 || age > Lifetime) return false;
        float t = (float)age;
        uint h = Hash((uint)(Seed * 7919 + i * 104729));
        float angle = (90f + (Unit(h) - 0.5f) * Spread) * MathF.PI / 180f;
        float speed = SpeedMin + (SpeedMax - SpeedMin) * Unit(Hash(h));
        var v = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed;
        var origin = Owner.Position;
        position = new Vector3(origin.X + v.X * t, origin.Y + v.Y * t + 0.5f * Gravity * t * t, origin.Z);
        float k = Lifetime > 0 ? t / Lifetime : 1f;
        size = StartSize + (EndSize - StartSize) * k;
        var c = Colors[(int)(Hash(h ^ 0x9e3779b9) % (uint)Colors.Length)];
        color = c with { A = c.A * (1f - k * k) };
        return true;
    }

    private static uint Hash(uint x)
    {
        x ^= x >> 16; x *= 0x7feb352d; x ^= x >> 15; x *= 0x846ca68b; x ^= x >> 16;
        return x;
    }

    private static float Unit(uint h) => (h & 0xffffff) / (float)0x1000000;
}
