namespace Quibblo.Desktop.Tests;

/// <summary>A fresh folder under the system's temp folder, removed with everything in it at the end of a test.</summary>
internal sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("quibblo-test-").FullName;

    public string this[string relative] => System.IO.Path.Combine(Path, relative);

    /// <summary>Puts a plain file at the given place, so nothing can make a folder there (chmod does not stop root).</summary>
    public string Blocker(string relative)
    {
        string path = this[relative];
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        File.WriteAllText(path, "not a folder");
        return path;
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
