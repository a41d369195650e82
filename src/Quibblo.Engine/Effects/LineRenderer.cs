using System.Numerics;

namespace Quibblo.Engine;

/// <summary>A straight strand between two world points, drawn with a colour and a width.</summary>
public sealed class LineRenderer : Renderable
{
    public Vector3 From { get; set; }
    public Vector3 To { get; set; }
    public float Width { get; set; } = 0.2f;
    /// <summary>The material's colour; changing material means changing this.</summary>
    public Color Color { get; set; } = Color.White;
}
