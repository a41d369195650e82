namespace Quibblo.Desktop;

/// <summary>
/// The user's folders on a desktop, found from the environment the way the XDG rules say.
/// The environment comes in as a lookup so tests can pass their own.
/// </summary>
public static class DesktopFolders
{
    /// <summary>Where the game keeps its settings: $XDG_CONFIG_HOME/quibblo, else ~/.config/quibblo.</summary>
    public static string Settings(Func<string, string?>? environment = null)
    {
        environment ??= Environment.GetEnvironmentVariable;
        string config = Absolute(environment("XDG_CONFIG_HOME")) ?? Path.Combine(Home(environment), ".config");
        return Path.Combine(config, "quibblo");
    }

    /// <summary>
    /// The user's pictures folder: $XDG_PICTURES_DIR, else the system's answer (which reads
    /// user-dirs.dirs), else ~/Pictures.
    /// </summary>
    public static string Pictures(Func<string, string?>? environment = null, Func<string?>? systemPictures = null)
    {
        environment ??= Environment.GetEnvironmentVariable;
        systemPictures ??= SystemPictures;
        return Absolute(environment("XDG_PICTURES_DIR"))
            ?? Absolute(systemPictures())
            ?? Path.Combine(Home(environment), "Pictures");
    }

    private static string? SystemPictures() =>
        Environment.GetFolderPath(Environment.SpecialFolder.MyPictures, Environment.SpecialFolderOption.DoNotVerify);

    private static string Home(Func<string, string?> environment) =>
        Absolute(environment("HOME")) ?? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);

    /// <summary>The XDG rules ignore empty and relative values, so such a value counts as unset.</summary>
    private static string? Absolute(string? path) =>
        string.IsNullOrWhiteSpace(path) || !Path.IsPathFullyQualified(path) ? null : path;
}
