/*
 * Checks what stirring does in the colour scene: which swirl plays, how the bar fills, how far the
 * spoon can go and when the next button comes. Each test builds its own ColourPlay and calls
 * ReadyToStir, which leaves the spoon standing in the bowl. After that it stirs through Stir or
 * steers the pointer by hand. ReadyToStir(0) skips the pick and the pour, so a test can watch the
 * bar or the spoon with no swirl in play. A stir with release: false leaves the pointer down, so
 * the running state can be read before anything stops it.
 */
using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Colour;
using Quibblo.Game.Shared.Flow;

namespace Quibblo.Game.Tests.Colour;

public class ColourStirringTests
{
    private static Animator ClipOf(SceneObject obj) => obj.GetComponent<Animator>()!;

    /// <summary>
    /// The entry is an index into color_anim. It is k - 1 for colours 1, 6 and 12, but colour 7
    /// starts entry 7 and colour 8 starts entry 6.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(6, 5)]
    [InlineData(7, 7)]
    [InlineData(8, 6)]
    [InlineData(12, 11)]
    public void Stirring_starts_the_swirl_of_the_poured_colour_with_7_and_8_crossed(int k, int entry)
    {
        var play = new ColourPlay().ReadyToStir(k);
        play.Stir(0.5, release: false);
        var swirls = play.Main.color_anim;
        Assert.Equal([entry], Enumerable.Range(0, 12).Where(i => swirls[i].ActiveSelf));
        Assert.True(ClipOf(swirls[entry]).Enabled);
        // The picture in the swirl still has to show colour k, so the crossing lies in the order
        // of the array and not in what the child sees.
        Assert.Equal(k, ColourPlay.ColourOf(swirls[entry].GetChild(1)));
        Assert.False(play.Main.bowl_layer1.ActiveSelf);
        Assert.False(play.Main.bowl_layer2.ActiveSelf);
        Assert.True(GameManager.Instance.color_spn);
    }

    [Fact]
    public void Stirring_before_any_pick_fills_the_bar_but_starts_no_swirl()
    {
        var play = new ColourPlay().ReadyToStir(0);
        play.Stir(2);
        // Two seconds out of the eight that fill the bar give 2 / 8 = 0.25.
        Assert.Equal(0.25f, play.Main.bar.FillAmount, 2);
        Assert.DoesNotContain(play.Main.color_anim, s => s.ActiveSelf);
        Assert.True(play.Main.bowl_layer1.ActiveSelf);
        Assert.False(GameManager.Instance.color_spn);
    }

    [Fact]
    public void Letting_go_stops_the_swirl_and_the_next_stir_plays_it_from_the_beginning()
    {
        var play = new ColourPlay().ReadyToStir(4);
        var swirl = play.Main.color_anim[3];
        var home = play.Get(ColourDrags.SpoonName).Position;
        play.Stir(2);
        Assert.False(ClipOf(swirl).Enabled);
        Assert.Equal(home, play.Get(ColourDrags.SpoonName).Position);
        // A second with the spoon let go must add nothing: the bar checked at the end counts
        // stirring time alone.
        play.Game.Run(1);
        Assert.True(swirl.ActiveSelf);
        play.Stir(0.5, release: false);
        Assert.True(ClipOf(swirl).Enabled);
        // About 0.5 means the clip started over; had it resumed, it would stand near 2.5. The bar
        // does carry on, to 2.5 / 8 = 0.3125.
        Assert.InRange(ClipOf(swirl).Time, 0.4f, 0.55f);
        Assert.Equal(2.5f / ColourDrags.SecondsToFill, play.Main.bar.FillAmount, 2);
    }

    [Fact]
    public void A_spoon_held_still_inside_the_bowl_keeps_filling_the_bar_and_the_swirl_running()
    {
        var play = new ColourPlay().ReadyToStir(5);
        var spoon = play.Get(ColourDrags.SpoonName);
        // The pointer stays where it pressed, so time held inside the bowl has to be enough
        // without any movement.
        play.Game.Input.PointAtWorld(GameWorld.Centre(spoon));
        play.Game.Input.Held = true;
        play.Game.Run(1);
        Assert.Equal(1 / ColourDrags.SecondsToFill, play.Main.bar.FillAmount, 2);
        Assert.True(ClipOf(play.Main.color_anim[4]).Enabled);
        Assert.InRange(ClipOf(play.Main.color_anim[4]).Time, 0.9f, 1.05f);
    }

