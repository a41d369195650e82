using Quibblo.App.CommandLine;
using Quibblo.Engine.Raylib;
using Quibblo.Engine;
using Quibblo.Game.Shared.Audio;
using Quibblo.Game.Shared;
using Quibblo.Game.Shell;

namespace Quibblo.App.Running;

/// <summary>
/// Runs a session in a real window: real frame time, or with --speed a number of fixed steps per
/// drawn frame. Sound is processed after every step, so no play is lost when steps are batched.
/// </summary>
public static class WindowRunner
{
    /// <summary>The longest frame the game simulates at once, so a stall does not jump the story.</summary>
    private const float MaxFrame = 0.1f;

    /// <summary>The drawing the window shows as its icon.</summary>
    private const string IconArt = "icon/quibblo";

    /// <param name="setup">The language and addresses, still being made while the window opens.</param>
    public static int Run(Options options, ILog log, Task<GameSetup> setup)
    {
        if (XDisplay.Problem(() => setup.Result.Words, out var display) is { } problem)
        {
            Console.Error.WriteLine($"quibblo: {problem}");
            return 1;
        }
        FirstSceneRehearsal.Start(options.Scene, setup, log);
        // The timings count the window's first, plain frame too: they are made before it, and read the pictures once it is open.
        RaylibWindow? opened = null;
        var timings = options.Timings
            ? new RunTimings(Console.Error, window: true, () => opened?.TextureCount ?? 0, () => opened?.TextureBytes ?? 0, () => opened?.PicturesRasterised ?? 0)
            : null;
        using var window = new RaylibWindow(Art.Library, log, icon: IconArt, shown: timings == null ? null : timings.FrameDrawn);
        opened = window;
        display?.Dispose();
        if (window.Audio.IsSilent) log.Info(setup.Result.Words.NoAudio);
        // Render the sounds in the background, so the first play of a music loop does not stall a frame.
        if (!window.Audio.IsSilent) Task.Run(() => { foreach (var clip in Sounds.All) _ = clip.Samples; });
        var session = new GameSession(options, Console.Out, log, window.Input, window: true, window.Capture, setup.Result);
        session.World.TextMeasure = window.TextMeasure;
        var shots = options.ScreenshotDir is { } dir ? new SceneScreenshots(dir, window.Capture, log) : null;
        session.SceneOpened += name =>
        {
            window.Prepare(session.World);
            shots?.SceneOpened(name, session.World.Time);
        };
        timings?.Attach(session);

        var recorder = options.DrawList != null ? new DrawRecorder() : null;
        window.Recorder = recorder;

        double owed = 0;
        while (!session.Ended && !window.ShouldClose)
        {
            if (options.Speed is { } speed)
            {
                owed += speed;
                for (; owed >= 1 && !session.Ended; owed--) StepOnce(session, window, timings, GameSession.FixedStep);
            }
            else StepOnce(session, window, timings, Math.Min(window.FrameTime, MaxFrame));
            window.Draw(session.World);
            timings?.FrameDrawn();
            timings?.AfterDraw(window.LastDrawWork);
            shots?.AfterDraw(session.World);
        }
        timings?.Ended(session.World.Time);
        if (recorder != null && !DrawListOutput.Write(options.DrawList!, recorder.Items)) return 1;
        return session.ExitCode;
    }

    private static void StepOnce(GameSession session, RaylibWindow window, RunTimings? timings, float deltaTime)
    {
        timings?.BeforeStep();
        session.Step(deltaTime);
        window.Audio.Process(session.World);
        timings?.AfterStep();
    }
}
