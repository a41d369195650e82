namespace Quibblo.Engine;

/// <summary>The reference picture every scene is authored for; windows letterbox it.</summary>
public static class Screen
{
    public const int ReferenceWidth = 1920;
    public const int ReferenceHeight = 1080;
    /// <summary>Reference pixels per world unit: the camera shows 10 units of height.</summary>
    public const float PixelsPerUnit = 108f;
    public const float WorldHeight = ReferenceHeight / PixelsPerUnit;
    public const float WorldWidth = ReferenceWidth / PixelsPerUnit;
}
