/*
 * Checks the camera button's sequence and, apart from it, the looping slime pictures. Each photo
 * test builds a Panel, clicks the camera button and runs the world in steps of a sixtieth of a
 * second, then reads what the fakes recorded: the screen notes whether buttons were showing, the
 * gallery keeps album and file names, and the log keeps its lines. The photo number lives in the
 * settings storage handed to the Panel, so two panels that share one storage act as two runs of
 * the game.
 */
using Quibblo.Desktop;
using Quibblo.Engine;
using Quibblo.Game.Shared.Audio;
using Quibblo.Game.Shell;

namespace Quibblo.Game.Tests.Shell;

public class PhotoTests
{
    /// <summary>
    /// The expected file names spell this moment out twice, as 2026-12-23_12-00-05 and as 23-12-26,
    /// so changing it means changing them too.
    /// </summary>
    private static readonly DateTime Noon = new(2026, 12, 23, 12, 0, 5);

    /// <summary>A screen that records, at each photo, whether the panel's buttons were showing.</summary>
    private sealed class WatchedScreen : IScreenCapture
    {
        /// <summary>
        /// Replaced once the Panel has created its buttons; until then it answers that none are
        /// showing.
        /// </summary>
        public Func<bool> ButtonsShown = () => false;
        public List<bool> ButtonsAtPhoto { get; } = [];
        /// <summary>
        /// Writes no file, but returns true so that the gallery goes on to record the photo.
        /// </summary>
        public bool SavePng(string path) { ButtonsAtPhoto.Add(ButtonsShown()); return true; }
    }

    private sealed class RecordingGallery(string? failWith = null) : IGallery
    {
        public List<(string Album, string Name)> Saved { get; } = [];
        /// <summary>
        /// Returns null, and records nothing, when a failure is set or the capture refuses;
        /// otherwise it returns a made-up path.
        /// </summary>
        public string? Save(string album, string fileName, IScreenCapture capture)
        {
            if (failWith != null || !capture.SavePng(fileName)) return null;
            Saved.Add((album, fileName));
            return $"/pictures/{album}/{fileName}";
        }
    }

    private sealed class FixedClock(DateTime now) : ILocalClock { public DateTime Now => now; }

    /// <summary>A final panel: the camera button's sequence, two panel buttons, the "Camera" shutter and the photo taker.</summary>
    private sealed class Panel
    {
        public MemoryLog Log { get; } = new();
        public RecordingGallery Gallery { get; }
        public WatchedScreen Screen { get; } = new();
        public World World { get; }
        public CaptureScreenShot Camera { get; }
        public SceneObject[] Buttons { get; }

        /// <summary>
        /// Passing another gallery leaves the Gallery property empty, since the world then saves
        /// through the one given. Without a screen the platform gets null.
        /// </summary>
        public Panel(MemorySettingsStorage storage, bool withScreen = true, IGallery? gallery = null)
        {
            Gallery = new RecordingGallery();
            var platform = new PlatformServices(new RecordingUrlOpener(), gallery ?? Gallery, new FixedClock(Noon),
                new SeededRandom(1), Log, withScreen ? Screen : null);
            World = new World(platform, new SettingsStore(storage));
            World.Create("Camera").AddComponent<AudioSource>().Clip = Sounds.Shutter;
            World.Create("photos").AddComponent<CaptureGalleryScreenshot>();
            Camera = World.Create("camera button").AddComponent<CaptureScreenShot>();
            Camera.camsound = Camera.Owner.AddComponent<AudioSource>();
            Buttons = [World.Create("home"), World.Create("rate us")];
            Camera.buttons = Buttons;
            Screen.ButtonsShown = () => Buttons.Any(b => b.ActiveSelf);
            // Three frames pass before a test can click.
            Run(0.05);
        }

        public void Run(double seconds)
        {
            // The small allowance keeps rounding in the summed frame times from adding a frame:
            // 0.25 seconds should take 15 steps.
            double end = World.Time + seconds - 1e-9;
            while (World.Time < end) World.Step(1f / 60);
        }
    }

