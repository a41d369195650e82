/*
 * Assembles the main menu and wires it to two controllers: MainScript on "MainController" for
 * play, rating and more games, and GDPRManager on "GDPR" for the privacy note and policy. The
 * dialogs are built here too, and their roots are handed to the controllers, which need them
 * before a button is pressed. Addresses from the setup decide which web links exist at all.
 */
using Quibblo.Engine;
using Quibblo.Game.Shared.Audio;
using Quibblo.Game.Shared.Building;
using Quibblo.Game.Shared;
using Quibblo.Game.Shell.GrownUps;

namespace Quibblo.Game.Shell;

/// <summary>The main menu: the name, a big play button, rate us, more games (when the build has the developer's page), the grown-ups' corner and the sound switch.</summary>
public static class MainSceneBuilder
{
    public static void Build(World world)
    {
        var setup = GameSetup.Of(world);
        Pieces.LoadingOverlay(world);
        Pieces.Music(world);

        var canvas = Ui.Canvas(world, "Canvas");
        Ui.Image(canvas, "background", "shell/bg_menu");
        var logo = Ui.Image(canvas, "logo", "shell/logo", 0, 300, 0.8f);
        Pieces.Float(logo.Owner, 10, 2f);
        var buddy = Ui.Image(canvas, "buddy", "shell/mascot", -560, -250, 0.6f, Palette.Bubblegum);
        Pieces.Breathe(buddy.Owner, 0.05f, 0.8f);
        var buddy2 = Ui.Image(canvas, "buddy two", "shell/mascot", 600, -270, 0.45f, Palette.Sky);
        Pieces.Breathe(buddy2.Owner, 0.06f, 0.65f);

        var controller = Ui.Group(canvas, "MainController");
        var menu = controller.AddComponent<MainScript>();
        var play = Ui.Button(canvas, "play", "ui/btn_play", 0, -60);
        play.Bind(controller, nameof(MainScript.Play_btn_func));
        Pieces.Breathe(play.Owner, 0.05f, 0.8f);
        menu.star = Pieces.Sparkles(canvas, "play sparkles", 0, -60);
        // Order matters: MainScript plays index 0 for the play button and index 1 for rate us and
        // more games.
        menu.sounds = [Pieces.Sound(controller, Sounds.Play), Pieces.Sound(controller, Sounds.Click)];

        Ui.IconButton(canvas, "rate us", Palette.Sunshine, "ui/icon_star", 820, 420, 0.8f)
            .Bind(controller, nameof(MainScript.Rate_Fun));
        menu.developerPage = setup.Addresses.DeveloperPage;
        // With an empty address the button is not made, so nothing here can call more_game and
        // open an empty page.
        if (menu.developerPage.Length > 0)
            Ui.IconButton(canvas, "more games", Palette.Sky, "ui/icon_more", 820, 250, 0.8f)
                .Bind(controller, nameof(MainScript.more_game));
        Pieces.SoundSwitch(canvas);

        var gdpr = Ui.Group(canvas, "GDPR");
        var notice = gdpr.AddComponent<GDPRManager>();
        Ui.IconButton(canvas, "privacy", Palette.Grape, "ui/icon_parents", Pieces.HomeCorner.X, Pieces.HomeCorner.Y, 0.75f)
            .Bind(gdpr, nameof(GDPRManager.EnablePrivacyMenu));
        var holder = Ui.Group(canvas, "privacy holder");
        notice.parent_obj = holder;
        notice.privacyPolicyLink = setup.Addresses.PrivacyPolicyPage;
        var note = PrivacyNotice.Build(holder, gdpr, setup.Words);
        notice.PrivacyMenu = note.Root;
        // Null makes the panel leave out its closing link. Otherwise gdpr goes along as the link's
        // target, because it carries the GDPRManager whose OpenOnlinePolicy the link calls.
        var online = setup.Addresses.PrivacyPolicyPage.Length > 0 ? (setup.Words.PolicyOnline, gdpr) : ((string, SceneObject)?)null;
        notice.policy = PrivacyPolicyPanel.Build(holder, setup.Language, online);

        var rating = RatingDialog.Build(canvas, setup);
        // This must be the outer object: Rate_Fun activates it, grows it to 3.5 and then activates
        // its child 0, the dialog.
        menu.rateus = rating.Root;
        // Comes last because it needs buttons from all three dialogs as well as play, listed with
        // the policy's close button first and play at the end.
        Pieces.Hint(canvas, notice.policy.close, note.Agree, rating.NotNow, play.Owner);
    }
}
