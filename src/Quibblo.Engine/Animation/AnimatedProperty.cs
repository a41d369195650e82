namespace Quibblo.Engine;

/// <summary>
/// A number a curve track drives: one axis of the local transform (rotation in degrees), or one
/// channel of the colour of the object's Graphic (SpriteRenderer or UIImage).
/// </summary>
public enum AnimatedProperty
{
    PositionX, PositionY, PositionZ,
    ScaleX, ScaleY, ScaleZ,
    RotationX, RotationY, RotationZ,
    ColorR, ColorG, ColorB, Alpha,
}
