using System.Numerics;
using Quibblo.Engine;

namespace Quibblo.Game.Play.Stretch;

/// <summary>The hand of the first playing scene: ten seconds of pulling fill the bar, which shows the next button with a chime.</summary>
public sealed class scale_hand : StretchHand
{
    public const float SecondsToFill = 10;

    private static readonly BlobLadder Blob = new([
        (0.2f, new(0.7f, 0.79f, 0)), (0.4f, new(0.65f, 0.8f, 0)), (1f, new(0.6f, 0.85f, 0)),
        (1.2f, new(0.55f, 0.9f, 0)), (1.5f, new(0.5f, 0.95f, 0)), (1.7f, new(0.45f, 0.99f, 0)),
        (1.9f, new(0.4f, 1f, 0)), (2.5f, new(0.39f, 1.1f, 0)), (3f, new(0.37f, 1.2f, 0)),
    ]);

    public UIImage healthbar = null!;

    protected override BlobLadder Ladder => Blob;
    protected override Vector3 RestBlobScale => new(0.7376393f);

    /// <summary>
    /// A full bar asks again every drag frame; the chime restarts only once it has finished, so
    /// holding on a full bar repeats it cleanly instead of cutting it off every frame.
    /// </summary>
    protected override void Fill()
    {
        if (!healthbar.GrowFill(World.DeltaTime / SecondsToFill)) return;
        if (World.FindComponent<Ist_slime_anim_main>() is not { } main) return;
        main.nxtbtn.SetActive(true);
        if (main.sounds is [var chime, ..] && !chime.IsPlaying) chime.Play();
    }
}
