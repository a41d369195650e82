namespace Quibblo.Engine;

/// <summary>A seeded random source: the same seed gives the same run.</summary>
public sealed class SeededRandom(int seed) : IRandom
{
    private readonly Random _random = new(seed);
    public int Range(int minInclusive, int maxExclusive) => _random.Next(minInclusive, maxExclusive);
}

public sealed class SystemClock : ILocalClock
{
    public DateTime Now => DateTime.Now;
}

/// <summary>Writes log lines to standard error, so standard output keeps only the run's own lines.</summary>
public sealed class ConsoleLog : ILog
{
    public void Info(string message) => Console.Error.WriteLine(message);
    public void Error(string message) => Console.Error.WriteLine("error: " + message);
}

/// <summary>Keeps log lines in memory; tests read them.</summary>
public sealed class MemoryLog : ILog
{
    public List<string> Lines { get; } = [];
    public List<string> Errors { get; } = [];
    public void Info(string message) { lock (Lines) Lines.Add(message); }
    public void Error(string message) { lock (Lines) { Lines.Add("error: " + message); Errors.Add(message); } }
}

/// <summary>Records addresses instead of opening them.</summary>
public sealed class RecordingUrlOpener : IUrlOpener
{
    public List<string> Opened { get; } = [];
    public void Open(string address) => Opened.Add(address);
}

/// <summary>A gallery that stores nothing and says so.</summary>
public sealed class NoGallery : IGallery
{
    public string? Save(string album, string fileName, IScreenCapture capture) => null;
}
