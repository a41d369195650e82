/*
 * Checks when scenes change and what the player sees meanwhile: the opening bar, the overlay with
 * its own bar, the mode arrows and the springing cards. Most tests open a scene, click a button by
 * name and run the clock to just before and just after a deadline. Requested holds the scenes
 * asked for and Loaded those opened, so a test can tell a request from a finished change. Objects
 * are looked up again after a change of scene.
 */
using Quibblo.Engine;
using Quibblo.Game.Shared.Audio;
using Quibblo.Game.Shared.Flow;
using Quibblo.Game.Shell;

namespace Quibblo.Game.Tests.Shell;

public class TransitionTests
{
    [Fact]
    public void Opening_bar_fills_in_five_seconds_then_opens_the_main_menu()
    {
        var game = new GameWorld(SceneNames.Loading);
        var fill = game.Get("bar fill").GetComponent<UIImage>()!;
        // 4.9 of 5 seconds should fill about 0.98 of the bar, and the 0.2 seconds run later carry
        // the clock past the deadline.
        game.Run(4.9);
        Assert.InRange(fill.FillAmount, 0.95f, 0.99f);
        Assert.Equal(SceneNames.Loading, game.World.SceneName);
        game.Run(0.2);
        Assert.Equal(SceneNames.Main, game.World.SceneName);
    }

    [Fact]
    public void The_opening_bar_asks_for_the_main_menu_on_frame_300_at_five_seconds()
    {
        var game = new GameWorld();
        game.World.LoadScene(SceneNames.Loading);
        // At 60 frames a second, five seconds are 300 frames, so frame 299 is the last one without
        // a request.
        game.Step(299);
        Assert.DoesNotContain(SceneNames.Main, game.Requested);
        game.Step();
        Assert.Equal([SceneNames.Loading, SceneNames.Main], game.Requested);
        Assert.Equal(300, game.World.FrameCount);
        Assert.Equal(5.0, game.World.Time, 5);
    }

    [Fact]
    public void A_frame_of_zero_seconds_leaves_the_opening_bar_where_it_is()
    {
        var game = new GameWorld(SceneNames.Loading);
        game.Run(1);
        var fill = game.Get("bar fill").GetComponent<UIImage>()!;
        float before = fill.FillAmount;
        // With no time passing, the fill must stay exactly equal, so no tolerance is allowed.
        for (int i = 0; i < 10; i++) game.World.Step(0);
        Assert.Equal(before, fill.FillAmount);
    }

    [Fact]
    public void Play_shows_no_overlay_in_its_first_second_the_overlay_in_its_second_and_opens_selection_after_two()
    {
        var game = new GameWorld(SceneNames.Main);
        game.Click("agree");
        game.Click("play");
        double clicked = game.World.Time;
        var overlay = game.Get("overlay");
        // The checks fall at about 0.9, 1.2 and 2.05 seconds after the click, on either side of
        // the overlay's start at one second and the scene change at two.
        game.Run(0.9);
        Assert.False(overlay.ActiveSelf);
        game.Run(0.3);
        Assert.True(overlay.ActiveSelf);
        Assert.Equal(SceneNames.Main, game.World.SceneName);
        game.Run(0.85);
        Assert.Equal(SceneNames.Selection, game.World.SceneName);
        Assert.InRange(game.World.Time - clicked, 2.0, 2.1);
        Assert.False(game.Get("overlay").ActiveSelf);
    }

    [Fact]
    public void Play_pressed_twice_within_a_second_changes_scene_once()
    {
        var game = new GameWorld(SceneNames.Main);
        game.Click("agree");
        game.Click("play");
        game.Run(0.3);
        // At 0.3 seconds the overlay is not up yet, so play can still be pressed. The three
        // seconds that follow leave time for a second load to show itself, if one had been
        // started.
        game.Click("play");
        game.Run(3);
        Assert.Equal(SceneNames.Selection, game.World.SceneName);
        Assert.Equal(1, game.Loaded.Count(n => n == SceneNames.Selection));
        Assert.Equal(0, game.World.ExceptionCount);
    }

