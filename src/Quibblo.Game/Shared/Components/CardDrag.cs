using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shared.Flow;

namespace Quibblo.Game.Shared.Components;

/// <summary>
/// A button card that can also be carried. A press that moves less than a tap's wobble leaves the
/// click to the card's button; once the card is carried, the press belongs to the drag: let go
/// with its middle over <see cref="dropZone"/>, the button's click runs once. Either way a carried
/// card slides back to where it was picked up. Only a card resting at <see cref="place"/> with its
/// button on can be carried, so a card still on its way in, or already used, stays where it is.
/// </summary>
public sealed class CardDrag : DragMember
{
    /// <summary>How far the card follows the finger before the press counts as a carry: about 20 reference pixels.</summary>
    private const float CarryDistance = 0.2f;
    /// <summary>How near its place, in its parent's units, a card counts as resting there.</summary>
    private const float PlaceTolerance = 1;
    private const float SlideSeconds = 0.25f;

    /// <summary>Where a card is dropped to be used.</summary>
    public Collider dropZone = null!;
    /// <summary>The local position the card rests at while it is the one to use.</summary>
    public Vector3 place;

    private bool _carried;

    protected override ReleaseRule OnRelease => ReleaseRule.Stay;

    protected override bool CanPick =>
        LiveButton() != null && Vector3.Distance(Owner.LocalPosition, place) <= PlaceTolerance;

    protected override void Picked() => _carried = false;

    protected override void Dragged()
    {
        if (_carried || Vector3.Distance(Owner.Position, GameManager.Instance.is_old_position) <= CarryDistance) return;
        _carried = true;
        GetComponent<Button>()?.Cancel();
    }

    protected override void Dropped()
    {
        var home = GameManager.Instance.is_old_position;
        if (!_carried)
        {
            Owner.Position = home;
            return;
        }
        _carried = false;
        var middle = GetComponent<Collider>()!.WorldBounds.Center;
        bool inZone = dropZone.IsActiveAndEnabled && dropZone.WorldBounds.Contains(new Vector2(middle.X, middle.Y));
        // The slide starts first, so a click handler that moves the card itself takes over from it.
        World.Tweens.Add(TweenRequest.MoveTo(Owner, x: home.X, y: home.Y, duration: SlideSeconds, ease: Ease.OutQuad));
        if (inZone) LiveButton()?.Click();
    }

    /// <summary>The card's button when a tap on it would click now.</summary>
    private Button? LiveButton() => GetComponent<Button>() is { IsActiveAndEnabled: true, Interactable: true } button ? button : null;
}
