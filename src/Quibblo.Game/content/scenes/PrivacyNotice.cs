/*
 * Lays out the privacy dialog and returns it inactive, so a caller has to activate it before it
 * shows. It holds no logic of its own: the two answers, the close button and the policy link are
 * bound by method name to the controller object, which is expected to carry the GDPRManager.
 */
using Quibblo.Engine;
using Quibblo.Game.Shell;

namespace Quibblo.Game.Content.Scenes;

/// <summary>The privacy notice, in plain words a parent reads in twenty seconds.</summary>
public static class PrivacyNotice
{
    public const string Title = "A note for grown-ups";

    /// <summary>
    /// Tells parents what is stored and sent, so a change to either in the game needs a matching
    /// change here. The blank line splits it into two paragraphs.
    /// </summary>
    public const string Body =
        "Quibblo keeps two small things on this computer: your answer to this note, and a counter " +
        "that numbers the photos your child takes. The photos are saved in your Pictures folder.\n\n" +
        "Quibblo sends nothing anywhere: no accounts, no ads, no tracking. " +
        "Web links open only after a grown-up check.";

    /// <summary>Builds the notice (inactive) under its holder; its buttons call the notice controller.</summary>
    public static SceneObject Build(SceneObject holder, SceneObject controller)
    {
        var menu = Ui.Group(holder, "PrivacyMenu");
        Ui.Blocker(menu, "privacy dimmer");
        Ui.Image(menu, "privacy panel", "ui/panel", 0, 0, 1, Palette.Grape);
        Ui.Text(menu, "privacy title", Title, 0, 330, 900, 90, 58, Color.White);
        Ui.Text(menu, "privacy text", Body, 0, 50, 1040, 420, 36, Palette.Plum, bold: false, align: TextAlign.Left);
        Ui.PillButton(menu, "agree", Palette.Grass, "I agree", 250, -270)
            .Bind(controller, nameof(GDPRManager.agreetoPrivacy));
        Ui.PillButton(menu, "disagree", Palette.DeepSky, "No, thanks", -250, -270)
            .Bind(controller, nameof(GDPRManager.disagreetoPrivacy));
        Ui.IconButton(menu, "close", Palette.Berry, "ui/icon_close", 560, 370, 0.6f)
            .Bind(controller, nameof(GDPRManager.DisablePrivacyMenu));
        // Plain text takes no presses by itself, so it is made pressable before the handler is
        // bound.
        var link = Ui.Text(menu, "policy link", "Read the full privacy policy", 0, -150, 700, 96, 34, Palette.DeepSky);
        Ui.MakePressable(link).Bind(controller, nameof(GDPRManager.OpenLink));
        menu.SetActive(false);
        return menu;
    }
}
