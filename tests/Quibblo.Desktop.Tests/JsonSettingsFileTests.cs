/*
 * Pins down how integer settings are kept in a JSON file: what is read back, what counts as
 * corrupt, and what a failed load or save leaves on disk. Some tests go through a SettingsStore,
 * which answers 0 for a value it lacks and saves on SetInt; others call Load and Save on
 * JsonSettingsFile directly. Files and folders are first laid out by hand in a temp folder, then
 * the log and the disk are checked. The last theory covers only how the settings path is chosen
 * from the environment.
 */
using System.Text;
using System.Text.Json;
using Quibblo.Engine;

namespace Quibblo.Desktop.Tests;

public sealed class JsonSettingsFileTests : IDisposable
{
    private readonly TempFolder _temp = new();
    private readonly MemoryLog _log = new();

    public void Dispose() => _temp.Dispose();

    /// <summary>
    /// Not made here: tests that need it create it first, and the others rely on the save to do so.
    /// </summary>
    private string Folder => _temp["quibblo"];
    private string FilePath => Path.Combine(Folder, JsonSettingsFile.FileName);

    /// <summary>
    /// Values must be plain whole numbers within int range: 1e3 is refused for its form, and
    /// 99999999999 for exceeding 2147483647. One bad value discards the whole file, so the good
    /// agreedprivacy beside "two" also reads as 0. WriteAllText adds no byte order mark of its own,
    /// so the last two cases hold exactly one mark with nothing after it, and two marks, of which
    /// the second is not valid JSON.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("   \n")]
    [InlineData("agreedprivacy=1")]
    [InlineData("{\"agreedprivacy\": 1")]
    [InlineData("null")]
    [InlineData("[1, 2]")]
    [InlineData("42")]
    [InlineData("{\"agreedprivacy\": \"1\"}")]
    [InlineData("{\"agreedprivacy\": true}")]
    [InlineData("{\"agreedprivacy\": null}")]
    [InlineData("{\"agreedprivacy\": {}}")]
    [InlineData("{\"screenShotNumber\": 1.5}")]
    [InlineData("{\"screenShotNumber\": 1e3}")]
    [InlineData("{\"screenShotNumber\": 99999999999}")]
    [InlineData("{\"agreedprivacy\": 1, \"screenShotNumber\": \"two\"}")]
    [InlineData("\uFEFF")]
    [InlineData("\uFEFF\uFEFF{\"agreedprivacy\": 1}")]
    public void A_corrupt_file_reads_as_zeros_with_one_error_and_the_next_save_replaces_it(string contents)
    {
        Directory.CreateDirectory(Folder);
        File.WriteAllText(FilePath, contents);

        var store = new SettingsStore(new JsonSettingsFile(Folder, _log));

        Assert.Equal(0, store.GetInt("agreedprivacy"));
        Assert.Equal(0, store.GetInt("screenShotNumber"));
        // Two reads went before this, yet there is one error: the file is not reported again for
        // each value asked for.
        string error = Assert.Single(_log.Errors);
        Assert.Contains(FilePath, error);

        store.SetInt("agreedprivacy", 1);
        AssertFileHoldsExactly(new() { ["agreedprivacy"] = 1 });
    }

    [Fact]
    public void A_missing_file_reads_as_zeros_with_one_info_line_and_the_first_save_makes_folder_and_file()
    {
        var store = new SettingsStore(new JsonSettingsFile(Folder, _log));

        Assert.Equal(0, store.GetInt("agreedprivacy"));
        // Lines holds errors as well, so one line here and no errors below means the message was
        // logged at a milder level.
        Assert.Single(_log.Lines);
        Assert.Empty(_log.Errors);

        store.SetInt("screenShotNumber", 1);
        AssertFileHoldsExactly(new() { ["screenShotNumber"] = 1 });
    }

    [Fact]
    public void A_file_that_starts_with_a_byte_order_mark_is_read_and_the_next_save_keeps_its_values()
    {
        Directory.CreateDirectory(Folder);
        // Written as bytes so that the mark, EF BB BF, is plainly in the file ahead of the JSON.
        File.WriteAllBytes(FilePath, [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes("{\"agreedprivacy\": 1, \"screenShotNumber\": 3}")]);

        var store = new SettingsStore(new JsonSettingsFile(Folder, _log));

        Assert.Equal(1, store.GetInt("agreedprivacy"));
        Assert.Equal(3, store.GetInt("screenShotNumber"));
        Assert.Empty(_log.Errors);

        store.SetInt("screenShotNumber", 4);
        AssertFileHoldsExactly(new() { ["agreedprivacy"] = 1, ["screenShotNumber"] = 4 });
    }

    /// <summary>
    /// An empty folder is tried too because a plain, non-recursive delete would succeed on it,
    /// while a folder with a file inside would resist.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_folder_where_the_file_should_be_is_named_as_such_reads_as_zeros_and_saves_leave_it_as_it_is(bool holdsAFile)
    {
        // Makes a folder at the settings file's own path, and its parent along with it.
        Directory.CreateDirectory(FilePath);
        string inside = Path.Combine(FilePath, "drawing.txt");
        if (holdsAFile) File.WriteAllText(inside, "mine");

        var store = new SettingsStore(new JsonSettingsFile(Folder, _log));

        Assert.Equal(0, store.GetInt("agreedprivacy"));
        string line = Assert.Single(_log.Lines);
        Assert.Contains($"{FilePath} is a folder, not a settings file", line);

        store.SetInt("agreedprivacy", 1);
        store.SetInt("screenShotNumber", 2);

        // The store still answers with the new values although neither reached the disk.
        Assert.Equal(1, store.GetInt("agreedprivacy"));
        Assert.Equal(2, store.GetInt("screenShotNumber"));
        // One error from the load and one from each of the two saves; the check below skips the
        // load's.
        Assert.Equal(3, _log.Errors.Count);
        Assert.All(_log.Errors.Skip(1), e => Assert.Contains($"could not save {FilePath} (it is a folder, not a settings file)", e));
        Assert.True(Directory.Exists(FilePath));
        Assert.Equal(holdsAFile ? [inside] : [], Directory.GetFileSystemEntries(FilePath));
        if (holdsAFile) Assert.Equal("mine", File.ReadAllText(inside));
        // The blocked folder is the only entry, so the failed saves left no temporary file beside
        // it.
        Assert.Equal([FilePath], Directory.GetFileSystemEntries(Folder));
    }

