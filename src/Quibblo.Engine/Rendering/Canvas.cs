namespace Quibblo.Engine;

/// <summary>
/// The root of an interface layer. Its object maps canvas pixels into the world (scale 1/108),
/// so its children are laid out in reference pixels with y up. Canvases draw above the world
/// sprites, in sorting order; a nested canvas with override sorting is lifted out to its own order.
/// </summary>
public sealed class Canvas : Component
{
    public int SortingOrder { get; set; }
    public bool OverrideSorting { get; set; }
}
