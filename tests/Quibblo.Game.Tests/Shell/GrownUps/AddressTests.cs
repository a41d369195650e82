/*
 * Checks, for the places in the game that lead to a web page or a mail, what happens with and
 * without a configured address. The Places table describes each case as data: how to reach the
 * button, what it is called and what it should open. The theories look a case up by name, start
 * its world with a chosen GameSetup and read game.Opened, which records the addresses opened. The
 * start helpers build on one another, from the note to the menu to the rating dialog.
 */
using Quibblo.Game.Play;
using Quibblo.Game.Shared.Building;
using Quibblo.Game.Shared.Flow;
using Quibblo.Game.Shared;
using Quibblo.Game.Shell.GrownUps;
using Quibblo.Game.Shell.Translations;
using Quibblo.Game.Shell;

namespace Quibblo.Game.Tests.Shell.GrownUps;

/// <summary>Each address of the build has its button only when it is set, and opens only past the grown-up check.</summary>
public class AddressTests
{
    /// <summary>Where an address opens from: the one address it needs, the way there, its button, whether the button stays without it, and what opens.</summary>
    private sealed record Place(
        Func<GameAddresses, GameAddresses> Only, Func<GameSetup, GameWorld> Start, string Button, bool Stays, Func<GameAddresses, string> Opens);

    /// <summary>
    /// Each Only function starts from None and copies in a single address, so a button that depends
    /// on the wrong address fails its case. The names serve as theory data because the functions
    /// themselves would make poor test names.
    /// </summary>
    private static readonly Dictionary<string, Place> Places = new()
    {
        ["more games in the menu"] = new(a => GameAddresses.None with { DeveloperPage = a.DeveloperPage }, InMenu, "more games", false, a => a.DeveloperPage),
        ["more games in the finished view"] = new(a => GameAddresses.None with { DeveloperPage = a.DeveloperPage }, InFinishedView, "final more games", false, a => a.DeveloperPage),
        ["the privacy policy online"] = new(a => GameAddresses.None with { PrivacyPolicyPage = a.PrivacyPolicyPage }, AtPolicyEnd, PrivacyPolicyPanel.OnlineName, false, a => a.PrivacyPolicyPage),
        ["the store"] = new(a => GameAddresses.None with { StorePage = a.StorePage }, InRating, "rate", true, a => a.StorePage),
        ["the feedback mail"] = new(a => GameAddresses.None with { FeedbackMail = a.FeedbackMail }, InRating, "feedback", false, a => RateScript.FeedbackAddress(a.FeedbackMail)),
    };

    public static TheoryData<string> PlaceNames() => [.. Places.Keys];

    /// <summary>
    /// The agreement has not been given in this world, so the note is in front and the other
    /// helpers click on from it.
    /// </summary>
    private static GameWorld InNotice(GameSetup setup) => new(SceneNames.Main, setup: setup);

    /// <summary>The policy opened from the note and scrolled to its end, where its online link stands.</summary>
    private static GameWorld AtPolicyEnd(GameSetup setup)
    {
        var game = InNotice(setup);
        game.Click("policy link");
        var policy = game.Controller<PrivacyPolicy>();
        policy.ScrollTo(policy.MaxScroll);
        game.Step();
        return game;
    }

    private static GameWorld InMenu(GameSetup setup)
    {
        var game = InNotice(setup);
        game.Click("agree");
        return game;
    }

    private static GameWorld InRating(GameSetup setup)
    {
        var game = InMenu(setup);
        game.Click("rate us");
        // The dialog grows after the click, so the buttons are used only once it has had time to
        // reach its size.
        game.Run(0.5);
        return game;
    }

    /// <summary>
    /// Builds the panel alone on an empty canvas instead of playing a scene to its end. It needs a
    /// home button to be handed in, and its root is switched on by hand.
    /// </summary>
    private static GameWorld InFinishedView(GameSetup setup)
    {
        var game = new GameWorld(setup: setup);
        var canvas = Ui.Canvas(game.World, "Canvas");
        var home = Ui.IconButton(canvas, "home", Palette.Tangerine, "ui/icon_home", -820, 420).Owner;
        FinalPanel.Build(canvas, home).Root.SetActive(true);
        game.Step();
        return game;
    }

