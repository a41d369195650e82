namespace Quibblo.Engine;

public enum TextAlign { Left, Center, Right }

/// <summary>Interface text, wrapped inside its box (<see cref="Graphic.Size"/>, reference pixels).</summary>
public sealed class UIText : Graphic
{
    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 48f;
    public bool Bold { get; set; }
    public TextAlign Align { get; set; } = TextAlign.Center;
}
