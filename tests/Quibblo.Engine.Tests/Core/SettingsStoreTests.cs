/*
 * Checks that integer settings read as zero until written, are saved on each write and survive
 * into a new store. Stores built over one shared memory storage play the part of successive runs.
 */
namespace Quibblo.Engine.Tests.Core;

public sealed class SettingsStoreTests
{
    private readonly MemorySettingsStorage _storage = new();

    [Theory]
    [InlineData("agreedprivacy")]
    [InlineData("")]
    [InlineData("ScreenShotNumber")]
    public void A_key_never_written_reads_zero(string key)
    {
        var store = new SettingsStore(_storage);
        // Another key is written so that the store isn't empty; the row that differs from it in
        // case alone must still read zero.
        store.SetInt("screenShotNumber", 4);

        Assert.Equal(0, store.GetInt(key));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    [InlineData(-7)]
    [InlineData(int.MaxValue)]
    public void Every_write_is_saved_and_read_back_by_the_next_run(int value)
    {
        var store = new SettingsStore(_storage);
        store.SetInt("screenShotNumber", 3);
        store.SetInt("screenShotNumber", value);
        store.SetInt("agreedprivacy", 1);

        // Three SetInt calls give three saves, so writes are not batched.
        Assert.Equal(3, _storage.Saves);
        var nextRun = new SettingsStore(_storage);
        Assert.Equal(value, nextRun.GetInt("screenShotNumber"));
        Assert.Equal(1, nextRun.GetInt("agreedprivacy"));
    }

    [Fact]
    public void The_storage_keeps_its_own_copy_of_what_was_saved()
    {
        var store = new SettingsStore(_storage);
        store.SetInt("a", 1);
        // This snapshot must stay at 1 when the store writes 2 later.
        var saved = _storage.Load();

        store.SetInt("a", 2);

        Assert.Equal(1, saved["a"]);
        Assert.Equal(2, _storage.Load()["a"]);
    }
}
