/*
 * Tests how ArtBatch collects the pictures a frame lacks and paints them in one go. Pictures are
 * noted first, by sprite or by ready key, then Rasterise reads the drawings through an ArtSource
 * and returns key and bitmap pairs in the order noted, which the caller disposes.
 */
using System.Numerics;
using SkiaSharp;

namespace Quibblo.Engine.Raylib.Tests;

public class ArtBatchTests
{
    private readonly MemoryLog _log = new();

    private static DictionaryArt Drawings() => new(new() { ["halves"] = DictionaryArt.TwoHalves, ["solid"] = DictionaryArt.Solid });

    private static Sprite Sprite(string art, Color? variant = null) => new(art, new Vector2(100, 100), variant);

    [Fact]
    public async Task A_drawing_the_read_ahead_is_still_reading_is_read_on_the_spot_and_painted_at_its_size()
    {
        // Holds back the reading of "halves" until Release, so the read-ahead is surely stuck on
        // it when the batch runs.
        var art = new GatedArt(Drawings(), gated: "halves");
        using var source = new ArtSource(art, _log);
        var reading = source.ReadAhead();
        Assert.True(art.WaitUntilReached());

        var batch = new ArtBatch();
        batch.NoteUnread(Sprite("halves"), 64, 64, ArtCache.SweepSteps);
        batch.NoteUnread(Sprite("solid", Color.Hex("#00ff00")), 48, 32, ArtCache.SweepSteps);
        // Awaited before Release, so a Rasterise that waited for the read-ahead would hang here.
        var made = await Task.Run(() => batch.Rasterise(source));
        art.Release();
        await reading;

        Assert.Equal(
            [ArtKey.ForDrawing(Sprite("halves"), true, 64, 64, ArtCache.SweepSteps),
             ArtKey.ForDrawing(Sprite("solid", Color.Hex("#00ff00")), true, 48, 32, ArtCache.SweepSteps)],
            made.Select(m => m.Key));
        // On a 64-pixel width, x = 16 and x = 48 are the middles of the two halves.
        Assert.Equal(new SKColor(255, 0, 255), made[0].Bitmap.GetPixel(16, 32));
        Assert.Equal(new SKColor(0, 0, 255), made[0].Bitmap.GetPixel(48, 32));
        Assert.Equal((48, 32), (made[1].Bitmap.Width, made[1].Bitmap.Height));
        Assert.Equal(new SKColor(0, 255, 0), made[1].Bitmap.GetPixel(24, 16));
        // Rasterise empties the batch, so it can be filled again.
        Assert.True(batch.IsEmpty);
        Assert.Empty(_log.Errors);
        foreach (var (_, bitmap) in made) bitmap.Dispose();
    }

    [Fact]
    public void A_picture_noted_twice_is_painted_once_and_a_missing_drawing_becomes_the_grey_box()
    {
        using var source = new ArtSource(Drawings(), _log);
        var batch = new ArtBatch();
        var box = new ArtKey(ArtKind.PlainBox, "", 0, 32, 32, ArtCache.SweepSteps);
        batch.Note(box, null);
        batch.Note(box, null);
        batch.NoteUnread(Sprite("nowhere"), 32, 32, ArtCache.SweepSteps);

        var made = batch.Rasterise(source);

        // Three notes give two pictures: the repeated box once, then a placeholder key that no
        // longer carries the missing drawing's name.
        Assert.Equal([box, new ArtKey(ArtKind.Placeholder, "", 0, 32, 32, ArtCache.SweepSteps)], made.Select(m => m.Key));
        Assert.Equal(ArtRasterizer.PlaceholderGrey.Alpha, made[1].Bitmap.GetPixel(16, 16).Alpha);
        Assert.Equal("art \"nowhere\" not found", Assert.Single(_log.Errors));
        foreach (var (_, bitmap) in made) bitmap.Dispose();
    }
}
