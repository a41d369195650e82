using Quibblo.Engine;
using Quibblo.Game.Shared.Building;
using Quibblo.Game.Shared.Keys;
using Quibblo.Game.Shared;
using Quibblo.Game.Shell.Translations;

namespace Quibblo.Game.Shell.GrownUps;

/// <summary>The privacy notice, in plain words a parent reads in twenty seconds.</summary>
public static class PrivacyNotice
{
    /// <summary>Builds the notice (inactive) under its holder; its buttons call the notice controller.</summary>
    /// <summary>What the notice built: its root "PrivacyMenu" and the "agree" button the hint presses.</summary>
    public sealed record Parts(SceneObject Root, SceneObject Agree);

    public static Parts Build(SceneObject holder, SceneObject controller, Words words)
    {
        var menu = Ui.Group(holder, "PrivacyMenu");
        Ui.Blocker(menu, "privacy dimmer");
        Ui.Image(menu, "privacy panel", "ui/panel", 0, 0, 1, Palette.Grape);
        Ui.Text(menu, "privacy title", words.NoteTitle, at: new(0, 330), size: new(900, 90), fontSize: 58, Color.White);
        Ui.Text(menu, "privacy text", words.NoteBody, at: new(0, 45), size: new(1060, 370), fontSize: 32, Palette.Plum, bold: false, align: TextAlign.Left);
        var agree = Ui.PillButton(menu, "agree", Palette.Grass, words.NoteAgree, 250, -285)
            .Bind(controller, nameof(GDPRManager.agreetoPrivacy));
        Ui.PillButton(menu, "disagree", Palette.DeepSky, words.NoteDisagree, -250, -285)
            .Bind(controller, nameof(GDPRManager.disagreetoPrivacy));
        var close = Ui.IconButton(menu, "close", Palette.Berry, "ui/icon_close", 560, 370, 0.6f)
            .Bind(controller, nameof(GDPRManager.DisablePrivacyMenu));
        CloseKey.On(menu, close);
        var link = Ui.Text(menu, "policy link", words.NotePolicyLink, at: new(0, -165), size: new(1000, 96), fontSize: 34, Palette.DeepSky);
        Ui.MakePressable(link).Bind(controller, nameof(GDPRManager.OpenLink));
        menu.SetActive(false);
        return new Parts(menu, agree.Owner);
    }
}