    [Fact]
    public void Returning_to_the_main_menu_keeps_one_overlay_hidden_and_one_of_each_music_that_never_restarts()
    {
        var game = new GameWorld(SceneNames.Loading);
        game.Run(5.2);
        game.Click("agree");
        var music = game.Controller<BgSoundScript>().GetComponent<AudioSource>()!;
        game.Click("play");
        game.Run(2.5);
        game.Click("home");
        game.Run(1.2);
        Assert.Equal(SceneNames.Main, game.World.SceneName);
        // Inactive objects are counted too, since a hidden second copy would otherwise go
        // unnoticed.
        Assert.Single(game.World.FindComponents<LoadingScenes>(includeInactive: true));
        Assert.Single(game.World.FindComponents<BgSoundScript>(includeInactive: true));
        Assert.Single(game.World.FindComponents<BgSoundScript1>(includeInactive: true));
        Assert.False(game.Get("overlay").ActiveSelf);
        // The same component with a play count of 1 shows that the music object outlived both
        // scene changes and was not started anew.
        Assert.Same(music, game.Controller<BgSoundScript>().GetComponent<AudioSource>());
        Assert.Equal(1, music.PlayCount);
        Assert.True(music.IsPlaying);
    }

    [Fact]
    public void The_overlay_bar_restarts_from_empty_each_time_the_overlay_shows()
    {
        var game = new GameWorld(SceneNames.Main);
        game.Click("agree");
        game.Click("play");
        // The overlay appears one second after the click, so its bar has had about 0.6 seconds to
        // fill.
        game.Run(1.6);
        var bar = game.Get("overlay bar").GetComponent<UIImage>()!;
        Assert.InRange(bar.FillAmount, 0.4f, 0.8f);
        // Takes the clock to 2.6 seconds, past the change to the mode selection.
        game.Run(1);
        game.Run(1.5);
        game.Click("home");
        game.Step(2);
        // A bar that carried on from its last showing would already stand at 0.4 or more.
        Assert.InRange(game.Get("overlay bar").GetComponent<UIImage>()!.FillAmount, 0f, 0.1f);
    }

    [Theory]
    [InlineData(1, "arrow hand", "Shopping_1")]
    [InlineData(2, "arrow machine", "Machine_working_one")]
    public void A_mode_button_shows_its_arrow_and_asks_for_its_scene_a_second_later(int mode, string arrow, string scene)
    {
        var game = GameWorld.AtSelection();
        game.Click(mode == 1 ? "by hand" : "with machines");
        Assert.True(game.Get(arrow).ActiveSelf);
        Assert.DoesNotContain(scene, game.Requested);
        // Slightly over a second, so that the request due at one second has been made.
        game.Run(1.05);
        Assert.Contains(scene, game.Requested);
    }

    [Fact]
    public void Mode_numbers_other_than_one_and_two_only_play_the_click()
    {
        var game = GameWorld.AtSelection();
        var select = game.Controller<select_main>();
        // Called directly, because the two mode buttons stand for 1 and 2.
        select.btns_func(3);
        game.Run(1.5);
        Assert.Equal(1, select.btnsound.PlayCount);
        // The last request is still the one that opened the selection, so mode 3 asked for no
        // scene.
        Assert.Equal(SceneNames.Selection, game.Requested[^1]);
        Assert.False(game.Get("overlay").ActiveInHierarchy);
    }

    [Fact]
    public void Mode_buttons_spring_into_place_half_a_second_after_selection_opens()
    {
        var game = new GameWorld(SceneNames.Selection);
        var card = game.Get("by hand");
        float start = card.LocalScale.X;
        // Just short of the half second, so the scale must still be exactly the starting one.
        game.Run(0.45);
        Assert.Equal(start, card.LocalScale.X);
        float peak = 0;
        // Seventy frames, about 1.2 seconds, cover both the overshoot and the settling; the peak
        // has to be tracked because the final scale alone would not show a spring.
        for (int i = 0; i < 70; i++)
        {
            game.Step();
            peak = Math.Max(peak, card.LocalScale.X);
        }
        // The peak must pass about 0.827, which is 5% above the resting scale.
        Assert.True(peak > 0.7876393f * 1.05f, $"the spring should overshoot, peaked at {peak}");
        Assert.Equal(0.7876393f, card.LocalScale.X, 4);
        Assert.Equal(0.7876393f, game.Get("with machines").LocalScale.X, 4);
    }

    [Fact]
    public void Home_in_the_mode_selection_leads_back_to_the_main_menu()
    {
        var game = GameWorld.AtSelection();
        game.Click("home");
        // Here the overlay shows at once, without the second's wait that play has.
        Assert.True(game.Get("overlay").ActiveSelf);
        game.Run(1.05);
        Assert.Equal(SceneNames.Main, game.World.SceneName);
    }

    [Fact]
    public void A_scene_not_built_yet_logs_one_line_naming_it_and_the_game_stays()
    {
        var game = new GameWorld(SceneNames.Selection);
        game.World.LoadScene("a scene still to come");
        game.Step(3);
        Assert.Equal(SceneNames.Selection, game.World.SceneName);
        var line = Assert.Single(game.Log.Errors);
        Assert.Contains("\"a scene still to come\"", line);
    }
}
