using Quibblo.App.Running;
using Quibblo.Engine;
using Quibblo.Game.Content.Scenes;

namespace Quibblo.Game.Tests.App;

public class SceneScreenshotsTests
{
    private sealed class RecordingCapture : IScreenCapture
    {
        public List<string> Names { get; } = [];
        public bool SavePng(string path) { Names.Add(Path.GetFileName(path)); return true; }
    }

    private readonly GameWorld _game = new();
    private readonly RecordingCapture _capture = new();
    private readonly SceneScreenshots _shots;

    public SceneScreenshotsTests() => _shots = new SceneScreenshots(Path.GetTempPath(), _capture, _game.Log);

    private void Run(double seconds)
    {
        double end = _game.World.Time + seconds - 1e-9;
        while (_game.World.Time < end)
        {
            _game.Step();
            _shots.AfterDraw(_game.World);
        }
    }

    [Fact]
    public void Each_scene_gets_its_picture_once_it_has_settled_and_a_finished_view_one_more()
    {
        var panel = _game.World.Create(FinalPanel.RootName);
        panel.SetActive(false);
        _shots.SceneOpened("1stPlayingSlime", _game.World.Time);
        Run(1.5);
        Assert.Empty(_capture.Names);
        Run(0.2);
        Assert.Equal(["01-1stPlayingSlime.png"], _capture.Names);

        panel.SetActive(true);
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
        _shots.SceneOpened("Slime_Animation_Selection_page", _game.World.Time);
        panel.SetActive(false);
        Run(3);
        Assert.Equal(["01-Slime_Animation_Selection_page.png"], _capture.Names);
    }
}
