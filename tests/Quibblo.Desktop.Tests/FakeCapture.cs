using Quibblo.Engine;

namespace Quibblo.Desktop.Tests;

/// <summary>A screen capture that writes a few known bytes, or fails when told to, and remembers where it was asked to write.</summary>
internal sealed class FakeCapture(bool succeeds = true) : IScreenCapture
{
    public static readonly byte[] Picture = [0x89, (byte)'P', (byte)'N', (byte)'G'];

    public List<string> Paths { get; } = [];

    public bool SavePng(string path)
    {
        Paths.Add(path);
        if (!succeeds) return false;
        File.WriteAllBytes(path, Picture);
        return true;
    }
}
