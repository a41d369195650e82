namespace Quibblo.Engine;

public enum FillMethod { Horizontal, Vertical, Radial360 }

/// <summary>An interface picture; its fill amount (0..1) shows part of it, as bars do.</summary>
public sealed class UIImage : Graphic
{
    private float _fillAmount = 1f;

    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;
    /// <summary>True: the image is cut by <see cref="FillAmount"/>; false: it is always whole.</summary>
    public bool Filled { get; set; }

    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Sizes the image to its sprite's native size.</summary>
    public void SetNativeSize()
    {
        if (Sprite != null) Size = Sprite.NativeSize;
    }
}
