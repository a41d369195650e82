namespace Quibblo.App.Running;

/// <summary>The folder --screenshots saves into: made if need be, and checked before the window opens.</summary>
public static class ScreenshotFolder
{
    /// <summary>Makes the folder if it is missing; what went wrong, in one line, or null when it is there.</summary>
    public static string? Make(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return null;
        }
        catch (Exception e) when (IsFileProblem(e))
        {
            string why = FileInTheWay(folder) is { } file ? $"\"{file}\" is a file, not a folder" : Reason(e);
            return $"the folder \"{folder}\" cannot be made: {why}";
        }
    }

    /// <summary>Makes the folder and writes a file in it for a moment; what went wrong, in one line, or null when pictures can be saved there.</summary>
    public static string? Ready(string folder)
    {
        if (Make(folder) is { } problem) return problem;
        try
        {
            using (File.Create(Path.Combine(folder, $".quibblo-{Guid.NewGuid():N}"), 1, FileOptions.DeleteOnClose)) { }
            return null;
        }
        catch (Exception e) when (IsFileProblem(e))
        {
            return $"the folder \"{folder}\" cannot be written to: {Reason(e)}";
        }
    }

    private static bool IsFileProblem(Exception e) =>
        e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException;

    private static string Reason(Exception e) =>
        e is UnauthorizedAccessException ? "permission denied" : e.Message.ReplaceLineEndings(" ");

    /// <summary>The file that stands where the folder or one of its parents should be, if any.</summary>
    private static string? FileInTheWay(string folder)
    {
        for (string? path = folder; !string.IsNullOrEmpty(path); path = Path.GetDirectoryName(path))
            if (File.Exists(path)) return path;
        return null;
    }
}
