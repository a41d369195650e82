using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shared.Building;
using Quibblo.Game.Shared.Components;
using Quibblo.Game.Shared;

namespace Quibblo.Game.Play.Hands;

/// <summary>
/// One pinching hand of the second playing scene with what it holds: the blob of slime under its
/// fingers and the drip below it, and the strand from the big slime's top up to the drip. The
/// hand's own point is the drip's lowest point, resting on the big slime, so how high it is pulled
/// is how high the drip is. Hand 1 (left) is the mirrored hand. Canvas pixels; the hand's children
/// are in its drawings' pixels.
/// </summary>
internal static class PlayHandsPinch
{
    public const string HeldArt = "play/held_slime_1", DripArt = "play/held_slime_2";

    private const float HandScale = 0.62f;
    /// <summary>Hand i's point at rest, on the big slime's top, and the strand's anchor a little inside the slime.</summary>
    private const float Spread = 120, RestY = -40, AnchorY = -70;

    /// <summary>From the drip's lowest point: the drip's, the held blob's and the hand's centres, and the hand's top.</summary>
    private const float DripY = 136, HeldY = 356, HandY = 548, HandTop = 698, HandX = 10;

    public static float RestX(int index) => PlayHandsTableSlime.X + (index == 0 ? -Spread : Spread);

    /// <summary>Which way the hint pulls hand <paramref name="index"/>, in world units: up and a little out to its side, the hand's top still on screen.</summary>
    public static Vector2 PullWay(int index) => new(index == 0 ? -0.4f : 0.4f, 1.3f);

    public sealed record Pinch(SceneObject Hand, SceneObject Strand, SceneObject Cue, UIImage[] Images);

    /// <summary>Builds hand <paramref name="index"/> on the canvas, its strand under <paramref name="strands"/>, drawn behind the big slime.</summary>
    public static Pinch Build(SceneObject canvas, SceneObject strands, string name, PlayHandsTableSlime.Slime slime, int index, scnd_slime_anim main)
    {
        bool mirrored = index == 0;
        float x = RestX(index);
        var colour = SlimeColours.Of(PlayHandsParts.StartColour(canvas.World));
        var anchor = Ui.Group(canvas, $"{name} anchor", x, AnchorY);
        var strand = Strand(strands, name, x, colour);
        var hand = Ui.Group(canvas, name, x, RestY, HandScale);
        var box = hand.AddComponent<BoxCollider>();
        box.Size = new Vector2(260, HandTop);
        box.Offset = new Vector2(0, HandTop / 2);

        var held = Ui.Image(hand, $"{name} slime", HeldArt, 0, HeldY, 1, colour);
        var drip = Ui.Image(hand, $"{name} drip", DripArt, 0, DripY, 1, colour);
        var picture = Ui.Image(hand, $"{name} hand", "play/hand_pinch", mirrored ? -HandX : HandX, HandY).Owner;
        if (mirrored) picture.LocalScale = new Vector3(-1, 1, 1);
        var cue = Ui.Image(hand, $"{name} pull cue", "ui/arrow_down", mirrored ? -250 : 250, HeldY, 1.1f).Owner;
        cue.LocalEuler = new Vector3(0, 0, 180);
        Pieces.Float(cue, 40, 0.8f);

        hand.AddComponent<Drag3>();
        var stretch = hand.AddComponent<scale_hand2ndscene>();
        stretch.position = strand.LocalPosition;
        stretch.scale = strand.LocalScale;
        stretch.scalobject = strand;
        stretch.point = anchor;
        stretch.shapeAnimate = slime.Blob;
        stretch.healthimage1 = main.healthbar1;
        stretch.healthimage2 = main.healthbar2;
        strand.AddComponent<StrandAim>().towards = hand;
        return new Pinch(hand, strand, cue, [held, drip]);
    }

    /// <summary>The strand grows up from its base on the anchor: one world unit of rope per unit of its y scale.</summary>
    private static SceneObject Strand(SceneObject strands, string name, float x, Color colour)
    {
        var strand = Ui.Group(strands, $"{name} strand", x, AnchorY);
        Ui.Image(strand, $"{name} strand picture", "play/strand", 0, Screen.PixelsPerUnit / 2, 1, colour);
        strand.LocalScale = new Vector3(0.5f, (RestY - AnchorY) / Screen.PixelsPerUnit, 0.5f);
        return strand;
    }
}
