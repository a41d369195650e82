using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shared.Audio;
using Quibblo.Game.Shared.Building;
using Quibblo.Game.Shared.Keys;
using Quibblo.Game.Shared;

namespace Quibblo.Game.Shell.GrownUps;

/// <summary>
/// The rating dialog. Its outer object grows from scale 1 to 3.5 when opened, so the dialog
/// inside is laid out at full size and scaled by 1/3.5. Without a feedback mail in the build the
/// feedback row is left out and the stars and buttons close up; without a store page, Rate only closes.
/// </summary>
public static class RatingDialog
{
    private const float OpenScale = 3.5f;

    /// <summary>What the dialog built: its outer object "rateus" and the "not now" button the hint presses.</summary>
    public sealed record Parts(SceneObject Root, SceneObject NotNow);

    public static Parts Build(SceneObject canvas, GameSetup setup)
    {
        var words = setup.Words;
        bool feedback = setup.Addresses.FeedbackMail.Length > 0;
        float starsY = feedback ? 130 : 90, buttonsY = feedback ? -210 : -170;
        var rateus = Ui.Group(canvas, "rateus");
        var dialog = Ui.Group(rateus, "RateDialog", scale: 1 / OpenScale);
        var rate = dialog.AddComponent<RateScript>();
        rate.rateUsURL = setup.Addresses.StorePage;
        rate.feedbackMail = setup.Addresses.FeedbackMail;
        Ui.Blocker(dialog, "rate dimmer", extent: OpenScale);
        Ui.Image(dialog, "rate panel", "ui/panel", 0, 0, 0.9f, Palette.Sunshine);
        Ui.Text(dialog, "rate title", words.RateTitle, at: new(0, 300), size: new(900, 90), fontSize: 58, Palette.Plum);

        rate.emptyStar = Art.Sprite("ui/star_empty");
        rate.fullStar = Art.Sprite("ui/star_full");
        rate.starsRoot = Ui.Group(dialog, "stars", 0, starsY);
        for (int n = 1; n <= 5; n++)
        {
            var star = Ui.Button(rate.starsRoot, n.ToString(), "ui/star_full", (n - 3) * 170, 0);
            star.Bind(dialog, nameof(RateScript.btnStarClicked), star.Owner);
        }
        dialog.AddComponent<RatingStars>().dialog = rate;
        rate.click = Pieces.Sound(dialog, Sounds.Click);

        var rateButton = Ui.PillButton(dialog, "rate", Palette.Grass, words.Rate, 230, buttonsY);
        if (rate.rateUsURL.Length > 0) rateButton.Bind(dialog, nameof(RateScript.OpenStore));
        rateButton.Bind(dialog, nameof(RateScript.btnRate));
        var notNow = Ui.PillButton(dialog, "not now", Palette.DeepSky, words.RateNotNow, -230, buttonsY)
            .Bind(dialog, nameof(RateScript.btnNotNow), rateus)
            .Bind(dialog, nameof(RateScript.btnRate));
        CloseKey.On(dialog, notNow);
        if (feedback)
        {
            Ui.IconButton(dialog, "feedback", Palette.Tangerine, "ui/icon_mail", -260, -40, 0.55f)
                .Bind(dialog, nameof(RateScript.SendEmail));
            Ui.Text(dialog, "feedback label", words.RateFeedback, at: new(140, -40), size: new(640, 90), fontSize: 32, Palette.Plum, align: TextAlign.Left);
        }

        rateus.LocalScale = Vector3.One;
        dialog.SetActive(false);
        rateus.SetActive(false);
        return new Parts(rateus, notNow.Owner);
    }
}
