using Quibblo.Engine;

namespace Quibblo.App.Running;

/// <summary>
/// Saves a picture of each scene shortly after it opens, once the springs and slides of its
/// opening have settled: DIR/01-LoadingScene.png, DIR/02-MainScene.png, ...
/// </summary>
public sealed class SceneScreenshots(string folder, IScreenCapture capture, ILog log)
{
    /// <summary>Simulated seconds after a scene opens before its picture is taken.</summary>
    public const double Settle = 1.6;

    private int _count;
    private string? _scene;
    private double _due;

    public List<string> Saved { get; } = [];

    public void SceneOpened(string scene, double now)
    {
        _scene = scene;
        _due = now + Settle;
    }

    /// <summary>Called after each drawn frame; takes the picture when it is due.</summary>
    public void AfterDraw(double now)
    {
        if (_scene == null || now < _due) return;
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, $"{++_count:00}-{Safe(_scene)}.png");
        if (capture.SavePng(path)) Saved.Add(path);
        else log.Error($"could not save the picture of \"{_scene}\" to {path}");
        _scene = null;
    }

    private static string Safe(string name) => string.Concat(name.Select(static c => char.IsLetterOrDigit(c) ? c : '_'));
}
