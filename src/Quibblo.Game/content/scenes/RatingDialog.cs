/*
 * Builds the star rating dialog as two nested objects, the outer rateus and the inner RateDialog
 * that carries RateScript. The buttons and stars are bound to RateScript by method name, and its
 * sprites, star root and click sound are filled in here. Both objects are returned switched off,
 * so both must be activated to show the dialog.
 */
using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shell;

namespace Quibblo.Game.Content.Scenes;

/// <summary>
/// The rating dialog. Its outer object grows from scale 1 to 3.5 when opened, so the dialog
/// inside is laid out at full size and scaled by 1/3.5.
/// </summary>
public static class RatingDialog
{
    /// <summary>
    /// Must match the scale the outer object grows to: 3.5 × 1/3.5 gives the dialog its laid-out
    /// size.
    /// </summary>
    private const float OpenScale = 3.5f;

    public static SceneObject Build(SceneObject canvas)
    {
        var rateus = Ui.Group(canvas, "rateus");
        var dialog = Ui.Group(rateus, "RateDialog", scale: 1 / OpenScale);
        var rate = dialog.AddComponent<RateScript>();
        // The extent offsets the dialog's 1/3.5 scale, so the dimmer is already full size while
        // the outer object is at 1.
        Ui.Blocker(dialog, "rate dimmer", extent: OpenScale);
        Ui.Image(dialog, "rate panel", "ui/panel", 0, 0, 0.9f, Palette.Sunshine);
        Ui.Text(dialog, "rate title", "Do you like Quibblo?", 0, 300, 900, 90, 58, Palette.Plum);

        rate.emptyStar = Art.Sprite("ui/star_empty");
        rate.fullStar = Art.Sprite("ui/star_full");
        rate.starsRoot = Ui.Group(dialog, "stars", 0, 130);
        for (int n = 1; n <= 5; n++)
        {
            // Star 3 sits in the centre: n = 1 to 5 gives x = -340, -170, 0, 170, 340.
            var star = Ui.Button(rate.starsRoot, n.ToString(), "ui/star_full", (n - 3) * 170, 0);
            star.Bind(dialog, nameof(RateScript.btnStarClicked), star.Owner);
        }
        dialog.AddComponent<RatingStars>().dialog = rate;
        rate.click = Pieces.Sound(dialog, Sounds.Click);

        Ui.PillButton(dialog, "rate", Palette.Grass, "Rate", 230, -210)
            .Bind(dialog, nameof(RateScript.OpenStore))
            .Bind(dialog, nameof(RateScript.btnRate));
        Ui.PillButton(dialog, "not now", Palette.DeepSky, "Not now", -230, -210)
            .Bind(dialog, nameof(RateScript.btnNotNow), rateus)
            .Bind(dialog, nameof(RateScript.btnRate));
        Ui.IconButton(dialog, "feedback", Palette.Tangerine, "ui/icon_mail", -260, -40, 0.55f)
            .Bind(dialog, nameof(RateScript.SendEmail));
        Ui.Text(dialog, "feedback label", "Tell us what to make better", 120, -40, 600, 60, 32, Palette.Plum, align: TextAlign.Left);

        rateus.LocalScale = Vector3.One;
        dialog.SetActive(false);
        rateus.SetActive(false);
        return rateus;
    }
}
