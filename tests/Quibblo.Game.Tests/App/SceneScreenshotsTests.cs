/*
 * Drives SceneScreenshots with a bare GameWorld and a capture that notes file names instead of
 * drawing. SceneOpened starts the wait for a scene's picture, and AfterDraw, called after each
 * step, takes it when it is due. Tests therefore move simulated time with Run and then look at the
 * names or at Saved. The folder tests use their own SceneScreenshots on a temporary folder, but
 * share the world, its log and the capture.
 */
using Quibblo.App.Running;
using Quibblo.Desktop.Tests;
using Quibblo.Engine;
using Quibblo.Game.Play;

namespace Quibblo.Game.Tests.App;

public class SceneScreenshotsTests
{
    private sealed class RecordingCapture : IScreenCapture
    {
        public List<string> Names { get; } = [];
        /// <summary>
        /// Reports success without writing a file, so Saved can list a picture that is not on the
        /// disk.
        /// </summary>
        public bool SavePng(string path) { Names.Add(Path.GetFileName(path)); return true; }
    }

    private readonly GameWorld _game = new();
    private readonly RecordingCapture _capture = new();
    private readonly SceneScreenshots _shots;

    public SceneScreenshotsTests() => _shots = new SceneScreenshots(Path.GetTempPath(), _capture, _game.Log);

    /// <summary>
    /// Steps the world and offers each frame for a picture, in that order, as a real run would
    /// after drawing. Without shots it uses the instance made in the constructor.
    /// </summary>
    private void Run(double seconds, SceneScreenshots? shots = null)
    {
        // The tiny amount taken off keeps rounding in the summed frame times from adding one more
        // step.
        double end = _game.World.Time + seconds - 1e-9;
        while (_game.World.Time < end)
        {
            _game.Step();
            (shots ?? _shots).AfterDraw(_game.World);
        }
    }

    /// <summary>Opens a scene for the given pictures and runs past the moment its picture is due.</summary>
    private void Settle(SceneScreenshots shots, string scene)
    {
        shots.SceneOpened(scene, _game.World.Time);
        Run(SceneScreenshots.Settle + 0.1, shots);
    }

    [Fact]
    public void Each_scene_gets_its_picture_once_it_has_settled_and_a_finished_view_one_more()
    {
        var panel = _game.World.Create(FinalPanel.RootName);
        // The panel has to be hidden at first, since its being shown is what counts as the
        // finished view.
        panel.SetActive(false);
        _shots.SceneOpened("1stPlayingSlime", _game.World.Time);
        Run(1.5);
        // Nothing at 1.5 s and a picture by 1.7 s puts the settling time between the two.
        Assert.Empty(_capture.Names);
        Run(0.2);
        Assert.Equal(["01-1stPlayingSlime.png"], _capture.Names);

        panel.SetActive(true);
        // The finished view has a shorter wait of its own, counted from the moment the panel
        // shows: no picture after 0.7 s, one by 0.9 s.
        Run(0.7);
        Assert.Single(_capture.Names);
        Run(0.2);
        Assert.Equal(["01-1stPlayingSlime.png", "02-1stPlayingSlime-finished.png"], _capture.Names);
    }

    [Fact]
    public void A_scene_left_before_its_finished_view_settled_gets_no_finished_picture()
    {
        var panel = _game.World.Create(FinalPanel.RootName);
        _shots.SceneOpened("3rdPlayingSlime", _game.World.Time);
        Run(0.5);
        // Opening the next scene after 0.5 s drops both waiting pictures of the old one. Numbers
        // are given out later than that, so the next picture is still 01.
        _shots.SceneOpened("Slime_Animation_Selection_page", _game.World.Time);
        panel.SetActive(false);
        Run(3);
        Assert.Equal(["01-Slime_Animation_Selection_page.png"], _capture.Names);
    }

    [Fact]
    public void A_folder_removed_during_the_run_is_made_again_for_the_next_picture()
    {
        using var temp = new TempFolder();
        var shots = new SceneScreenshots(temp["shots"], _capture, _game.Log);
        Settle(shots, "MainScene");
        // Takes the folder away between two pictures; the second one can succeed only if the
        // folder is looked after at each save and not just at the start.
        Directory.Delete(temp["shots"], recursive: true);

        Settle(shots, "selection");

        Assert.True(Directory.Exists(temp["shots"]));
        Assert.Equal([temp["shots/01-MainScene.png"], temp["shots/02-selection.png"]], shots.Saved);
        Assert.Empty(_game.Log.Errors);
    }

    [Fact]
    public void A_folder_that_cannot_be_made_any_more_is_logged_and_the_run_goes_on()
    {
        using var temp = new TempFolder();
        var shots = new SceneScreenshots(temp["shots"], _capture, _game.Log);
        Settle(shots, "MainScene");
        Directory.Delete(temp["shots"], recursive: true);
        // A file now holds the folder's name, so the folder cannot be made again until that file
        // is deleted.
        string blocker = temp.Blocker("shots");

        Settle(shots, "selection");
        Assert.Equal([temp["shots/01-MainScene.png"]], shots.Saved);
        Assert.Contains($"could not save the picture of \"selection\": the folder \"{temp["shots"]}\" cannot be made", Assert.Single(_game.Log.Errors));

        File.Delete(blocker);
        Settle(shots, "Shopping_1");
        // The failed picture of "selection" has used up number 02, so the next is 03: a gap in the
        // numbers shows that a picture is missing.
        Assert.Equal([temp["shots/01-MainScene.png"], temp["shots/03-Shopping_1.png"]], shots.Saved);
    }
}
