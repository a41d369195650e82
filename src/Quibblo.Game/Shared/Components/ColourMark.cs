using Quibblo.Engine;

namespace Quibblo.Game.Shared.Components;

/// <summary>
/// Shows, on its own picture, the mark of the slime colour its parent's picture is painted in,
/// so a bottle, swirl or button that changes colour also changes its mark; it shows nothing while
/// the parent's colour is none of the twelve.
/// </summary>
public sealed class ColourMark : Component
{
    private Graphic? _parent;
    private Graphic? _own;
    private Color? _shown;

    public override void Awake()
    {
        _parent = Owner.Parent?.GetComponent<Graphic>();
        _own = GetComponent<Graphic>();
    }

    public override void LateUpdate()
    {
        if (_parent == null || _own == null) return;
        var colour = _parent.Sprite?.Variant;
        if (colour == _shown) return;
        _shown = colour;
        var number = colour is { } c ? SlimeColours.NumberOf(c) : 0;
        _own.Enabled = number > 0;
        if (number > 0) _own.Sprite = Art.Sprite(SlimeColours.Mark(number));
    }
}
