/*
 * Plays the hand version of shape filling through ShapePlay: pick a shape and a colour, wait for
 * the bowl, pour, and wait for the fill. The tests depend on simulated time, since the bowl
 * accepts a pour only after a delay and the pour takes seconds to finish. Shape and colour numbers
 * count from 1 while the sprite arrays count from 0, so colour 4 is mixture[3].
 */
using Quibblo.Engine;
using Quibblo.Game.Shapes;

namespace Quibblo.Game.Tests.Shapes;

/// <summary>The hand twin: the bowl slides in, is dragged onto the outline and a pouring bowl fills the shape.</summary>
public class HandPourTests
{
    /// <summary>
    /// The bowl's collider is the sign that it can pour: off while it arrives, on once it is ready.
    /// </summary>
    private static bool BowlCollider(ShapePlay play) => play.Hand.bowl.GetComponent<BoxCollider>()!.Enabled;

    [Fact]
    public void The_bowl_takes_the_colour_and_cannot_pour_until_half_a_second_after_the_pick()
    {
        var play = new ShapePlay(machine: false).Picked(1, 4, settle: 0.3);
        var hand = play.Hand;
        Assert.Same(hand.mixture[3], hand.bowl_mixture.Sprite);
        Assert.False(BowlCollider(play));
        Assert.False(hand.indi.ActiveSelf);
        // An attempt at 0.3 seconds, before the half second is up, must leave the bowl in view and
        // the pouring bowls hidden. The next 0.3 seconds bring the total to 0.6, and the same
        // attempt then works.
        play.Pour();
        Assert.True(hand.bowl.ActiveSelf);
        Assert.All(hand.bowl2, p => Assert.False(p.ActiveSelf));

        play.Game.Run(0.3);
        Assert.True(BowlCollider(play));
        Assert.True(hand.indi.ActiveSelf);
        play.Pour();
        Assert.False(hand.bowl.ActiveSelf);
        Assert.True(hand.bowl2[0].ActiveSelf);
        Assert.False(play.Get(bowl_Collide.OutlineName).GetComponent<BoxCollider>()!.Enabled);
    }

    /// <summary>
    /// Shapes 2 and 3 have pouring bowls of their own; the other shapes tried here share the first.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(4, 1)]
    [InlineData(12, 1)]
    public void Each_shape_pours_with_its_own_pouring_bowl_and_stream(int k, int pourer)
    {
        var play = new ShapePlay(machine: false).Picked(k, 6);
        var hand = play.Hand;
        var streams = hand._flavor;
        Assert.Same(hand.flavors[5], streams[pourer - 1].GetComponent<UIImage>()!.Sprite);
        play.Pour();
        play.Game.Run(0.6);
        // Looks at the three pourers, not just the expected one, so a second bowl or stream
        // starting alongside it fails the test.
        for (int i = 1; i <= 3; i++)
        {
            Assert.Equal(i == pourer, play.Get($"bowl2 {i}").ActiveSelf);
            Assert.Equal(i == pourer, play.Get($"_flavor {i}").GetComponent<Animator>()!.Enabled);
        }
    }

    [Fact]
    public void The_end_of_the_pour_fills_the_shape_and_shows_next_with_a_sound_and_a_burst()
    {
        var play = new ShapePlay(machine: false).Picked(9, 2).Pour();
        var hand = play.Hand;
        // Two seconds into the pour Next must still be hidden; at 4.4 seconds the pour is over and
        // the shape filled.
        play.Game.Run(2);
        Assert.False(hand.Next_btn.ActiveSelf);
        play.Game.Run(2.4);
        Assert.False(play.Get("bowl2 1").ActiveSelf);
        Assert.True(hand.Next_btn.ActiveSelf);
        Assert.Equal(1, hand.sounds[1].PlayCount);
        Assert.Equal(2, hand.hit.PlayCount);
        var fill = hand.color_appear.GetComponent<UIImage>()!;
        Assert.Same(hand.color_9[1], fill.Sprite);
        Assert.Equal(1, fill.Color.A, 0.01f);
    }

    [Fact]
    public void A_bowl_let_go_away_from_the_outline_goes_back_and_its_hint_comes_back()
    {
        var play = new ShapePlay(machine: false).Picked(1, 1);
        var bowl = play.Hand.bowl;
        var home = bowl.Position;
        play.Game.Input.PointAtWorld(GameWorld.Centre(bowl));
        play.Game.Input.Held = true;
        play.Game.Step();
        Assert.False(play.Hand.indi.ActiveSelf);
        // Two units up takes the bowl clear of the outline, so letting go there must send it home
        // instead of pouring.
        play.Game.Input.PointAtWorld(GameWorld.Centre(bowl) + new System.Numerics.Vector3(0, 2, 0));
        play.Game.Step(3);
        play.Game.Input.Held = false;
        play.Game.Step();
        Assert.Equal(home, bowl.Position);
        Assert.True(play.Hand.indi.ActiveSelf);
        Assert.True(bowl.ActiveSelf);
    }

    /// <summary>
    /// The stranger carries a bowl_Collide of its own and overlaps both the bowl and the outline,
    /// so contact alone, or having that component, must not be enough to start a pour.
    /// </summary>
    [Fact]
    public void Other_objects_touching_the_bowl_or_the_outline_change_nothing()
    {
        var play = new ShapePlay(machine: false).Picked(1, 1);
        var stranger = play.World.Create("stranger");
        // Wide enough to touch both the bowl and the outline.
        stranger.Position = (play.Hand.bowl.Position + play.Hand.shape_obj.Position) / 2;
        var box = stranger.AddComponent<BoxCollider>();
        (box.Size, box.IsTrigger) = (new(10, 10), true);
        stranger.AddComponent<bowl_Collide>();
        play.Game.Step(2);
        Assert.True(play.Hand.bowl.ActiveSelf);
        Assert.All(play.Hand.bowl2, p => Assert.False(p.ActiveSelf));
        // A real pour switches this collider off, so finding it on shows that none began.
        Assert.True(play.Hand.shape_obj.GetComponent<BoxCollider>()!.Enabled);
    }
}
