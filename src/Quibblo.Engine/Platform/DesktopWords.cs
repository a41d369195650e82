namespace Quibblo.Engine;

/// <summary>
/// What the desktop services tell the user on standard error, in one language (the settings file,
/// the photos and the address opener): the game gives its translations through it; English is the default.
/// </summary>
public sealed record DesktopWords
{
    /// <summary>The first run: the settings file (its path) is not there yet.</summary>
    public required Func<string, string> SettingsNew { get; init; }
    /// <summary>A folder stands where the settings file (its path) belongs.</summary>
    public required Func<string, string> SettingsIsFolder { get; init; }
    /// <summary>The settings file (its path) cannot be used, for a reason below; it is replaced on the next save.</summary>
    public required Func<string, string, string> SettingsUnusable { get; init; }
    public required Func<long, string> SettingsTooLarge { get; init; }
    public required Func<string, string> SettingsUnreadable { get; init; }
    public required string SettingsEmpty { get; init; }
    public required Func<string, string> SettingsNotNumbers { get; init; }
    /// <summary>The settings file (its path) could not be saved, and why.</summary>
    public required Func<string, string, string> SettingsNotSaved { get; init; }
    /// <summary>Why a save failed when a folder stands in the file's place.</summary>
    public required string SettingsFolderInPlace { get; init; }
    /// <summary>The screen capture could not be written to the photo's path.</summary>
    public required Func<string, string> PhotoNotWritten { get; init; }
    /// <summary>No photo could be saved in the album folder, and the system's reason.</summary>
    public required Func<string, string, string> PhotoNotSaved { get; init; }
    /// <summary>No program opens addresses: the address and the program looked for.</summary>
    public required Func<string, string, string> NoOpener { get; init; }

    public static readonly DesktopWords English = new()
    {
        SettingsNew = path => $"settings: no file at {path} yet, starting from zeros",
        SettingsIsFolder = path => $"settings: {path} is a folder, not a settings file; starting from zeros, and nothing is saved while it is there",
        SettingsUnusable = (path, problem) => $"settings: {path} {problem}; starting from zeros, the next save replaces it",
        SettingsTooLarge = bytes => $"is {bytes} bytes, far too large for a settings file",
        SettingsUnreadable = why => $"cannot be read ({why})",
        SettingsEmpty = "is empty",
        SettingsNotNumbers = why => $"is not an object of whole numbers by key ({why})",
        SettingsNotSaved = (path, why) => $"settings: could not save {path} ({why}); the values last only until the game ends",
        SettingsFolderInPlace = "it is a folder, not a settings file",
        PhotoNotWritten = path => $"gallery: the screen capture could not be written to {path}",
        PhotoNotSaved = (folder, why) => $"gallery: could not save a photo in {folder} ({why})",
        NoOpener = (address, opener) => $"Could not open {address}: no program to open addresses was found ({opener}).",
    };
}