    [Fact]
    public void A_file_far_too_large_is_not_read()
    {
        Directory.CreateDirectory(Folder);
        // Valid JSON of 100,015 bytes (8 + 100,000 + 7) with whole-number values, so only its size
        // can be the reason it is refused.
        File.WriteAllText(FilePath, "{\"a\": 1," + new string(' ', 100_000) + "\"b\": 2}");

        Assert.Empty(new JsonSettingsFile(Folder, _log).Load());
        Assert.Contains("too large", Assert.Single(_log.Errors));
    }

    [Fact]
    public void Values_come_back_as_saved_in_a_new_file_object()
    {
        // Covers both ends of the int range, and a key that needs escaping and non-ASCII text.
        var saved = new Dictionary<string, int>
        {
            ["agreedprivacy"] = 1,
            ["screenShotNumber"] = int.MaxValue,
            ["below zero"] = int.MinValue,
            ["quote \" and ünïcödé"] = 7,
        };
        new JsonSettingsFile(Folder, _log).Save(saved);

        // A second object has nothing in memory from the first, so the values must come from the
        // disk.
        var loaded = new JsonSettingsFile(Folder, _log).Load();

        // Sorted on both sides because a dictionary promises no order.
        Assert.Equal(saved.OrderBy(p => p.Key), loaded.OrderBy(p => p.Key));
        Assert.Empty(_log.Errors);
    }

    [Fact]
    public void Each_save_replaces_the_whole_file_and_leaves_no_temporary_file()
    {
        var file = new JsonSettingsFile(Folder, _log);
        file.Save(new Dictionary<string, int> { ["agreedprivacy"] = 1, ["screenShotNumber"] = 5 });
        file.Save(new Dictionary<string, int> { ["screenShotNumber"] = 6 });

        // The agreedprivacy value of the first save is gone: a save writes just what it is given
        // and merges nothing.
        AssertFileHoldsExactly(new() { ["screenShotNumber"] = 6 });
        Assert.Equal([FilePath], Directory.GetFileSystemEntries(Folder));
    }

    [Fact]
    public void A_save_where_the_folder_cannot_be_made_logs_and_does_not_throw()
    {
        // A plain file now stands where the settings folder belongs, so creating the folder fails.
        _temp.Blocker("quibblo");
        var store = new SettingsStore(new JsonSettingsFile(Folder, _log));

        store.SetInt("agreedprivacy", 1);

        Assert.Equal(1, store.GetInt("agreedprivacy"));
        // Looks for one matching error instead of a single one, so a further error from the load
        // would not fail the test.
        Assert.Contains(_log.Errors, e => e.Contains("could not save"));
        Assert.Equal("not a folder", File.ReadAllText(Folder));
    }

    [Fact]
    public void A_save_that_cannot_replace_the_file_logs_keeps_what_was_there_and_removes_its_temporary_file()
    {
        // The settings path becomes a folder that is not empty, which a file cannot replace.
        Directory.CreateDirectory(Path.Combine(FilePath, "in the way"));

        // Save is called without a load, so the single error below belongs to the save.
        new JsonSettingsFile(Folder, _log).Save(new Dictionary<string, int> { ["agreedprivacy"] = 1 });

        Assert.Contains("could not save", Assert.Single(_log.Errors));
        Assert.Equal([FilePath], Directory.GetFileSystemEntries(Folder));
        Assert.True(Directory.Exists(Path.Combine(FilePath, "in the way")));
    }

    /// <summary>
    /// Null, empty and relative values of XDG_CONFIG_HOME all fall back to .config under HOME.
    /// </summary>
    [Theory]
    [InlineData("/home/ann/.cfg", "/home/ann", "/home/ann/.cfg/quibblo")]
    [InlineData(null, "/home/ann", "/home/ann/.config/quibblo")]
    [InlineData("", "/home/ann", "/home/ann/.config/quibblo")]
    [InlineData("relative/cfg", "/home/ann", "/home/ann/.config/quibblo")]
    public void The_settings_folder_follows_XDG_CONFIG_HOME_else_the_home_folder(string? configHome, string home, string expected)
    {
        var environment = new Dictionary<string, string?> { ["XDG_CONFIG_HOME"] = configHome, ["HOME"] = home };

        Assert.Equal(expected, DesktopFolders.Settings(environment.GetValueOrDefault));
        Assert.Equal(Path.Combine(expected, "settings.json"), JsonSettingsFile.InUserConfig(_log, environment.GetValueOrDefault).FilePath);
    }

    private void AssertFileHoldsExactly(Dictionary<string, int> expected)
    {
        // Read with the plain serializer and not with JsonSettingsFile, so a mistake shared by its
        // Load and Save cannot hide. An extra or missing key fails the comparison.
        var written = JsonSerializer.Deserialize<Dictionary<string, int>>(File.ReadAllText(FilePath));
        Assert.Equal(expected, written);
    }
}
