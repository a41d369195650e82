using Quibblo.App.CommandLine;
using Quibblo.Engine;
using Quibblo.Game.Shell;

namespace Quibblo.App.Running;

/// <summary>
/// Builds the first scene once in a throwaway headless world on a background thread while the
/// window opens: that first building pays for loading the game's types and for their first
/// calls, so the real first frame does not. Worlds share no state, so it cannot touch the run.
/// </summary>
internal static class FirstSceneRehearsal
{
    public static void Start(string? scene, Task<GameSetup> setup, ILog log) =>
        Task.Run(async () =>
        {
            var session = new GameSession(new Options { Scene = scene }, TextWriter.Null, new MemoryLog(), playerInput: null, window: false, setup: await setup);
            session.Step(GameSession.FixedStep);
        }).ContinueWith(t => log.Error($"the first scene could not be rehearsed: {t.Exception?.InnerException?.Message}"),
            CancellationToken.None, TaskContinuationOptions.OnlyOnFaulted, TaskScheduler.Default);
}
