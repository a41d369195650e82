/*
 * Follows the privacy note from the first start through agreeing, refusing and reopening. The
 * answer is kept in the world's settings under GDPRManager.AgreedKey, and the tests compare that
 * number with whether the note is showing. A restart is played by building a second GameWorld on
 * the first one's storage.
 */
using Quibblo.Game.Shared.Flow;
using Quibblo.Game.Shell.GrownUps;
using Quibblo.Game.Shell;

namespace Quibblo.Game.Tests.Shell.GrownUps;

public class PrivacyNoticeTests
{
    [Fact]
    public void First_run_shows_the_notice_and_after_agree_it_never_opens_by_itself_again_also_after_a_restart()
    {
        var game = new GameWorld(SceneNames.Main);
        Assert.True(game.Shown("PrivacyMenu"));
        game.Click("agree");
        Assert.False(game.Shown("PrivacyMenu"));
        Assert.Equal(1, game.World.Settings.GetInt(GDPRManager.AgreedKey));

        // Only the storage is carried over, so the note can stay away only because the answer was
        // saved.
        var restarted = new GameWorld(SceneNames.Main, game.Storage);
        restarted.Step(3);
        Assert.False(restarted.Shown("PrivacyMenu"));
    }

    [Fact]
    public void After_disagree_going_home_to_the_main_menu_shows_the_notice_again()
    {
        var game = new GameWorld(SceneNames.Main);
        game.Click("disagree");
        Assert.False(game.Shown("PrivacyMenu"));
        Assert.Equal(0, game.World.Settings.GetInt(GDPRManager.AgreedKey));
        // The save count shows that refusing writes to storage, which the 0 alone would not prove.
        Assert.Equal(1, game.Storage.Saves);
        // Loads the scene again within the same world, as going home does, with no restart in
        // between.
        game.World.LoadScene(SceneNames.Main);
        game.Step(2);
        Assert.True(game.Shown("PrivacyMenu"));
    }

    [Fact]
    public void The_privacy_button_reopens_the_notice_after_agree_and_closing_keeps_the_answer()
    {
        var game = new GameWorld(SceneNames.Main);
        game.Click("agree");
        game.Click("privacy");
        Assert.True(game.Shown("PrivacyMenu"));
        game.Click("close");
        Assert.False(game.Shown("PrivacyMenu"));
        Assert.Equal(1, game.World.Settings.GetInt(GDPRManager.AgreedKey));
        Assert.True(game.Get("privacy holder").ActiveSelf);
    }

    [Fact]
    public void The_notice_covers_the_menu_so_play_cannot_be_pressed_behind_it()
    {
        var game = new GameWorld(SceneNames.Main);
        game.Click("play");
        game.Run(2.5);
        Assert.Equal(SceneNames.Main, game.World.SceneName);
        // The click sound is checked as well, because a press that reached play might be heard
        // without changing the scene.
        Assert.Equal(0, game.Controller<MainScript>().sounds[0].PlayCount);
    }

    [Fact]
    public void The_policy_link_opens_the_full_policy_in_the_game_and_no_address()
    {
        var game = new GameWorld(SceneNames.Main, setup: TestAddresses.Setup);
        game.Click("policy link");
        Assert.True(game.Controller<PrivacyPolicy>().IsOpen);
        // The gate is created on first use, so finding none proves that the link never asked for
        // it.
        Assert.Null(ParentalGate.Find(game.World));
        Assert.Empty(game.Opened.Opened);
    }
}
