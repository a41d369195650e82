using Quibblo.Engine;
using Quibblo.Game.Play;

namespace Quibblo.App.Running;

/// <summary>
/// Saves a picture of each scene shortly after it opens, once the springs and slides of its
/// opening have settled (DIR/01-LoadingScene.png, DIR/02-MainScene.png, ...), and one of a playing
/// scene's finished view shortly after it shows (DIR/12-1stPlayingSlime-finished.png).
/// </summary>
public sealed class SceneScreenshots(string folder, IScreenCapture capture, ILog log)
{
    /// <summary>Simulated seconds after a scene opens before its picture is taken.</summary>
    public const double Settle = 1.6;

    /// <summary>Simulated seconds after a finished view shows before its picture is taken: its card has sprung in, its fireworks are up.</summary>
    public const double FinishedSettle = 0.8;

    public const string FinishedSuffix = "-finished";

    private int _count;
    private string? _scene;
    private double? _sceneDue;
    private double? _finishedDue;
    private bool _finishedTaken;

    public List<string> Saved { get; } = [];

    public void SceneOpened(string scene, double now)
    {
        _scene = scene;
        _sceneDue = now + Settle;
        _finishedDue = null;
        _finishedTaken = false;
    }

    /// <summary>Called after each drawn frame; takes a picture when one is due.</summary>
    public void AfterDraw(World world)
    {
        if (_scene == null) return;
        double now = world.Time;
        if (_sceneDue is { } due && now >= due)
        {
            Save(_scene);
            _sceneDue = null;
        }
        if (_finishedTaken) return;
        if (_finishedDue == null && world.Find(FinalPanel.RootName) != null) _finishedDue = now + FinishedSettle;
        if (_finishedDue is { } finished && now >= finished && _sceneDue == null)
        {
            Save(_scene + FinishedSuffix);
            _finishedTaken = true;
        }
    }

    /// <summary>Saves one picture; a folder gone or a picture that cannot be written is logged, and the run goes on.</summary>
    private void Save(string name)
    {
        var path = Path.Combine(folder, $"{++_count:00}-{Safe(name)}.png");
        if (ScreenshotFolder.Make(folder) is { } problem) log.Error($"could not save the picture of \"{name}\": {problem}");
        else if (capture.SavePng(path)) Saved.Add(path);
        else log.Error($"could not save the picture of \"{name}\" to {path}");
    }

    private static string Safe(string name) => string.Concat(name.Select(static c => char.IsLetterOrDigit(c) || c == '-' ? c : '_'));
}