    [Fact]
    public void The_buttons_step_aside_for_the_photo_and_come_back_after_it()
    {
        var panel = new Panel(new MemorySettingsStorage());
        panel.Camera.CameraBtnClick();
        Assert.All(panel.Buttons, b => Assert.False(b.ActiveSelf));
        panel.Run(0.25);
        // One entry means one photo was taken, and false means no button was active at that
        // moment.
        Assert.Equal([false], panel.Screen.ButtonsAtPhoto);
        Assert.All(panel.Buttons, b => Assert.False(b.ActiveSelf));
        // That makes 0.4 seconds since the click: the buttons were still hidden at 0.25, after the
        // photo, and are back now.
        panel.Run(0.15);
        Assert.All(panel.Buttons, b => Assert.True(b.ActiveSelf));
        Assert.Equal(1, panel.World.Find("Camera")!.GetComponent<AudioSource>()!.PlayCount);
    }

    [Fact]
    public void Photos_in_the_same_second_get_their_own_numbers_and_the_number_survives_a_restart()
    {
        var storage = new MemorySettingsStorage();
        var first = new Panel(storage);
        first.Camera.CameraBtnClick();
        first.Run(0.5);
        first.Camera.CameraBtnClick();
        first.Run(0.5);
        // A new world and gallery over the same storage stand for a restart, so the 3 in the last
        // file name can only come from the saved number.
        var again = new Panel(storage);
        again.Camera.CameraBtnClick();
        again.Run(0.5);

        Assert.Equal(
            [("Marzipane", "Marzipane 2026-12-23_12-00-05_1_23-12-26.png"), ("Marzipane", "Marzipane 2026-12-23_12-00-05_2_23-12-26.png")],
            first.Gallery.Saved);
        Assert.Equal([("Marzipane", "Marzipane 2026-12-23_12-00-05_3_23-12-26.png")], again.Gallery.Saved);
    }

    [Fact]
    public void Without_a_screen_the_photo_is_skipped_with_a_line_and_the_buttons_come_back()
    {
        var storage = new MemorySettingsStorage();
        var panel = new Panel(storage, withScreen: false);
        panel.Camera.CameraBtnClick();
        panel.Run(0.5);
        Assert.Empty(panel.Gallery.Saved);
        Assert.Contains(panel.Log.Lines, l => l.Contains("no screen", StringComparison.Ordinal));
        // A second store over the same storage reads the saved value, showing that a skipped photo
        // uses up no number.
        Assert.Equal(0, new SettingsStore(storage).GetInt(GalleryPhotos.NumberKey));
        Assert.All(panel.Buttons, b => Assert.True(b.ActiveSelf));
    }

    [Fact]
    public void An_unwritable_pictures_folder_is_logged_and_the_buttons_come_back()
    {
        // A plain file stands where the parent folder should be, so the Pictures folder cannot be
        // created beneath it and the save must fail.
        var blocker = Path.GetTempFileName();
        try
        {
            var log = new MemoryLog();
            var panel = new Panel(new MemorySettingsStorage(), gallery: new DesktopGallery(Path.Combine(blocker, "Pictures"), log));
            panel.Camera.CameraBtnClick();
            panel.Run(0.5);
            Assert.Contains(log.Errors, e => e.Contains("could not save a photo", StringComparison.Ordinal));
            Assert.All(panel.Buttons, b => Assert.True(b.ActiveSelf));
        }
        finally { File.Delete(blocker); }
    }

    [Fact]
    public void The_slime_pictures_follow_one_another_round_and_round()
    {
        var world = new World(new PlatformServices(new RecordingUrlOpener(), new NoGallery(), new SystemClock(), new SeededRandom(1), new MemoryLog()),
            new SettingsStore(new MemorySettingsStorage()));
        var picture = world.Create("picture").AddComponent<UIImage>();
        var loop = world.Create("panel").AddComponent<last_page_Event>();
        loop.obj = picture.Owner;
        loop.All_slime = [.. Enumerable.Range(0, 12).Select(i => new Sprite($"slime {i}", System.Numerics.Vector2.One))];
        var shown = new List<string>();
        // Thirteen calls over twelve pictures go one past the end: the twelfth shows slime 11, the
        // thirteenth wraps to slime 0 and leaves the index at 1, the picture due next.
        for (int i = 0; i < 13; i++)
        {
            loop.slime_fun();
            shown.Add(picture.Sprite!.Art);
        }
        Assert.Equal("slime 11", shown[11]);
        Assert.Equal("slime 0", shown[12]);
        Assert.Equal(1, loop.slime);
    }
}
