using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Play.Hands;
using Quibblo.Game.Play.Stretch;
using Quibblo.Game.Play;
using Quibblo.Game.Shared.Components;

namespace Quibblo.Game.Tests.Play.Stretch;

public enum Variant { First, Second, Fourth }

/// <summary>
/// A stretching scene of one variant: the anchor at (0, −2), the strand resting at
/// <see cref="RestPosition"/>/<see cref="RestScale"/>, the blob at <see cref="BlobStart"/>, the
/// scene's controller with its hidden next button, and one hand per bar (at x 0 and x 3) carried by a
/// plain drag component. The second scene's hands are "target1" and "target2".
/// </summary>
internal sealed class StretchBench
{
    public static readonly Vector3 RestPosition = new(0, -1, 0);
    public static readonly Vector3 RestScale = new(0.5f, 0.2f, 0.5f);
    public static readonly Vector3 BlobStart = new(0.9f, 0.9f, 0.9f);

    public PlayBench Bench { get; } = new();
    public SceneObject Strand { get; }
    public SceneObject Blob { get; }
    public SceneObject Anchor { get; }
    public SceneObject Next { get; }
    public AudioSource Chime { get; }
    public List<SceneObject> Hands { get; } = [];
    public List<UIImage> Bars { get; } = [];

    /// <param name="earlier">What earlier scenes of the run left in the game state: set before the scene's components start.</param>
    public StretchBench(Variant variant, Action? earlier = null)
    {
        var b = Bench;
        Anchor = b.Plain("point", 0, -2);
        Strand = b.Plain("strand");
        Strand.LocalPosition = RestPosition;
        Strand.LocalScale = RestScale;
        Blob = b.Plain("blob");
        Blob.LocalScale = BlobStart;
        Next = b.HiddenButton("nxtbtn");
        var controller = b.Plain("controller");
        Chime = b.Chime(controller);
        switch (variant)
        {
            case Variant.First:
                var first = controller.AddComponent<Ist_slime_anim_main>();
                first.nxtbtn = Next;
                first.sounds = [Chime];
                Hand<scale_hand>("hand", 0).healthbar = Bar("healthbar");
                break;
            case Variant.Fourth:
                var fourth = controller.AddComponent<fourth_slime_main>();
                fourth.nxtbtn = Next;
                fourth.sounds = [Chime];
                Hand<scale_hand4thscene>("hand", 0).healthbar = Bar("healthbar5");
                break;
            case Variant.Second:
                controller.AddComponent<scnd_slime_anim>().nxtbtn = Next;
                var bar1 = Bar("healthbar1");
                var bar2 = Bar("healthbar2");
                foreach (var (name, x) in new[] { ("target1", 0f), ("target2", 3f) })
                {
                    var hand = Hand<scale_hand2ndscene>(name, x);
                    hand.healthimage1 = bar1;
                    hand.healthimage2 = bar2;
                }
                break;
        }
        earlier?.Invoke();
        b.Step();
    }

    private UIImage Bar(string name)
    {
        var bar = Bench.Bar(name);
        Bars.Add(bar);
        return bar;
    }

    private T Hand<T>(string name, float x) where T : StretchHand, new()
    {
        var hand = Bench.Box(name, x, 0);
        hand.AddComponent<Drag3>();
        var stretch = hand.AddComponent<T>();
        stretch.scale = RestScale;
        stretch.position = RestPosition;
        stretch.scalobject = Strand;
        stretch.point = Anchor;
        stretch.shapeAnimate = Blob;
        Hands.Add(hand);
        return stretch;
    }

    /// <summary>Takes hand <paramref name="index"/> and pulls it to a point, still held.</summary>
    public void Pull(int index, float x, float y)
    {
        var at = Hands[index].Position;
        Bench.Press(at.X, at.Y);
        Bench.DragTo(x, y);
    }

    /// <summary>Takes a hand and holds it where it is for the given seconds, then lets go.</summary>
    public void Hold(int index, double seconds)
    {
        var at = Hands[index].Position;
        Bench.Press(at.X, at.Y);
        Bench.Run(seconds);
        Bench.Release();
    }
}
