/*
 * Covers the look of the pushing scenes: how a blob deforms under a finger, how the strand's width
 * follows its length, and when the blobs change colour. The blob and colour tests play a real
 * scene through PushPlay, while the strand test builds a bare SlimeStrand on a PlayBench.
 */
using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Play;

namespace Quibblo.Game.Tests.Play.Push;

public class PushJellyTests
{
    [Fact]
    public void A_pushed_blob_stretches_while_sliding_shows_the_pushing_hand_only_while_held_and_springs_back_round()
    {
        var p = new PushPlay("3rdPlayingSlime");
        var body = p.Get("left slime body");
        var hand = p.Get("left slime hand");
        var rest = body.LocalScale;
        Assert.False(hand.ActiveSelf);

        var at = p.First.Position;
        p.Finger(0, at.X, at.Y);
        p.Game.Step();
        float widest = 0;
        // Slides the finger 0.05 units left per frame, 1.5 in all. The widest scale on the way is
        // kept, because the stretch at the last frame need not be the greatest.
        for (int i = 1; i <= 30; i++)
        {
            p.Finger(0, at.X - i * 0.05f, at.Y);
            p.Game.Step();
            widest = Math.Max(widest, body.LocalScale.X);
        }
        Assert.True(hand.ActiveSelf);
        Assert.True(hand.LocalPosition.X > 0, "pushed leftwards, the hand is on the blob's right");
        Assert.True(widest > rest.X * 1.05f);
        Assert.True(body.LocalScale.Y < rest.Y);

        p.Lift(0);
        Assert.False(hand.ActiveSelf);
        float narrowest = float.MaxValue;
        // Two seconds of frames give the spring time to settle; the narrowest scale is recorded
        // because the overshoot is gone by the end.
        for (int i = 0; i < 120; i++)
        {
            p.Game.Step();
            narrowest = Math.Min(narrowest, body.LocalScale.X);
        }
        Assert.True(narrowest < rest.X, "the jelly overshoots as it springs back");
        Assert.Equal(rest.X, body.LocalScale.X, 2);
        Assert.Equal(0, body.LocalEuler.Z, 1);
    }

    [Theory]
    [InlineData(1.0f, 0.48f)]
    [InlineData(6.4f, 0.24f)]
    [InlineData(40f, 0.144f)]
    public void The_strand_thins_as_it_grows_longer_down_to_a_thread(float length, float width)
    {
        var b = new PlayBench();
        var strand = b.Plain("strand").AddComponent<LineRenderer>();
        var look = strand.Owner.AddComponent<SlimeStrand>();
        look.strand = strand;
        look.outline = b.Plain("outline").AddComponent<LineRenderer>();
        look.gloss = b.Plain("gloss").AddComponent<LineRenderer>();
        look.restLength = 1.6f;
        strand.From = new Vector3(-1, 0, 0);
        // From lies at -1, so ending at length - 1 makes the strand exactly as long as the case
        // says.
        strand.To = new Vector3(length - 1, 0, 0);
        b.Step();

        Assert.Equal(width, strand.Width, 3);
        Assert.Equal(strand.From, look.outline.From);
        Assert.Equal(strand.To, look.outline.To);
        Assert.True(look.outline.Width > strand.Width && look.gloss.Width < strand.Width);
        Assert.True(look.gloss.From.Y > strand.From.Y);
    }

    [Fact]
    public void Blobs_keep_their_colour_while_the_strand_has_a_colour_no_item_gives()
    {
        var p = new PushPlay("6thPlayingSlime");
        var picture = p.Get("big slime picture").GetComponent<SpriteRenderer>()!;
        var before = picture.Sprite;
        p.Strand.Color = new Color(0.1f, 0.2f, 0.3f);
        p.Game.Step();
        // Same compares the object itself, so even swapping in an equal sprite would fail.
        Assert.Same(before, picture.Sprite);
    }
}
