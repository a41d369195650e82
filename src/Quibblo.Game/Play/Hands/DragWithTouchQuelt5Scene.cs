using Quibblo.Engine;
using Quibblo.Game.Shared.Components;
using Quibblo.Game.Shared.Flow;

namespace Quibblo.Game.Play.Hands;

/// <summary>
/// The two hands of the fifth playing scene, tagged "Grab" (first) and "top" (second). Moving a
/// finger over one marks that hand in use, swells its blob by its bar's fill and fills the bar in
/// five seconds; both bars full show the next button, and when the first hand finished last the
/// hands can no longer be grabbed.
/// </summary>
public sealed class DragWithTouchQuelt5Scene : FingerFollow
{
    public const float SecondsToFill = 5;
    public const string SecondHandTag = "top";

    private static readonly BlobLadder Blob = new(
        [(0.2f, new(0.4f)), (0.4f, new(0.42f)), (0.6f, new(0.45f)), (0.8f, new(0.47f)), (0.95f, new(0.5f))],
        inclusive: true);

    /// <summary>The bar of the second hand.</summary>
    public UIImage healthimage1 = null!;
    public SceneObject shape1 = null!;
    public SceneObject shape2 = null!;
    /// <summary>[0], [1]: the two hands.</summary>
    public SceneObject[] hands = null!;

    public override void Start()
    {
        GameManager.Instance.hand1 = false;
        GameManager.Instance.hand2 = false;
    }

    protected override bool IsGrabbable(SceneObject obj) => obj.Tag is GrabTag or SecondHandTag;

    protected override void Progress(SceneObject over)
    {
        bool first = over.Tag == GrabTag;
        GameManager.Instance.hand1 = first;
        GameManager.Instance.hand2 = !first;
        var bar = first ? healthimage : healthimage1;
        if (Blob.ScaleAt(bar.FillAmount) is { } blob) (first ? shape1 : shape2).LocalScale = blob;
        bar.GrowFill(World.DeltaTime / SecondsToFill);
        if (!healthimage.IsFull || !healthimage1.IsFull) return;
        if (World.FindComponent<fifth_slime_anim>() is { } main) main.nxtbtn.SetActive(true);
        if (!first) return;
        foreach (var hand in hands.Take(2))
            Colliders.SetBox(hand, false);
    }

    /// <summary>Stops the blobs' tweens when the system takes a finger away.</summary>
    protected override void Canceled()
    {
        World.Tweens.StopAll(shape1);
        World.Tweens.StopAll(shape2);
    }
}
