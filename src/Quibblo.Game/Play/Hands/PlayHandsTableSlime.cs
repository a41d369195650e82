using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shared.Building;
using Quibblo.Game.Shared;

namespace Quibblo.Game.Play.Hands;

/// <summary>
/// The big slime of the second playing scene, standing on the kitchen table: the lumpy puddle
/// that stays put, and in front of it the blob that the stretching hands thin and grow tall from
/// its bottom centre. Canvas pixels.
/// </summary>
internal static class PlayHandsTableSlime
{
    /// <summary>Where the slime stands: its bottom centre on the table.</summary>
    public const float X = -60, BaseY = -330;
    /// <summary>The blob's scale at rest, which the stretching hand springs it back to.</summary>
    public const float RestScale = 0.7f;
    /// <summary>How big the slime is drawn at rest, against its drawing.</summary>
    private const float Drawn = 0.85f;
    /// <summary>The drawings' bottom centres above their centres, in their own pixels.</summary>
    private const float BlobFoot = 184, PuddleFoot = 78;

    public sealed record Slime(SceneObject Blob, SceneObject Puddle);

    public static Slime Build(SceneObject canvas)
    {
        var colour = SlimeColours.Of(PlayHandsParts.StartColour(canvas.World));
        var puddle = Ui.Image(canvas, "table puddle", "play/slime_blob_base", X, BaseY + PuddleFoot * Drawn, Drawn, colour).Owner;
        var blob = Ui.Group(canvas, "table slime", X, BaseY, RestScale);
        blob.LocalScale = new Vector3(RestScale);
        float k = Drawn / RestScale;
        Ui.Image(blob, "table slime picture", "play/slime_blob", 0, BlobFoot * k, k, colour);
        return new Slime(blob, puddle);
    }
}
