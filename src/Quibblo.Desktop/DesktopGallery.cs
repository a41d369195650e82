using Quibblo.Engine;

namespace Quibblo.Desktop;

/// <summary>
/// Saves photos as PNG files in an album folder under the user's pictures folder. A save never
/// replaces a file: a taken name gets " (2)", " (3)" and so on. A failed save is logged and gives null.
/// </summary>
public sealed class DesktopGallery(string picturesFolder, ILog log, DesktopWords? words = null) : IGallery
{
    /// <summary>Enough copies of one name for any player; past this, something else is wrong.</summary>
    private const int MaxCopies = 1000;

    /// <summary>The gallery in the user's own pictures folder.</summary>
    public static DesktopGallery InUserPictures(ILog log, Func<string, string?>? environment = null, DesktopWords? words = null) =>
        new(DesktopFolders.Pictures(environment), log, words);

    public string PicturesFolder { get; } = picturesFolder;

    private readonly DesktopWords _words = words ?? DesktopWords.English;

    public string? Save(string album, string fileName, IScreenCapture capture)
    {
        string folder = Path.Combine(PicturesFolder, PlainFileName.From(album, "Quibblo"));
        string? path = null;
        try
        {
            Directory.CreateDirectory(folder);
            path = ClaimFreeName(folder, PngName(fileName));
            if (capture.SavePng(path)) return path;
            log.Error(_words.PhotoNotWritten(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error(_words.PhotoNotSaved(folder, e.Message));
        }
        if (path is not null) QuietDelete.File(path);
        return null;
    }

    private static string PngName(string fileName)
    {
        string name = PlainFileName.From(fileName, "photo");
        return name.EndsWith(".png", StringComparison.OrdinalIgnoreCase) ? name : name + ".png";
    }

    /// <summary>Creates an empty file under the first free name, so no other save can take it before the capture fills it.</summary>
    private static string ClaimFreeName(string folder, string name)
    {
        string stem = Path.GetFileNameWithoutExtension(name);
        string extension = Path.GetExtension(name);
        for (int copy = 1; copy <= MaxCopies; copy++)
        {
            string candidate = Path.Combine(folder, copy == 1 ? name : $"{stem} ({copy}){extension}");
            try
            {
                new FileStream(candidate, FileMode.CreateNew, FileAccess.Write).Dispose();
                return candidate;
            }
            catch (IOException) when (Path.Exists(candidate))
            {
                // taken: try the next number
            }
        }
        throw new IOException($"{MaxCopies} photos named \"{name}\" already exist");
    }
}
