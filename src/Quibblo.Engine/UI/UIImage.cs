namespace Quibblo.Engine;

public enum FillMethod { Horizontal, Vertical, Radial360 }

/// <summary>An interface picture; its fill amount (0..1) shows part of it, as bars do.</summary>
public sealed class UIImage : Graphic
{
    /// <summary>
    /// How far short of 1 a grown fill still counts as full: above the rounding that thousands of
    /// single-precision additions leave (a few 1e-5), below any frame's share of a timed bar.
    /// </summary>
    public const float FullWithin = 1e-4f;

    private float _fillAmount = 1f;

    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;
    /// <summary>True: the image is cut by <see cref="FillAmount"/>; false: it is always whole.</summary>
    public bool Filled { get; set; }

    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Math.Clamp(value, 0f, 1f);
    }

    public bool IsFull => _fillAmount == 1f;

    /// <summary>
    /// Adds <paramref name="share"/> to the fill, so that a bar fed its shares of a fixed time is
    /// full on the very frame that time is reached; true when the image is then full.
    /// </summary>
    public bool GrowFill(float share)
    {
        if (!(share >= 0)) throw new ArgumentOutOfRangeException(nameof(share), share, "a fill grows by a share of zero or more");
        if (share == 0) return IsFull;
        float grown = _fillAmount + share;
        FillAmount = grown >= 1 - FullWithin ? 1 : grown;
        return IsFull;
    }

    /// <summary>Sizes the image to its sprite's native size.</summary>
    public void SetNativeSize()
    {
        if (Sprite != null) Size = Sprite.NativeSize;
    }
}
