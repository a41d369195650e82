namespace Quibblo.Engine.Synth;

/// <summary>White noise and random numbers from a seed (xorshift): the same seed always gives the same sound.</summary>
public struct Noise
{
    private const uint Fallback = 0x6D2B79F5u;
    private uint _state;

    public Noise(int seed)
    {
        // Mixes the seed so that neighbouring seeds give unrelated streams.
        uint z = unchecked((uint)seed * 0x9E3779B9u + 0x7F4A7C15u);
        z = (z ^ (z >> 16)) * 0x85EBCA6Bu;
        z = (z ^ (z >> 13)) * 0xC2B2AE35u;
        z ^= z >> 16;
        _state = z == 0 ? Fallback : z;
    }

    /// <summary>A uniform number in 0..1 (1 excluded).</summary>
    public float NextUnit()
    {
        uint x = _state == 0 ? Fallback : _state;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        _state = x;
        return (x >> 8) * (1f / 16777216f);
    }

    /// <summary>A noise sample in -1..1.</summary>
    public float Next() => NextUnit() * 2f - 1f;

    public float Range(float min, float max) => min + (max - min) * NextUnit();
}
