/*
 * Starts the game's assembly under dotnet, waits up to a minute for it to end, and returns its
 * exit code with both output streams cut into lines. A run that takes longer is killed and
 * reported as a timeout.
 */
using System.Diagnostics;

namespace Quibblo.Game.Tests.Robustness;

/// <summary>Runs the game's own executable as a child process and keeps what it printed and how it ended.</summary>
internal sealed record GameProcess(int ExitCode, string[] Output, string[] Errors)
{
    public static GameProcess Run(string[] args, IReadOnlyDictionary<string, string?> environment)
    {
        var info = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // The assembly's path comes first, so dotnet hands what follows to the game. ArgumentList
        // keeps an empty string as an argument of its own.
        info.ArgumentList.Add(typeof(Quibblo.App.Program).Assembly.Location);
        foreach (var a in args) info.ArgumentList.Add(a);
        // The game speaks the system's language: English unless a test gives another.
        info.Environment["LC_ALL"] = "C";
        foreach (var (key, value) in environment)
        {
            // Null takes away a variable inherited from the test process, while an empty string
            // leaves it set but empty.
            if (value == null) info.Environment.Remove(key);
            else info.Environment[key] = value;
        }
        using var process = Process.Start(info) ?? throw new InvalidOperationException("the game could not be started");
        // Both reads start before the wait. A child that fills a pipe nobody reads would block on
        // its next write and not exit.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(60_000))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"the game with {string.Join(' ', args)} did not end within a minute");
        }
        return new GameProcess(process.ExitCode, Lines(output.Result), Lines(errors.Result));
    }

    /// <summary>
    /// Trimming also removes a carriage return, and blank lines are dropped, so callers can count
    /// the messages.
    /// </summary>
    private static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
