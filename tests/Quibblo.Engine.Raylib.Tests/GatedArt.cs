namespace Quibblo.Engine.Raylib.Tests;

/// <summary>A library that holds the first reading of one drawing until released, and tells when it began.</summary>
internal sealed class GatedArt(IArtLibrary inner, string gated) : IArtLibrary
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);
    private readonly ManualResetEventSlim _reached = new();
    private readonly ManualResetEventSlim _released = new();
    private int _held;

    /// <summary>Whether the held reading gave up waiting for its release.</summary>
    public bool GaveUp { get; private set; }

    public IEnumerable<string> Names => inner.Names;

    public string? LoadSvg(string art)
    {
        if (art == gated && Interlocked.Exchange(ref _held, 1) == 0)
        {
            _reached.Set();
            if (!_released.Wait(Patience)) GaveUp = true;
        }
        return inner.LoadSvg(art);
    }

    public bool WaitUntilReached() => _reached.Wait(Patience);

    public void Release() => _released.Set();
}
