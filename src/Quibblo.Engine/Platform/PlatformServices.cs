namespace Quibblo.Engine;

/// <summary>Opens an address (a web page or a mail) in the system.</summary>
public interface IUrlOpener
{
    void Open(string address);
}

/// <summary>Takes the picture on screen and writes it as a PNG file.</summary>
public interface IScreenCapture
{
    /// <summary>False when no picture could be written.</summary>
    bool SavePng(string path);
}

/// <summary>The user's picture gallery.</summary>
public interface IGallery
{
    /// <summary>Saves a capture in an album; returns the path written, or null when it failed.</summary>
    string? Save(string album, string fileName, IScreenCapture capture);
}

public interface ILocalClock
{
    DateTime Now { get; }
}

/// <summary>Uniform random numbers.</summary>
public interface IRandom
{
    /// <summary>A whole number from min up to, not including, max.</summary>
    int Range(int minInclusive, int maxExclusive);
}

public interface ILog
{
    void Info(string message);
    void Error(string message);
}

/// <summary>Everything the engine reaches outside itself; <c>Screen</c> is null where nothing is drawn (headless).</summary>
public sealed record PlatformServices(IUrlOpener Urls, IGallery Gallery, ILocalClock Clock, IRandom Random, ILog Log, IScreenCapture? Screen = null);
