using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shared.Flow;

namespace Quibblo.Game.Play.Hands;

/// <summary>
/// One of the two hands of the second playing scene, "target1" or "target2". Each fills its own
/// bar in ten seconds of pulling and marks itself the hand in use; both bars full show the next button.
/// </summary>
public sealed class scale_hand2ndscene : StretchHand
{
    public const float SecondsToFill = 10;
    public const string FirstHand = "target1";
    public const string SecondHand = "target2";

    private static readonly BlobLadder Blob = new([
        (0.3f, new(0.67f, 0.72f, 0)), (0.7f, new(0.62f, 0.74f, 0)),
        (1f, new(0.6f, 0.76f, 0)), (1.2f, new(0.58f, 0.77f, 0)),
    ]);

    public UIImage healthimage1 = null!;
    public UIImage healthimage2 = null!;

    protected override BlobLadder Ladder => Blob;
    protected override Vector3 RestBlobScale => new(0.7f);
    protected override bool FillsFirst => false;
    protected override bool BlobOnlyWhileHeld => true;

    public override void Start()
    {
        GameManager.Instance.h1 = false;
        GameManager.Instance.h2 = false;
    }

    protected override void Fill()
    {
        bool first = Owner.Name == FirstHand;
        if (!first && Owner.Name != SecondHand) return;
        GameManager.Instance.h1 = first;
        GameManager.Instance.h2 = !first;
        (first ? healthimage1 : healthimage2).GrowFill(World.DeltaTime / SecondsToFill);
        if (healthimage1.IsFull && healthimage2.IsFull && World.FindComponent<scnd_slime_anim>() is { } main)
            main.nxtbtn.SetActive(true);
    }
}
