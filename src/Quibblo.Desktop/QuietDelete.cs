namespace Quibblo.Desktop;

/// <summary>Removes a file left behind by a failed write; a file that will not go is left as it is.</summary>
internal static class QuietDelete
{
    public static void File(string path)
    {
        try { System.IO.File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
