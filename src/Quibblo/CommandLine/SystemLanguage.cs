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

    public static string Current() =>
        Choose(Environment.GetEnvironmentVariable, CultureInfo.CurrentUICulture, OperatingSystem.IsLinux());

    public static string Choose(Func<string, string?> environment, CultureInfo uiCulture, bool linux)
    {
        string locale = linux
            ? LinuxVariables.Select(environment).FirstOrDefault(static v => !string.IsNullOrEmpty(v)) ?? ""
            : uiCulture.Name;
        string code = locale.Split('_', '-', '.', '@')[0].ToLowerInvariant();
        return Languages.IsKnown(code) ? code : Languages.English;
    }
}
