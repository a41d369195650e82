using Quibblo.Measuring;

namespace Quibblo.App.Running;

/// <summary>Writes the draw list of --draw-list; a file that cannot be written is one line on standard error.</summary>
public static class DrawListOutput
{
    public static bool Write(string path, IReadOnlyList<DrawItem> items)
    {
        try
        {
            DrawListFile.Write(path, items);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"quibblo: --draw-list: cannot write \"{path}\": {e.Message}");
            return false;
        }
    }
}
