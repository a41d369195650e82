using Quibblo.Engine;
using Quibblo.Game.Shared.Building;
using Quibblo.Game.Shared;
using Quibblo.Game.Shell.Translations;
using Quibblo.Game.Shared.Keys;

namespace Quibblo.Game.Shell.GrownUps;

/// <summary>The privacy notice, in plain words a parent reads in twenty seconds.</summary>
public static class PrivacyNotice
{
    /// <summary>Builds the notice (inactive) under its holder; its buttons call the notice controller.</summary>
    public static SceneObject Build(SceneObject holder, SceneObject controller, Words words)
    {
        var menu = Ui.Group(holder, "PrivacyMenu");
        Ui.Blocker(menu, "privacy dimmer");
        Ui.Image(menu, "privacy panel", "ui/panel", 0, 0, 1, Palette.Grape);
        Ui.Text(menu, "privacy title", words.NoteTitle, at: new(0, 330), size: new(900, 90), fontSize: 58, Color.White);
        Ui.Text(menu, "privacy text", words.NoteBody, at: new(0, 45), size: new(1060, 370), fontSize: 32, Palette.Plum, bold: false, align: TextAlign.Left);
        Ui.PillButton(menu, "agree", Palette.Grass, words.NoteAgree, 250, -285)
            .Bind(controller, nameof(GDPRManager.agreetoPrivacy));
        Ui.PillButton(menu, "disagree", Palette.DeepSky, words.NoteDisagree, -250, -285)
            .Bind(controller, nameof(GDPRManager.disagreetoPrivacy));
        var close = Ui.IconButton(menu, "close", Palette.Berry, "ui/icon_close", 560, 370, 0.6f)
            .Bind(controller, nameof(GDPRManager.DisablePrivacyMenu));
        CloseKey.On(menu, close);
        var link = Ui.Text(menu, "policy link", words.NotePolicyLink, at: new(0, -165), size: new(1000, 96), fontSize: 34, Palette.DeepSky);
        Ui.MakePressable(link).Bind(controller, nameof(GDPRManager.OpenLink));
        menu.SetActive(false);
        return menu;
    }
}
