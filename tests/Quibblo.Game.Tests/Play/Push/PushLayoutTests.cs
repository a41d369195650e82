/*
 * Checks where things stand in the pushing scenes, mostly in reference pixels. Pixels converts
 * world points, with Y turned to run downwards, and PictureOf gives the drawn bounds of a blob.
 * The tests cover the blobs and strand as the scene opens, the colour buttons, and a blob dragged
 * to either end of its lane.
 */
using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Play.Push;

namespace Quibblo.Game.Tests.Play.Push;

public class PushLayoutTests
{
    /// <summary>A world point in reference pixels from the top-left of the screen.</summary>
    private static Vector2 Pixels(Vector3 world) => new(960 + world.X * Screen.PixelsPerUnit, 540 - world.Y * Screen.PixelsPerUnit);

    /// <summary>
    /// Relies on the scene's naming, in which the picture of "left slime" is called "left slime
    /// picture".
    /// </summary>
    private static Bounds PictureOf(PushPlay p, SceneObject blob) => p.Get(blob.Name + " picture").GetComponent<SpriteRenderer>()!.Bounds;

    [Theory]
    [MemberData(nameof(PushPlay.Scenes), MemberType = typeof(PushPlay))]
    public void The_blobs_stand_on_the_sill_clear_of_the_grid_and_the_strand_runs_between_their_facing_sides(string scene)
    {
        var p = new PushPlay(scene);
        foreach (var blob in new[] { p.First, p.Second })
        {
            var b = PictureOf(p, blob);
            // Min is the lower edge in the world, which becomes the larger Y in pixels.
            // Subtracting moves the measured base up from that edge, by an amount that follows the
            // scale of the blob's first child.
            float baseY = Pixels(b.Min).Y - 20 * blob.GetChild(0).LocalScale.Y;
            Assert.InRange(baseY, 690, 745);
            Assert.InRange(Pixels(b.Min).X, 420, 1620);
            Assert.InRange(Pixels(b.Max).X, 420, 1620);
        }
        var first = PictureOf(p, p.First);
        var second = PictureOf(p, p.Second);
        // The strand must leave from the right half of the first picture and arrive in the left
        // half of the second.
        Assert.InRange(p.Strand.From.X, first.Center.X, first.Max.X);
        Assert.InRange(p.Strand.To.X, second.Min.X, second.Center.X);
        Assert.InRange(p.Strand.From.Y, first.Min.Y, first.Max.Y);
        Assert.InRange(p.Strand.To.Y, second.Min.Y, second.Max.Y);
    }

    [Theory]
    [MemberData(nameof(PushPlay.Scenes), MemberType = typeof(PushPlay))]
    public void The_colour_buttons_stand_in_two_columns_along_the_right_edge_each_big_enough_for_a_finger(string scene)
    {
        var p = new PushPlay(scene);
        var xs = new HashSet<float>();
        for (int n = 1; n <= 12; n++)
        {
            var b = p.Get($"colour {n}").GetComponent<Collider>()!.WorldBounds;
            // 1620 is also the right limit for the blobs in the test above, which keeps buttons
            // and blobs apart as the scene opens.
            Assert.InRange(Pixels(b.Min).X, 1620, 1900);
            Assert.InRange(Pixels(b.Max).X, 1620, 1900);
            Assert.True(b.Size.X * Screen.PixelsPerUnit >= 110 && b.Size.Y * Screen.PixelsPerUnit >= 110, $"colour {n} is {b.Size * Screen.PixelsPerUnit}");
            Assert.InRange(Pixels(b.Max).Y, 0, 1080);
            Assert.InRange(Pixels(b.Min).Y, 0, 1080);
            // Centres are rounded to two decimals so that tiny float differences do not count as
            // further columns.
            xs.Add(MathF.Round(b.Center.X, 2));
        }
        Assert.Equal(2, xs.Count);
    }

    [Theory]
    [InlineData("3rdPlayingSlime", 8f, PlayPushParts.LaneRight)]
    [InlineData("6thPlayingSlime", -8.5f, PlayPushParts.LaneLeft)]
    public void A_blob_pushed_towards_an_edge_stops_at_the_end_of_the_sill(string scene, float towards, float stop)
    {
        var p = new PushPlay(scene);
        // A target on the right is tried with the second blob and one on the left with the first,
        // so the other blob is not in the way.
        var blob = towards > 0 ? p.Second : p.First;
        var at = blob.Position;
        p.Finger(0, at.X, at.Y);
        p.Game.Step();
        for (int i = 1; i <= 60; i++)
        {
            // Moves the finger evenly over 60 frames, halfway at i = 30, to a point past the
            // lane's end and one unit too high. The blob must follow neither excess.
            p.Finger(0, at.X + (towards - at.X) * i / 60, at.Y + 1);
            p.Game.Step();
        }
        p.Lift(0);
        // The blob may stop up to 0.3 short of the end; the next check rules out going past it.
        Assert.InRange(MathF.Abs(blob.Position.X - stop), 0, 0.3f);
        Assert.True(MathF.Abs(blob.Position.X) <= MathF.Abs(stop));
        Assert.True(towards > 0 ? Pixels(PictureOf(p, blob).Max).X < 1620 : Pixels(PictureOf(p, blob).Min).X > 0);
        Assert.Equal(DragWithTouchQuelt.TableY, blob.Position.Y);
    }
}
