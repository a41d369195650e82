/*
 * Checks ArtSource's background reading and how later requests use its results. GatedArt holds the
 * first reading of one drawing, so a test can act while reading ahead is under way: start
 * ReadAhead, wait until the gate is reached, act, then Release. DictionaryArt counts the loads,
 * which shows whether anything was read twice.
 */
namespace Quibblo.Engine.Raylib.Tests;

public class ArtReadAheadTests
{
    private readonly MemoryLog _log = new();

    private static DictionaryArt Drawings() => new(new()
    {
        ["cup"] = DictionaryArt.Solid,
        ["jar"] = DictionaryArt.TwoHalves,
        ["spoon"] = DictionaryArt.Solid,
        ["lid"] = "not xml at all",
    });

    [Fact]
    public async Task Reading_ahead_fills_the_cache_and_a_picture_asked_for_meanwhile_is_still_given()
    {
        var drawings = Drawings();
        var art = new GatedArt(drawings, gated: "jar");
        using var source = new ArtSource(art, _log);

        var reading = source.ReadAhead();
        Assert.True(art.WaitUntilReached());
        var spoon = source.Picture("spoon", null);
        // The background reading of this drawing is held at the gate. If this call waited for it,
        // Release would not be reached in time and GaveUp would turn true.
        var jar = source.Picture("jar", null);
        art.Release();
        await reading;

        Assert.NotNull(spoon);
        Assert.NotNull(jar);
        Assert.False(art.GaveUp);
        foreach (var name in art.Names) Assert.True(source.IsRead(name, null), name);
        // Taken as a baseline, not a fixed number, because the held drawing can be loaded once by
        // each side. The requests below must add nothing, even for the unreadable one.
        int loads = drawings.Loads;
        Assert.NotNull(source.Picture("cup", null));
        Assert.Null(source.Picture("lid", null));
        Assert.Same(spoon, source.Picture("spoon", null));
        Assert.Equal(loads, drawings.Loads);
        Assert.StartsWith("art \"lid\" could not be read: ", Assert.Single(_log.Errors));
    }

    [Fact]
    public async Task A_drawing_read_ahead_is_taken_by_a_scene_s_reading_without_reading_it_again()
    {
        var drawings = Drawings();
        using var source = new ArtSource(drawings, _log);

        await source.ReadAhead();
        int loads = drawings.Loads;
        source.ReadAll([("cup", null), ("jar", null), ("cup", Color.Hex("#00ff00"))]);

        Assert.Equal(4, loads);
        // The green cup is the only picture not yet read, so the count goes from 4 to 5.
        Assert.Equal(loads + 1, drawings.Loads);
        Assert.NotNull(source.Picture("jar", null));
        Assert.True(source.IsRead("cup", Color.Hex("#00ff00")));
    }

    [Fact]
    public void Disposing_while_reading_ahead_waits_for_the_readers_and_can_be_repeated()
    {
        var art = new GatedArt(Drawings(), gated: "cup");
        var source = new ArtSource(art, _log);
        var reading = source.ReadAhead();
        Assert.True(art.WaitUntilReached());

        art.Release();
        source.Dispose();
        source.Dispose();

        // Nothing awaited the task, so its completion shows that Dispose did the waiting.
        Assert.True(reading.IsCompleted);
        Assert.False(art.GaveUp);
    }
}
