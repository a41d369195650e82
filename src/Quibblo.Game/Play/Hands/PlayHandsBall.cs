using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shared.Building;
using Quibblo.Game.Shared;

namespace Quibblo.Game.Play.Hands;

/// <summary>
/// One cupped hand of the fifth playing scene, rising from the table's front, with its slime ball
/// and a drip oozing over its fingers. The hand's own point is the middle of the hand, so a finger
/// that takes it keeps it where it was touched; the ball sits in the cup and swells with its bar.
/// Hand 1 ("Grab", left) is the mirrored hand. World units; the ball's parts are in its holder's units.
/// </summary>
internal static class PlayHandsBall
{
    public const string BallArt = "play/ball", DripArt = "play/held_slime_2";
    public const string FirstTag = FingerFollow.GrabTag, SecondTag = DragWithTouchQuelt5Scene.SecondHandTag;

    private const float HandScale = 1.3f, RestY = -1.2f;
    /// <summary>The ball's scale in the cup until the child plays: the size a recolouring shrinks it back to.</summary>
    private const float ShapeStart = 0.38f;
    /// <summary>The ball drawn at twice the holder, so at the holder's 0.4 it has its size in the cup.</summary>
    private const float BallScale = 2f;

    /// <summary>Draw orders: each hand's cup, then the drip oozing from under the ball over the fingers, the ball, the cue; hand 2 in front of hand 1.</summary>
    private static int Order(int index, int layer) => 10 + 10 * index + layer;

    public static float RestX(int index) => index == 0 ? -2.6f : 1.8f;

    public sealed record Cupped(SceneObject Hand, SceneObject Shape, SceneObject Cue, SpriteRenderer[] Images);

    public static Cupped Build(SceneObject parent, int index)
    {
        bool mirrored = index == 0;
        string name = $"hand {index + 1}";
        var colour = SlimeColours.Of(PlayHandsParts.StartColour(parent.World));
        var cup = Kit.Picture(parent, name, "play/hand_grab", at: new(RestX(index), RestY), order: Order(index, 0), scale: HandScale);
        cup.FlipX = mirrored;
        var hand = cup.Owner;
        hand.Tag = mirrored ? FirstTag : SecondTag;
        hand.AddComponent<BoxCollider>().Size = cup.Size;

        // The ball's centre in the cup, from the hand's centre: (128, 134) of the 260×300 drawing.
        float ballX = (mirrored ? 2 : -2) / Screen.PixelsPerUnit, ballY = 16 / Screen.PixelsPerUnit;
        var shape = Kit.Place(hand, $"{name} slime", ballX, ballY, ShapeStart);
        shape.LocalScale = new Vector3(ShapeStart);
        var ball = Kit.Picture(shape, $"{name} ball", BallArt, at: new(0, 0), order: Order(index, 2), scale: BallScale, variant: colour);
        var drip = Kit.Picture(shape, $"{name} drip", DripArt, at: new(mirrored ? -0.7f : 0.7f, -1.6f), order: Order(index, 1), scale: 0.6f, variant: colour);
        drip.FlipX = mirrored;

        var cue = Kit.Picture(hand, $"{name} touch cue", "play/finger_target", at: new(ballX, ballY), order: Order(index, 3), scale: 0.5f).Owner;
        Pieces.Breathe(cue, 0.2f, 0.7f);
        return new Cupped(hand, shape, cue, [ball, drip]);
    }
}
