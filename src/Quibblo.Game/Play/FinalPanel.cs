using Quibblo.Engine;
using Quibblo.Game.Shared.Audio;
using Quibblo.Game.Shared.Building;
using Quibblo.Game.Shared.Hints;
using Quibblo.Game.Shared;
using Quibblo.Game.Shell.GrownUps;
using Quibblo.Game.Shell;

namespace Quibblo.Game.Play;

/// <summary>
/// The finished view of a playing scene: a festive card with the child's slime in a picture frame,
/// changing colour round and round, a trophy, and a row of buttons: camera, rate us, more games
/// (when the build has the developer's page), home.
/// The camera hides the buttons, and whatever else the scene names, for the moment of the photo.
/// </summary>
public static class FinalPanel
{
    /// <summary>The name of the panel's root, shown when play is finished.</summary>
    public const string RootName = "final panel";

    /// <summary>Seconds each slime picture shows before the next.</summary>
    private const float PictureSeconds = 0.7f;

    /// <summary>What the panel built: its root, the camera button, the rating dialog's "not now" and the photo taker, for the hint.</summary>
    public sealed record View(SceneObject Root, SceneObject Camera, SceneObject NotNow, CaptureScreenShot Capture);

    /// <summary>Builds the panel, hidden; the scene shows it when play is finished.</summary>
    public static View Build(SceneObject canvas, params SceneObject[] hiddenForThePhoto)
    {
        var root = Ui.Group(canvas, RootName);
        var card = Ui.Image(root, "final card", "play/panel_final", 0, 20, 1, Palette.Grape).Owner;

        // Panel pixels (origin top-left, y down) to the card's local coordinates (origin centre, y up).
        static (float X, float Y) At(float x, float y) => (x - 550, 380 - y);

        var (px, py) = At(350, 342);
        var picture = Ui.Image(card, "final slime", "play/slime_blob", px, py - 40, 0.6f, SlimeColours.Of(1));
        Ui.Image(card, "photo frame", "play/photo_frame", px, py);
        var (tx, ty) = At(850, 342);
        var trophy = Ui.Image(card, "trophy", "play/trophy", tx, ty).Owner;
        Pieces.Breathe(trophy, 0.05f, 1.1f);
        var cheer = Pieces.Sparkles(card, "final sparkles", tx, ty + 60);
        cheer.Loop = true;
        cheer.EmitDuration = 2;
        cheer.Play();

        var pictures = card.AddComponent<last_page_Event>();
        pictures.obj = picture.Owner;
        pictures.All_slime = SlimeColours.Sprites("play/slime_blob");
        var loop = new AnimationClip("slime pictures", PictureSeconds, loop: true).Event(0, nameof(last_page_Event.slime_fun));
        card.AddComponent<Animator>().Clip = loop;

        var last = card.AddComponent<LastScene>();
        last.Click = Pieces.Sound(card, Sounds.Click);
        last.CameSound = Pieces.Sound(card, Sounds.Pop);
        var setup = GameSetup.Of(canvas.World);
        last.developerPage = setup.Addresses.DeveloperPage;
        var rating = RatingDialog.Build(canvas, setup);
        last.rateus = rating.Root;
        var camera = card.AddComponent<CaptureScreenShot>();
        camera.camsound = Pieces.Sound(card, Sounds.Whoosh);
        var shutter = Ui.Group(card, "Camera");
        Pieces.Sound(shutter, Sounds.Shutter);
        card.AddComponent<CaptureGalleryScreenshot>();

        var buttons = Ui.Group(card, "final buttons");
        bool moreGames = last.developerPage.Length > 0;
        // The row stays centred where four buttons 200 apart stand; with three they spread to 250 apart.
        var (cx, by) = At(550, 644);
        float gap = moreGames ? 200 : 250, x = cx - gap * (moreGames ? 1.5f : 1f);
        var photo = Ui.IconButton(buttons, "camera", Palette.DeepSky, "ui/icon_camera", x, by, 0.66f)
            .Bind(card, nameof(CaptureScreenShot.CameraBtnClick))
            .Bind(card, nameof(LastScene.Camera_btn));
        Ui.IconButton(buttons, "final rate us", Palette.Sunshine, "ui/icon_star", x += gap, by, 0.66f)
            .Bind(card, nameof(LastScene.Rate_Fun));
        if (moreGames)
            Ui.IconButton(buttons, "final more games", Palette.Grape, "ui/icon_more", x += gap, by, 0.66f)
                .Bind(card, nameof(LastScene.more_game));
        Ui.IconButton(buttons, "final home", Palette.Tangerine, "ui/icon_home", x + gap, by, 0.66f)
            .Bind(card, nameof(LastScene.Home_btn_func));
        camera.buttons = [buttons, .. hiddenForThePhoto];

        root.SetActive(false);
        return new View(root, photo.Owner, rating.NotNow, camera);
    }

    /// <summary>
    /// The hint's moves in the finished <paramref name="view"/>: "not now" while the rating
    /// dialog is open over everything, the camera until this visit's photo is taken, then the
    /// scene's own <paramref name="home"/>, which leads back to the slime selection page.
    /// </summary>
    public static HintRule[] Moves(View view, SceneObject home)
    {
        var photo = HintMove.Press(view.Camera);
        return
        [
            HintRules.Press(view.NotNow),
            () => view.Capture.PhotoTaken ? null : photo,
            HintRules.While(view.Root, HintMove.Press(home)),
        ];
    }
}
