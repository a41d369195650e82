/*
 * Exercises the slime selection page: its six cards, an unknown card number, the home button and
 * the greeter's clip. Most tests start from Page, which arrives by way of the main menu and clears
 * the request log, so that what they find there was caused by their own clicks. Scene changes are
 * delayed, so the tests run game time before they look.
 */
using Quibblo.Engine;
using Quibblo.Game.Play.Selection;
using Quibblo.Game.Shared.Flow;

namespace Quibblo.Game.Tests.Play.Selection;

public class SlimeSelectionTests
{
    /// <summary>The page opened from the main menu, so the loading overlay of the run is there.</summary>
    private static GameWorld Page()
    {
        var game = new GameWorld(SceneNames.Main);
        game.World.LoadScene(SceneNames.SlimeSelection);
        game.Run(1.5);
        game.Requested.Clear();
        return game;
    }

    [Theory]
    [InlineData(1, "6thPlayingSlime")]
    [InlineData(2, "3rdPlayingSlime")]
    [InlineData(3, "5thPlayingSlime")]
    [InlineData(4, "2ndPlayingSlime")]
    [InlineData(5, "4rthPlayingSlime 1")]
    [InlineData(6, "1stPlayingSlime")]
    public void Each_card_asks_for_its_playing_scene_a_second_after_the_press(int card, string scene)
    {
        var game = Page();
        game.Click($"play {card}");
        Assert.True(game.Get("overlay").ActiveSelf);
        // Nothing may be requested after 0.9 s, and the scene must be by 1.1 s, which brackets the
        // one-second delay.
        game.Run(0.9);
        Assert.Empty(game.Requested);
        game.Run(0.2);
        Assert.Equal(scene, game.Requested[^1]);
    }

    [Fact]
    public void A_number_with_no_card_only_plays_the_sound()
    {
        var game = Page();
        var page = game.Get("SelectionController").GetComponent<slime_anim_selection_page>()!;
        // Calls the handler directly, since there is no card 7 to click.
        page.slime_select_func(7);
        game.Run(1.5);
        Assert.Equal(1, page.sound.PlayCount);
        Assert.False(game.Get("overlay").ActiveSelf);
        Assert.Equal(SceneNames.SlimeSelection, game.World.SceneName);
    }

    [Fact]
    public void Home_opens_the_main_menu()
    {
        var game = Page();
        game.Click("home");
        game.Run(1.2);
        Assert.Equal(SceneNames.Main, game.World.SceneName);
    }

    [Fact]
    public void The_greeter_stops_at_the_end_of_its_clip_with_its_sound()
    {
        // Opens the page directly, because Page would already have run 1.5 s and the clip would be
        // over before the first check.
        var game = new GameWorld(SceneNames.SlimeSelection);
        var buddy = game.Get("buddy");
        var animator = buddy.GetComponent<Animator>()!;
        Assert.True(animator.Enabled);
        game.Run(1.5);
        Assert.False(animator.Enabled);
        Assert.True(buddy.GetComponent<slime_selection_event>()!.sound.IsPlaying);
    }
}
