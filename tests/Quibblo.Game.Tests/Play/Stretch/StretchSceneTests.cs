/*
 * Plays the first and fourth scenes through their real objects and checks what picking a colour,
 * filling the bar, pressing next and going home do. StretchPlay hides the differences between the
 * two controllers, so most rules run as theories over both scenes; the finished view differs and
 * has one test per scene. Bar fill carries over from pull to pull until a pick empties it, and
 * about ten seconds of holding fill it. Tests therefore choose their pull times to land just short
 * of or just past that mark.
 */
using Quibblo.Engine;
using Quibblo.Game.Play.Stretch;
using Quibblo.Game.Shared.Components;
using Quibblo.Game.Shared;

namespace Quibblo.Game.Tests.Play.Stretch;

/// <summary>The rules of the two stretching scenes, on the real scenes.</summary>
public class StretchSceneTests
{
    public static TheoryData<string> Scenes() => new(StretchPlay.Scenes);

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_pick_recolours_both_parts_of_the_slime_empties_the_bar_and_cheers_once(string scene)
    {
        var play = new StretchPlay(scene);
        // Four seconds bring the bar to about 0.4, so the later check for 0 proves that the pick
        // emptied it.
        play.Pull(4);
        Assert.True(play.Bar.FillAmount > 0.3f);
        // Totals over all sounds and bursts are taken after the pull, so the pick must add exactly
        // one of each, whichever entry it plays.
        int sounds = play.Sounds.Sum(s => s.PlayCount), bursts = play.Hits.Sum(h => h.PlayCount);

        play.Game.Click("colour 7");

        Assert.Equal(0, play.Bar.FillAmount);
        var (up, down) = play.Looks();
        Assert.Equal(SlimeColours.Of(7), up?.Variant);
        Assert.Equal(SlimeColours.Of(7), down?.Variant);
        Assert.Equal(sounds + 1, play.Sounds.Sum(s => s.PlayCount));
        Assert.Equal(bursts + 1, play.Hits.Sum(h => h.PlayCount));
    }

    [Fact]
    public void The_strand_of_the_first_scene_takes_the_colour_of_the_picked_slime()
    {
        var play = new StretchPlay(StretchPlay.Scenes[0]);
        var rope = play.Game.Get("strand picture").GetComponent<UIImage>()!;
        // The strand already matches the slime before any pick, so the starting look follows the
        // same rule.
        Assert.Equal(play.Looks().Up?.Variant, rope.Sprite?.Variant);
        play.Game.Click("colour 9");
        Assert.Equal(SlimeColours.Of(9), rope.Sprite?.Variant);
        // Only the variant changes with a pick; the strand keeps its own art.
        Assert.Equal("play/strand", rope.Sprite?.Art);
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Both_columns_of_the_grid_pick_alike(string scene)
    {
        var play = new StretchPlay(scene);
        play.Game.Click("colour 2");
        Assert.Equal(SlimeColours.Of(2), play.Looks().Up?.Variant);
        play.Game.Click("colour 11");
        Assert.Equal(SlimeColours.Of(11), play.Looks().Down?.Variant);
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_pick_after_a_full_bar_starts_it_again_but_the_shown_next_button_stays(string scene)
    {
        var play = new StretchPlay(scene);
        play.Pull(10.2);
        Assert.True(play.Next.ActiveSelf);

        play.Game.Click("colour 5");
        Assert.Equal(0, play.Bar.FillAmount);
        Assert.True(play.Next.ActiveSelf);
        play.Pull(2);
        // Two seconds from empty give about 0.2. Had the old full bar been kept, the fill would
        // still be 1.
        Assert.InRange(play.Bar.FillAmount, 0.15f, 0.3f);
        Assert.True(play.Next.ActiveSelf);
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void An_item_number_with_no_look_is_reported_and_changes_neither_bar_nor_slime(string scene)
    {
        var play = new StretchPlay(scene);
        play.Pull(3);
        float fill = play.Bar.FillAmount;
        var looks = play.Looks();

        // The colours run from 1 to 12, so 13 is the first number past them; it is sent straight
        // to the controller because no colour button stands for it.
        Messages.Send(play.Game.Get("PlayController"), "grid_items_btn_fun", 13);

        Assert.Contains(play.Game.Log.Errors, e => e.Contains("grid_items_btn_fun", StringComparison.Ordinal));
        // No frame runs between the two readings, so the fill can be compared exactly.
        Assert.Equal(fill, play.Bar.FillAmount);
        Assert.Equal(looks, play.Looks());
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Home_opens_the_slime_selection_page_a_second_later(string scene)
    {
        var play = new StretchPlay(scene);
        // Loading the scene may already have left requests in the list, so only those added after
        // this count are judged.
        int asked = play.Game.Requested.Count;
        play.Game.Click("home");
        play.Game.Run(0.9);
        Assert.Equal(asked, play.Game.Requested.Count);
        // 0.9 and 0.2 seconds together pass the one-second delay, and Assert.Single also rules out
        // a second request.
        play.Game.Run(0.2);
        Assert.Equal("Slime_Animation_Selection_page", Assert.Single(play.Game.Requested.Skip(asked)));
    }

    [Fact]
    public void Next_in_the_first_scene_swaps_the_grid_and_props_for_the_finished_view_with_fireworks()
    {
        var play = new StretchPlay(StretchPlay.Scenes[0]);
        play.Pull(10.2);
        play.Game.Click("next");
        var main = play.Game.Controller<Ist_slime_anim_main>();

        Assert.False(main.Grid.ActiveSelf);
        Assert.True(main.btns.ActiveSelf);
        Assert.False(main.nxtbtn.ActiveSelf);
        Assert.True(main.firework.IsPlaying);
        // The hand, entry 0, is not among the hidden props; its collider is switched off instead,
        // so a press no longer finds it.
        Assert.False(main.iTEMS[0].GetComponent<BoxCollider>()!.Enabled);
        // The range leaves out its end, so this covers entries 1 to 4.
        Assert.All(main.iTEMS[1..5], item => Assert.False(item.ActiveSelf));
        Assert.Same(play.Hand, main.iTEMS[0]);
    }

    [Fact]
    public void Next_in_the_fourth_scene_hides_bar_grid_and_column_shows_the_finished_view_and_lets_the_hand_be()
    {
        var play = new StretchPlay(StretchPlay.Scenes[1]);
        play.Pull(10.2);
        play.Game.Click("next");
        var main = play.Game.Controller<fourth_slime_main>();

        // The order of the array matters: entry 2 is the final panel, and entry 3 stays visible
        // but loses its collider.
        Assert.Equal([false, false, true, true, false], main.items.Select(i => i.ActiveSelf));
        Assert.False(main.items[3].GetComponent<BoxCollider>()!.Enabled);
        Assert.Same(play.Panel, main.items[2]);
        Assert.False(main.nxtbtn.ActiveSelf);
        Assert.True(main.fire.IsPlaying);

        var at = play.Hand.Position;
        play.Pull(1);
        Assert.Equal(at, play.Hand.Position);
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_full_bar_shows_next_with_a_sound_and_a_burst(string scene)
    {
        var play = new StretchPlay(scene);
        var cheer = play.Next.GetComponent<WhenShown>()!;
        // 9.8 seconds stay just short of a full bar, and the 0.4 of the next pull carry it over.
        play.Pull(9.8);
        Assert.False(play.Next.ActiveSelf);
        play.Pull(0.4);
        Assert.True(play.Next.ActiveSelf);
        Assert.Equal(1, cheer.sound!.PlayCount);
        Assert.True(Assert.Single(cheer.bursts).IsPlaying);
    }
}