    [Fact]
    public void The_next_button_comes_only_when_the_swirl_ends_and_then_the_bar_goes()
    {
        var play = new ColourPlay().ReadyToStir(9);
        // Stops 0.2 seconds short of the swirl's end with the pointer still down, so the next stir
        // continues the same swirl instead of restarting it.
        play.Stir(ColourClips.SwirlSeconds - 0.2, release: false);
        Assert.False(play.Main.Nextbtn.ActiveSelf);
        Assert.True(play.Get(ColourDrags.SpoonName).ActiveSelf);
        play.Stir(0.4, release: false);
        Assert.False(play.Get(ColourDrags.SpoonName).ActiveSelf);
        Assert.True(play.Main.hit.PlayCount > 0);
        Assert.True(play.Main.sounds[7].PlayCount > 0);
        // The end of the swirl hides the spoon at once, but the button comes later, within the
        // half second run below.
        Assert.False(play.Main.Nextbtn.ActiveSelf);
        play.Let();
        play.Game.Run(0.5);
        Assert.True(play.Main.Nextbtn.ActiveSelf);
        Assert.False(play.Main.healthbar.ActiveSelf);
        Assert.True(play.Main.color_anim[8].ActiveSelf);
    }

    [Fact]
    public void The_bar_is_full_after_8_seconds_and_stays_full_but_a_full_bar_shows_no_next_button()
    {
        var play = new ColourPlay().ReadyToStir(0);
        play.Stir(4, release: false);
        Assert.Equal(0.5f, play.Main.bar.FillAmount, 2);
        // With no release in between, the two stirs add up to 8.2 seconds, past the 8 that fill
        // the bar, so an exact 1 shows that it stops there.
        play.Stir(4.2);
        Assert.Equal(1f, play.Main.bar.FillAmount);
        play.Stir(1);
        Assert.Equal(1f, play.Main.bar.FillAmount);
        play.Game.Run(1);
        Assert.False(play.Main.Nextbtn.ActiveSelf);
    }

    /// <summary>
    /// The first two rows push past a corner; the last two leave one axis within the box, to show
    /// that X and Y are limited separately.
    /// </summary>
    [Theory]
    [InlineData(20, 20, ColourDrags.MaxX, ColourDrags.MaxY)]
    [InlineData(-20, -20, ColourDrags.MinX, ColourDrags.MinY)]
    [InlineData(-20, 0.2f, ColourDrags.MinX, 0.2f)]
    [InlineData(1.5f, 20, 1.5f, ColourDrags.MaxY)]
    public void The_spoon_stays_in_its_box_however_far_the_finger_goes_and_returns_home(float x, float y, float endX, float endY)
    {
        var play = new ColourPlay().ReadyToStir(0);
        var spoon = play.Get(ColourDrags.SpoonName);
        var home = spoon.Position;
        // Pressing at the spoon's own position, not its picture's centre, leaves no gap between
        // pointer and spoon, so the end position can be compared with the pointer's coordinates.
        play.Game.Input.PointAtWorld(spoon.Position);
        play.Game.Input.Held = true;
        play.Game.Step();
        play.Game.Input.PointAtWorld(new Vector3(x, y, 0));
        play.Game.Step();
        Assert.Equal(endX, spoon.Position.X, 3);
        Assert.Equal(endY, spoon.Position.Y, 3);
        play.Let();
        Assert.Equal(home, spoon.Position);
    }

    [Fact]
    public void Outside_the_bowl_s_picture_stirring_fills_nothing()
    {
        var play = new ColourPlay().ReadyToStir(2);
        var spoon = play.Get(ColourDrags.SpoonName);
        play.Game.Input.PointAtWorld(spoon.Position);
        play.Game.Input.Held = true;
        play.Game.Step();
        // The box's top edge lies above the bowl's rim.
        play.Game.Input.PointAtWorld(new Vector3(1.4f, ColourDrags.MaxY, 0));
        play.Game.Run(1);
        Assert.Equal(0, play.Main.bar.FillAmount);
        Assert.DoesNotContain(play.Main.color_anim, s => s.ActiveSelf);
    }
}
