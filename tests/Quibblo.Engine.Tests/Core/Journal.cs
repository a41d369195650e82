namespace Quibblo.Engine.Tests.Core;

/// <summary>An ordered record of what happened, shared by the probes of one test (copies of a probe share it too).</summary>
internal sealed class Journal
{
    public List<string> Entries { get; } = [];

    public void Add(string entry) => Entries.Add(entry);

    public void Clear() => Entries.Clear();

    /// <summary>The entries of one object path, without the path.</summary>
    public List<string> Of(string path) =>
        Entries.Where(e => e.StartsWith(path + ":", StringComparison.Ordinal)).Select(e => e[(path.Length + 1)..]).ToList();
}
