/*
 * Plays both pushing scenes from the first push to the finished view and checks the home button,
 * the colour picks and what a pick leaves behind. The two scenes have different controller classes
 * with like-named fields, so Cheers and Items choose the controller by scene and the shared tests
 * work on what they return. PushPlay supplies the fingers, the frames and the bar.
 */
using Quibblo.Engine;
using Quibblo.Game.Play.Push;
using Quibblo.Game.Shared.Building;
using Quibblo.Game.Shared.Flow;
using Quibblo.Game.Shared;

namespace Quibblo.Game.Tests.Play.Push;

public class PushSceneTests
{
    /// <summary>
    /// Anything but the third scene is taken to be the sixth, whose controller has another type.
    /// </summary>
    private static (AudioSource[] Sounds, ParticleSystem[] Hits) Cheers(PushPlay p) => p.Scene == "3rdPlayingSlime"
        ? (p.Game.Controller<third_slime_anim>().sounds, p.Game.Controller<third_slime_anim>().hits)
        : (p.Game.Controller<SIX_SLIME_MAIN>().sounds, p.Game.Controller<SIX_SLIME_MAIN>().hits);

    private static SceneObject[] Items(PushPlay p) => p.Scene == "3rdPlayingSlime"
        ? p.Game.Controller<third_slime_anim>().items
        : p.Game.Controller<SIX_SLIME_MAIN>().items;

    [Theory]
    [MemberData(nameof(PushPlay.Scenes), MemberType = typeof(PushPlay))]
    public void Pushing_for_twenty_seconds_shows_next_and_next_brings_the_finished_view_with_fireworks(string scene)
    {
        var p = new PushPlay(scene);
        // Two pushes with a lift between them add up to 0.3 s more than the bar needs. The first
        // must stop short of showing next, and the second can only fill the bar if the lift kept
        // what was gained.
        p.Push(p.First, DragWithTouchQuelt.SecondsToFill - 0.5);
        Assert.False(p.Next.ActiveSelf);
        p.Push(p.First, 0.8);
        Assert.Equal(1f, p.Bar.FillAmount);
        Assert.True(p.Next.ActiveSelf);

        p.Game.Click("next");
        var items = Items(p);
        Assert.False(p.Next.ActiveSelf);
        // Next switches the view by index: item 2 is the final panel and must be the only one of
        // the first four still active.
        Assert.False(items[0].ActiveSelf || items[1].ActiveSelf || items[3].ActiveSelf);
        Assert.True(items[2].ActiveInHierarchy);
        Assert.Same(p.Get("final panel"), items[2]);
        Assert.True(p.Get("fireworks").GetComponent<ParticleSystem>()!.IsPlaying);
        Assert.True(p.Game.Shown("camera"));
        Assert.Equal(0, p.World.ExceptionCount);
    }

    [Theory]
    [MemberData(nameof(PushPlay.Scenes), MemberType = typeof(PushPlay))]
    public void Home_opens_the_slime_selection_page_a_second_later_behind_the_overlay(string scene)
    {
        var p = new PushPlay(scene);
        // A scene opened directly has no loading overlay, so one is built before home is pressed.
        Pieces.LoadingOverlay(p.World);
        p.Game.Step();
        p.Game.Click("home");
        Assert.True(p.Game.Get("overlay").ActiveSelf);
        // The first entry is the request that opened this scene; pressing home must not add
        // another until the delay has passed.
        Assert.Empty(p.Game.Requested.Skip(1));
        p.Game.Run(1.1);
        Assert.Equal([scene, "Slime_Animation_Selection_page"], p.Game.Requested);
    }

    [Theory]
    [MemberData(nameof(PushPlay.Scenes), MemberType = typeof(PushPlay))]
    public void A_pick_empties_the_bar_dyes_strand_and_blobs_cheers_once_and_leaves_a_shown_next_button(string scene)
    {
        var p = new PushPlay(scene);
        var (sounds, hits) = Cheers(p);
        p.PlayToFull();
        Assert.True(p.Next.ActiveSelf);

        p.Game.Click("colour 4");
        Assert.Equal(0f, p.Bar.FillAmount);
        // The emptied bar does not take back a next button that was already earned.
        Assert.True(p.Next.ActiveSelf);
        Assert.Equal(SlimeColours.Of(4), p.Strand.Color);
        Assert.Equal(SlimeColours.Of(4), p.Get(p.First.Name + " picture").GetComponent<SpriteRenderer>()!.Sprite!.Variant);
        Assert.Equal(SlimeColours.Of(4), p.Get(p.Second.Name + " picture").GetComponent<SpriteRenderer>()!.Sprite!.Variant);
        // Played sums over the whole array, so exactly one sound and one burst may start,
        // whichever they are.
        Assert.Equal(1, p.Played(sounds));
        Assert.Equal(1, p.Played(hits));
    }

    [Fact]
    public void Picks_draw_their_sound_and_burst_at_random_so_every_one_is_heard_and_seen()
    {
        var p = new PushPlay("6thPlayingSlime");
        var (sounds, hits) = Cheers(p);
        // Goes through the twelve colours in turn: k = 0 picks colour 1, k = 11 colour 12 and k =
        // 12 colour 1 again.
        for (int k = 0; k < 30; k++) p.Game.Click($"colour {k % 12 + 1}");
        // Each sound must come up at least once, and the upper limit of 27 leaves at least three
        // of the 30 picks to the others.
        Assert.All(sounds, s => Assert.InRange(s.PlayCount, 1, 27));
        Assert.All(hits, h => Assert.InRange(h.PlayCount, 1, 28));
        Assert.Equal(30, p.Played(sounds));
    }

    [Fact]
    public void The_third_scene_keeps_its_last_pick_across_visits_for_the_strands_later_stages()
    {
        var again = new PushPlay("3rdPlayingSlime");
        again.Game.Click("colour 5");
        Assert.Equal(5, third_slime_anim.material_value);

        // Leaves for another scene and comes back in the same world; material_value is static, so
        // it outlives the scene's objects.
        again.World.LoadScene(SceneNames.SlimeSelection);
        again.Game.Step(2);
        again.World.LoadScene("3rdPlayingSlime");
        again.Game.Step(2);
        var follow = (DragWithTouchQuelt)again.Follow;
        // On return the strand opens in colour 1 although the last pick was 5; the old pick shows
        // only after some pushing.
        Assert.Equal(SlimeColours.Of(1), again.Strand.Color);
        again.Push(again.First, 8.3);
        // Picks count from 1 and the array from 0, so pick 5 is found at index 4.
        Assert.Equal(follow.newmaterial1[4].Color, again.Strand.Color);
        Assert.Equal(SlimeColours.Of(5), again.Get("left slime picture").GetComponent<SpriteRenderer>()!.Sprite!.Variant);
        Assert.Equal(5, third_slime_anim.material_value);
    }
}
