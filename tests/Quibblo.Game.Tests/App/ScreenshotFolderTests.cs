/*
 * Checks ScreenshotFolder.Ready, which makes the folder if needed and tries it out, returning null
 * when it can be used and a one-line reason when not. The test runner makes a new instance for
 * each test, so each has its own temporary folder, removed by Dispose.
 */
using Quibblo.App.Running;
using Quibblo.Desktop.Tests;

namespace Quibblo.Game.Tests.App;

public sealed class ScreenshotFolderTests : IDisposable
{
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    [Fact]
    public void A_missing_folder_is_made_and_the_try_leaves_nothing_in_it()
    {
        // Two levels are missing, so the parent has to be made as well.
        string folder = _temp["runs/today"];

        Assert.Null(ScreenshotFolder.Ready(folder));
        Assert.True(Directory.Exists(folder));
        Assert.Empty(Directory.EnumerateFileSystemEntries(folder));
    }

    [Theory]
    [InlineData("shots", "shots")]
    [InlineData("shots/today", "shots")]
    public void A_file_in_the_way_is_named_and_left_as_it_was(string folder, string blocker)
    {
        // In the second row the file blocks the parent, and the message must name that file, not
        // the folder asked for.
        string file = _temp.Blocker(blocker);

        var problem = ScreenshotFolder.Ready(_temp[folder]);

        Assert.Equal($"the folder \"{_temp[folder]}\" cannot be made: \"{file}\" is a file, not a folder", problem);
        Assert.Equal("not a folder", File.ReadAllText(file));
    }

    [Fact]
    public void A_folder_no_file_can_be_made_in_is_refused()
    {
        // On Linux this folder exists, yet no file can be created in it, even by root.
        var problem = ScreenshotFolder.Ready("/proc");

        Assert.NotNull(problem);
        Assert.StartsWith("the folder \"/proc\" cannot be written to: ", problem);
        Assert.DoesNotContain('\n', problem);
    }
}
