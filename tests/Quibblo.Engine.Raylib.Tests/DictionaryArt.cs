namespace Quibblo.Engine.Raylib.Tests;

/// <summary>Drawings held in memory by name; one name can be set to fail when read.</summary>
internal sealed class DictionaryArt(Dictionary<string, string> drawings, string? failing = null) : IArtLibrary
{
    private int _loads;

    /// <summary>How many drawings were asked for; counted safely when they are read on several threads.</summary>
    public int Loads => _loads;

    public IEnumerable<string> Names => drawings.Keys;

    public string? LoadSvg(string art)
    {
        Interlocked.Increment(ref _loads);
        if (art == failing) throw new IOException($"disk error reading {art}");
        return drawings.GetValueOrDefault(art);
    }

    /// <summary>A square drawing: its left half in the placeholder colour, its right half blue.</summary>
    public const string TwoHalves =
        "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 100 100'>" +
        "<rect x='0' y='0' width='50' height='100' fill='#FF00FF'/>" +
        "<rect x='50' y='0' width='50' height='100' fill='#0000ff'/></svg>";

    /// <summary>A drawing filled entirely with the placeholder colour.</summary>
    public const string Solid =
        "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 40 20'><rect width='40' height='20' fill='#ff00ff'/></svg>";
}
