namespace Quibblo.Engine;

/// <summary>Where the backend finds the vector drawings that sprites name.</summary>
public interface IArtLibrary
{
    /// <summary>The SVG text of a drawing, or null when there is none of that name.</summary>
    string? LoadSvg(string art);

    /// <summary>Every drawing the library has, by name.</summary>
    IEnumerable<string> Names { get; }

    /// <summary>The colour in a drawing that a sprite's variant colour replaces.</summary>
    public const string PlaceholderColor = "#ff00ff";
}
