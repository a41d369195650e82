/*
 * Measures the real stretching scenes against screen limits, so that a moved or resized object
 * fails here. Each test loads a scene through StretchPlay, brings it into the state of interest,
 * and compares world bounds with each other or with pixel limits turned into world units.
 * Colliders give the area that can be pressed, while graphics give the area that is seen. World
 * coordinates have their origin at the screen's centre with Y pointing up, whereas the pixel
 * limits count from the left edge.
 */
using System.Numerics;
using Quibblo.Engine;

namespace Quibblo.Game.Tests.Play.Stretch;

/// <summary>Where the stretching scenes' things stand: on screen, big enough to press, in their calm places and clear of each other.</summary>
public class StretchLayoutTests
{
    /// <summary>
    /// Distances from the centre to the edges in world units, for a 16 by 9 view: 5 × 16 / 9 is
    /// about 8.89.
    /// </summary>
    private const float HalfWidth = 8.89f, HalfHeight = 5, Ppu = Screen.PixelsPerUnit;

    public static TheoryData<string> Scenes() => new(StretchPlay.Scenes);

    private static Bounds BoxOf(SceneObject obj) => obj.GetComponent<Collider>()!.WorldBounds;
    private static Bounds PictureOf(SceneObject obj) => obj.GetComponent<Graphic>()!.Bounds;
    /// <summary>
    /// The comparisons are strict, so boxes that only share an edge do not overlap.
    /// </summary>
    private static bool Overlap(Bounds a, Bounds b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
    private static bool OnScreen(Bounds b) => b.Min.X >= -HalfWidth && b.Max.X <= HalfWidth && b.Min.Y >= -HalfHeight && b.Max.Y <= HalfHeight;
    /// <summary>A screen x in reference pixels (from the left) as a world x.</summary>
    private static float ScreenX(float pixels) => (pixels - Screen.ReferenceWidth / 2f) / Ppu;

    [Theory]
    [MemberData(nameof(Scenes))]
    public void The_twelve_colours_stand_in_two_columns_along_the_right_edge_each_big_enough_and_apart(string scene)
    {
        var play = new StretchPlay(scene);
        var boxes = Enumerable.Range(1, 12).Select(n => BoxOf(play.Game.Get($"colour {n}"))).ToArray();
        // Rounding to two decimals keeps tiny float differences within a column from counting as
        // further columns.
        Assert.Equal(2, boxes.Select(b => MathF.Round(b.Center.X, 2)).Distinct().Count());
        for (int i = 0; i < boxes.Length; i++)
        {
            var b = boxes[i];
            Assert.True(b.Size.X * Ppu >= 110 && b.Size.Y * Ppu >= 110, $"colour {i + 1} is {b.Size * Ppu} px");
            Assert.True(b.Min.X >= ScreenX(1620) && b.Max.X <= ScreenX(1900) && OnScreen(b), $"colour {i + 1} at {b}");
            // Starting at i + 1 compares each pair once and never a box with itself.
            for (int j = i + 1; j < boxes.Length; j++) Assert.False(Overlap(b, boxes[j]), $"colour {i + 1} lies on colour {j + 1}");
        }
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void The_slime_stands_on_the_table_in_the_calm_middle_left_and_the_hand_on_it_is_big_enough(string scene)
    {
        var play = new StretchPlay(scene);
        // The two scenes build the slime from differently named pictures, and both parts must keep
        // within the same limits.
        string[] parts = play.IsFirst ? ["slime blob", "slime puddle"] : ["slime down", "slime up"];
        var slime = parts.Select(p => PictureOf(play.Game.Get(p))).ToArray();
        foreach (var b in slime)
            Assert.True(b.Min.X >= ScreenX(420) && b.Max.X <= ScreenX(1100), $"the slime reaches {b}");
        // The slime's object stands on its bottom line.
        Assert.InRange(Screen.ReferenceHeight / 2f - play.Slime.Position.Y * Ppu, 760, 800);
        var hand = BoxOf(play.Hand);
        Assert.True(hand.Size.X * Ppu >= 96 && hand.Size.Y * Ppu >= 96);
        Assert.True(OnScreen(hand), $"the hand at {hand}");
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Pulled_to_the_top_the_hand_stays_clear_of_the_bar_home_and_the_colours(string scene)
    {
        var play = new StretchPlay(scene);
        // TakeTo does not let go, so the box is measured while the hand is up at 3.1, the height
        // Pull uses by default.
        play.TakeTo(new Vector2(play.Hand.Position.X, 3.1f));
        var hand = BoxOf(play.Hand);
        foreach (var other in new[] { "healthbar frame", "home", "colour 1" })
        {
            // The bar's frame is compared by its picture, the other two by the box that takes the
            // press.
            var b = other == "healthbar frame" ? PictureOf(play.Game.Get(other)) : BoxOf(play.Game.Get(other));
            Assert.False(Overlap(hand, b), $"the hand at {hand} lies on {other} at {b}");
        }
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Next_waits_on_the_table_clear_of_the_slime_and_the_colours(string scene)
    {
        var play = new StretchPlay(scene);
        // Switching the button on directly spares filling the bar; a frame then runs before its
        // box is read.
        play.Next.SetActive(true);
        play.Game.Step();
        var next = BoxOf(play.Next);
        Assert.True(OnScreen(next));
        Assert.True(next.Size.X * Ppu >= 96);
        // Y is 0 at mid-screen, so a top edge below 0 puts the whole button in the lower half.
        Assert.True(next.Max.Y < 0, "next stands above the table");
        Assert.DoesNotContain(Enumerable.Range(1, 12), n => Overlap(next, BoxOf(play.Game.Get($"colour {n}"))));
        // 1100 is also the right-hand limit for the slime's pictures, so the two tests share one
        // border and must change together.
        Assert.True(next.Min.X > ScreenX(1100), $"next at {next} is in the slime's room");
    }
}