    /// <summary>The grown-up check is built the first time an address asks for it.</summary>
    private static bool GateOpen(GameWorld game) => ParentalGate.Find(game.World) is { IsOpen: true };

    private static readonly GameSetup Unset = new(Languages.English, GameAddresses.None);

    [Theory]
    [MemberData(nameof(PlaceNames))]
    public void With_no_address_set_its_button_is_not_there_or_opens_nothing(string name)
    {
        var place = Places[name];
        var game = place.Start(Unset);
        // A button that stays must be clicked to prove that it opens nothing. For the others even
        // inactive objects are searched, so a button that is merely hidden fails the test.
        if (place.Stays) game.Click(place.Button);
        else Assert.Null(game.World.Find(place.Button, includeInactive: true));
        Assert.False(GateOpen(game));
        Assert.Empty(game.Opened.Opened);
    }

    [Theory]
    [MemberData(nameof(PlaceNames))]
    public void With_its_address_set_the_button_shows_and_opens_it_only_after_the_grown_up_check(string name)
    {
        var place = Places[name];
        var game = place.Start(new GameSetup(Languages.English, place.Only(TestAddresses.All)));
        Assert.True(game.Shown(place.Button));
        game.Click(place.Button);
        var gate = game.Controller<ParentalGate>();
        Assert.True(gate.IsOpen);
        // The click alone may only raise the check; the address must not open before the answer is
        // confirmed.
        Assert.Empty(game.Opened.Opened);
        // The answer is typed one key per digit, so 42 becomes "key 4" and then "key 2".
        foreach (var digit in gate.Expected.ToString()) game.Click($"key {digit}");
        game.Click("key ok");
        Assert.Equal([place.Opens(TestAddresses.All)], game.Opened.Opened);
    }

    /// <summary>
    /// Calls the handlers directly, since most of their buttons do not exist without an address.
    /// This way the handlers' own behaviour is tested, not just the missing buttons.
    /// </summary>
    [Fact]
    public void With_no_address_set_no_handler_that_would_open_one_opens_anything()
    {
        var menu = InRating(Unset);
        menu.Controller<MainScript>().more_game();
        menu.Controller<RateScript>().OpenStore();
        menu.Controller<RateScript>().SendEmail();
        menu.Controller<GDPRManager>().OpenLink();
        menu.Controller<GDPRManager>().OpenOnlinePolicy();
        var finished = InFinishedView(Unset);
        finished.Controller<LastScene>().more_game();
        Assert.False(GateOpen(menu));
        Assert.False(GateOpen(finished));
        Assert.Empty(menu.Opened.Opened);
        Assert.Empty(finished.Opened.Opened);
    }

    [Fact]
    public void Without_a_store_page_rate_still_closes_the_dialog()
    {
        var game = InRating(Unset);
        game.Click("rate");
        Assert.False(game.Get("rateus").ActiveSelf);
    }

    /// <summary>
    /// Centred on zero, four buttons 200 apart stand at -300, -100, 100 and 300, and three buttons
    /// 250 apart at -250, 0 and 250.
    /// </summary>
    [Theory]
    [InlineData(true, 4, 200)]
    [InlineData(false, 3, 250)]
    public void The_finished_view_s_buttons_stay_evenly_spaced_and_centred(bool developerPage, int count, float gap)
    {
        var addresses = developerPage ? TestAddresses.All : GameAddresses.None;
        var row = InFinishedView(new GameSetup(Languages.English, addresses)).Get("final buttons");
        var xs = row.Children.Select(static b => b.LocalPosition.X).ToList();
        Assert.Equal(count, xs.Count);
        Assert.Equal(0, xs.Average(), 3);
        // The differences are signed, so the children must also be listed from left to right.
        Assert.All(xs.Zip(xs.Skip(1)), pair => Assert.Equal(gap, pair.Second - pair.First, 3));
    }
}
