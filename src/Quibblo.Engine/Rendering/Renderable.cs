namespace Quibblo.Engine;

/// <summary>Anything the backend draws: sprites, interface graphics, particles, lines.</summary>
public abstract class Renderable : Component
{
    /// <summary>Higher draws later (on top) within its layer: world sprites, or one canvas.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Enabled, alive and on an active object: drawn this frame.</summary>
    public bool IsVisible => IsActiveAndEnabled;
}
