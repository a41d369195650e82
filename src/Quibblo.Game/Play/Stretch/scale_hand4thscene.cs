using System.Numerics;
using Quibblo.Engine;

namespace Quibblo.Game.Play.Stretch;

/// <summary>The hand of the fourth playing scene: the blob grows taller the higher it is pulled; ten seconds fill the bar and show the next button.</summary>
public sealed class scale_hand4thscene : StretchHand
{
    public const float SecondsToFill = 10;

    private static readonly BlobLadder Blob = new(
        [
            (0.5f, new(1, 1.3f, 1)), (1f, new(1, 1.4f, 1)), (1.5f, new(1, 1.5f, 1)),
            (2f, new(1, 1.6f, 1)), (2.5f, new(1, 1.7f, 1)), (3f, new(1, 1.8f, 1)),
        ],
        atZero: Vector3.One);

    public UIImage healthbar = null!;

    protected override BlobLadder Ladder => Blob;
    protected override Vector3 RestBlobScale => Vector3.One;

    protected override void Fill()
    {
        if (healthbar.GrowFill(World.DeltaTime / SecondsToFill) && World.FindComponent<fourth_slime_main>() is { } main)
            main.nxtbtn.SetActive(true);
    }
}
