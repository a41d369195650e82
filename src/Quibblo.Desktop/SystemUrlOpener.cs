using System.ComponentModel;
using System.Diagnostics;
using Quibblo.Engine;

namespace Quibblo.Desktop;

/// <summary>
/// Opens web and mail addresses with the system's opener (xdg-open, open, explorer). The address
/// goes to it as one argument, never through a shell, and only http, https and mailto addresses go at all.
/// </summary>
public sealed class SystemUrlOpener : IUrlOpener
{
    private readonly ILog _log;
    private readonly string _opener;
    private readonly Action<ProcessStartInfo> _start;
    private readonly DesktopWords _words;

    /// <param name="opener">The program that opens addresses; the system's own when null.</param>
    /// <param name="start">Starts the process; tests pass their own to see what would run.</param>
    public SystemUrlOpener(ILog log, string? opener = null, Action<ProcessStartInfo>? start = null, DesktopWords? words = null)
    {
        _log = log;
        _words = words ?? DesktopWords.English;
        _opener = opener ?? SystemOpener();
        _start = start ?? (info => Launch(info, log));
    }

    public static string SystemOpener() =>
        OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    public void Open(string address)
    {
        if (!IsWebOrMail(address))
        {
            _log.Error($"not opening \"{address}\": only http, https and mailto addresses are opened");
            return;
        }
        var info = new ProcessStartInfo(_opener) { UseShellExecute = false, RedirectStandardOutput = true };
        info.ArgumentList.Add(address);
        try
        {
            _start(info);
        }
        catch (Exception e) when (e is Win32Exception or FileNotFoundException)
        {
            _log.Info(_words.NoOpener(address, _opener));
        }
    }

    /// <summary>
    /// Starts the opener and passes what it prints on to the log, so standard output keeps only
    /// the game's own lines.
    /// </summary>
    internal static Process? Launch(ProcessStartInfo info, ILog log)
    {
        var process = Process.Start(info);
        if (process is null) return null;
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is not null) log.Info($"{info.FileName}: {line.Data}");
        };
        process.BeginOutputReadLine();
        return process;
    }

    /// <summary>A well-formed absolute http(s) address with a host, or a mailto address, with no blanks or control characters.</summary>
    private static bool IsWebOrMail(string address)
    {
        if (address.Any(c => char.IsWhiteSpace(c) || char.IsControl(c))) return false;
        if (!Uri.TryCreate(address, UriKind.Absolute, out Uri? uri)) return false;
        return uri.Scheme is "mailto" || (uri.Scheme is "http" or "https" && uri.Host.Length > 0);
    }
}
