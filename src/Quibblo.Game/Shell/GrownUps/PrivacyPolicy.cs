using System.Numerics;
using Quibblo.Engine;

namespace Quibblo.Game.Shell.GrownUps;

/// <summary>
/// The full privacy policy on its page: the text scrolls under the page's clip by a drag on the
/// page, by the mouse wheel and by the arrows (a page at a time), and stops at both ends, where
/// the arrow that leads nowhere fades. It opens over another panel (the note), hides it while
/// open and brings it back when closed.
/// </summary>
[RequiresCollider]
public sealed class PrivacyPolicy : Component
{
    /// <summary>How far one notch of the wheel scrolls: about three lines.</summary>
    public const float WheelStep = 105f;
    /// <summary>What a page turn keeps in sight of the page before, so reading goes on where it stopped.</summary>
    public const float PageOverlap = 70f;
    private const float FadedAlpha = 0.35f;

    public SceneObject panel = null!;
    public SceneObject content = null!;
    public Button up = null!;
    public Button down = null!;
    /// <summary>The close button, the hint's move while the policy is open.</summary>
    public SceneObject close = null!;
    /// <summary>The height of the text and of the page it scrolls in (reference pixels).</summary>
    public float contentHeight;
    public float pageHeight;

    private SceneObject? _hidden;
    private float _scroll, _pressY, _pressScroll;

    /// <summary>How far the text has scrolled up from its start.</summary>
    public float Scroll => _scroll;
    public float MaxScroll => MathF.Max(0f, contentHeight - pageHeight);
    public bool IsOpen => panel.ActiveSelf;

    /// <summary>Shows the policy from its start, with <paramref name="hide"/> (the panel it opens from) put away meanwhile.</summary>
    public void Open(SceneObject? hide)
    {
        _hidden = hide;
        hide?.SetActive(false);
        panel.SetActive(true);
        ScrollTo(0f);
    }

    public void Close()
    {
        panel.SetActive(false);
        _hidden?.SetActive(true);
        _hidden = null;
    }

    public void PageUp() => ScrollTo(_scroll - (pageHeight - PageOverlap));

    public void PageDown() => ScrollTo(_scroll + (pageHeight - PageOverlap));

    public override void Update()
    {
        // A wheel turned away from the player moves the text down, back towards its start.
        float wheel = World.Input.Wheel;
        if (wheel != 0f) ScrollTo(_scroll - wheel * WheelStep);
    }

    public override void OnPointerDown()
    {
        _pressY = PointerY();
        _pressScroll = _scroll;
    }

    /// <summary>The text follows the finger.</summary>
    public override void OnPointerDrag() => ScrollTo(_pressScroll + PointerY() - _pressY);

    /// <summary>Scrolls to a distance from the start, held between the two ends.</summary>
    public void ScrollTo(float scroll)
    {
        _scroll = Math.Clamp(scroll, 0f, MaxScroll);
        content.LocalPosition = new Vector3(content.LocalPosition.X, pageHeight / 2f + _scroll, 0f);
        Usable(up, _scroll > 0f);
        Usable(down, _scroll < MaxScroll);
    }

    private static void Usable(Button arrow, bool usable)
    {
        arrow.Interactable = usable;
        foreach (var image in arrow.Owner.SelfAndDescendants().Select(o => o.GetComponent<UIImage>()).OfType<UIImage>())
            image.Color = Color.White.WithAlpha(usable ? 1f : FadedAlpha);
    }

    /// <summary>The pointer's height in the page's own units.</summary>
    private float PointerY()
    {
        Matrix4x4.Invert(Owner.WorldMatrix, out var toPage);
        return Vector3.Transform(World.PointerWorld, toPage).Y;
    }
}
