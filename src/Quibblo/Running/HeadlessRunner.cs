namespace Quibblo.App.Running;

/// <summary>Runs a session on the fixed step, as fast as the machine allows, until it ends.</summary>
public static class HeadlessRunner
{
    public static int Run(GameSession session, RunTimings? timings = null)
    {
        timings?.Attach(session);
        while (!session.Ended)
        {
            timings?.BeforeStep();
            session.Step(GameSession.FixedStep);
            timings?.AfterStep();
        }
        timings?.Ended(session.World.Time);
        return session.ExitCode;
    }
}
