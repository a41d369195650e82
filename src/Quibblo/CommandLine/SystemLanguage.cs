using System.Globalization;
using Quibblo.Game.Shell.Translations;

namespace Quibblo.App.CommandLine;

/// <summary>
/// The grown-ups' language when the command line names none: on Linux the first of LC_ALL,
/// LC_MESSAGES and LANG that is set (de_DE.UTF-8, pt_BR, nl; C and POSIX are English), elsewhere
/// the user's interface culture; English when the game has no words in that language.
/// </summary>
public static class SystemLanguage
{
    private static readonly string[] LinuxVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <remarks>Linux never asks for the interface culture: the first call loads the system's globalisation library (about 10 ms before the window opens).</remarks>
    public static string Current() => OperatingSystem.IsLinux()
        ? Choose(Environment.GetEnvironmentVariable, CultureInfo.InvariantCulture, linux: true)
        : Choose(Environment.GetEnvironmentVariable, CultureInfo.CurrentUICulture, linux: false);

    public static string Choose(Func<string, string?> environment, CultureInfo uiCulture, bool linux)
    {
        string locale = linux
            ? LinuxVariables.Select(environment).FirstOrDefault(static v => !string.IsNullOrEmpty(v)) ?? ""
            : uiCulture.Name;
        string code = locale.Split('_', '-', '.', '@')[0].ToLowerInvariant();
        return Languages.IsKnown(code) ? code : Languages.English;
    }
}
