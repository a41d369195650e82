namespace Quibblo.App.Running;

/// <summary>Runs a session on the fixed step, as fast as the machine allows, until it ends.</summary>
public static class HeadlessRunner
{
    public static int Run(GameSession session)
    {
        while (!session.Ended) session.Step(GameSession.FixedStep);
        return session.ExitCode;
    }
}
