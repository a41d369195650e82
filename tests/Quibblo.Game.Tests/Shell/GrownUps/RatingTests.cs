/*
 * Tests the rating dialog and the address of its feedback mail. The escaping tests call
 * RateScript's static methods directly, while the others use OpenDialog, which agrees to the note,
 * presses "rate us" and waits for the dialog to grow. From there they click stars and buttons, or
 * call a handler with a chosen object, and check the star count, scale and active state.
 */
using Quibblo.Engine;
using Quibblo.Game.Shared.Flow;
using Quibblo.Game.Shell.GrownUps;

namespace Quibblo.Game.Tests.Shell.GrownUps;

public class RatingTests
{
    /// <summary>
    /// The text is escaped byte by byte as UTF-8, so "ü" gives the two codes %c3%bc. A space
    /// becomes %20 and a real plus %2b, which keeps the two apart; letters, digits and the marks -
    /// _ . ~ pass unchanged.
    /// </summary>
    [Theory]
    [InlineData("Deficiencies in Quibblo", "Deficiencies%20in%20Quibblo")]
    [InlineData("a+b c", "a%2bb%20c")]
    [InlineData("Hi!\n", "Hi%21%0a")]
    [InlineData("x@y.z/?&=#%", "x%40y.z%2f%3f%26%3d%23%25")]
    [InlineData("ü", "%c3%bc")]
    [InlineData("plain-text_1.2~", "plain-text_1.2~")]
    public void Escaping_keeps_safe_characters_and_encodes_the_rest_in_lower_case(string text, string escaped) =>
        Assert.Equal(escaped, RateScript.MyEscapeURL(text));

    [Fact]
    public void The_feedback_mail_carries_the_subject_and_body_escaped()
    {
        Assert.Equal(
            "mailto:team@example.com?subject=Deficiencies%20in%20Quibblo&body=Hello%21%20Following%20is%20what%20I%20think%20can%20improve%20the%20game%20%0a",
            RateScript.FeedbackAddress("team@example.com"));
    }

    private static GameWorld OpenDialog()
    {
        var game = new GameWorld(SceneNames.Main, setup: TestAddresses.Setup);
        game.Click("agree");
        game.Click("rate us");
        game.Run(0.5);
        return game;
    }

    [Fact]
    public void Rate_us_grows_the_dialog_to_three_and_a_half_and_starts_it_with_five_stars()
    {
        var game = OpenDialog();
        Assert.Equal(3.5f, game.Scale("rateus").X, 3);
        var rate = game.Controller<RateScript>();
        Assert.Equal(5, rate.currentStars);
        Assert.Equal(5, rate.stars.Count);
        Assert.Equal(TestAddresses.All.StorePage, rate.rateUsURL);
    }

    [Fact]
    public void A_star_sets_the_count_by_its_name_and_a_star_with_no_number_changes_nothing()
    {
        var game = OpenDialog();
        var rate = game.Controller<RateScript>();
        game.Click("3");
        Assert.Equal(3, rate.currentStars);
        game.Step();
        // With three stars chosen, the fourth is the first that must be drawn empty; the step
        // before gives the pictures time to follow the count.
        Assert.Equal("ui/star_empty", game.Get("4").GetComponent<UIImage>()!.Sprite!.Art);
        // The object "stars" has no number for a name, so the count must stay at 3.
        rate.btnStarClicked(game.Get("stars"));
        Assert.Equal(3, rate.currentStars);
    }

    [Fact]
    public void Rate_closes_the_dialog_and_its_parent_in_one_step_without_undoing_the_growth()
    {
        var game = OpenDialog();
        game.Click("rate");
        Assert.False(game.Get("rateus").ActiveSelf);
        Assert.False(game.Get("RateDialog").ActiveSelf);
        // The size is still 3.5 after closing, unlike btnNotNow, which sets the object it is given
        // back to 1.
        Assert.Equal(3.5f, game.Scale("rateus").X, 3);
        Assert.Equal(1, game.Controller<RateScript>().click.PlayCount);
    }

    [Fact]
    public void Not_now_on_the_dialog_itself_sets_it_back_to_scale_one_without_closing_it()
    {
        var game = OpenDialog();
        var rate = game.Controller<RateScript>();
        // The handler is given the dialog itself, so the reset scale can be read from it directly
        // and the dialog is expected to stay active.
        rate.btnNotNow(game.Get("rateus"));
        Assert.Equal(1f, game.Scale("rateus").X);
        Assert.True(game.Get("rateus").ActiveSelf);
    }

    [Fact]
    public void Feedback_opens_the_prepared_mail_after_the_grown_up_check()
    {
        var game = OpenDialog();
        game.Click("feedback");
        var gate = game.Controller<ParentalGate>();
        foreach (var digit in gate.Expected.ToString()) game.Click($"key {digit}");
        game.Click("key ok");
        // Exactly one address may open, and it must be the complete mail link with its escaped
        // subject and body.
        Assert.Equal([RateScript.FeedbackAddress(TestAddresses.All.FeedbackMail)], game.Opened.Opened);
    }
}
