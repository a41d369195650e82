/*
 * Draws each entry of Art.Names in one colour at a quarter of its declared size and checks that it
 * leaves visible pixels and logs no error; an unknown name must throw with that name in the
 * message.
 */
using Quibblo.Engine.Raylib;
using Quibblo.Engine;
using Quibblo.Game.Shared;

namespace Quibblo.Game.Tests.Shared;

public class ArtTests
{
    public static TheoryData<string> Drawings() => new(Art.Names.Order());

    [Theory]
    [MemberData(nameof(Drawings))]
    public void Every_drawing_declares_its_size_and_draws_something_at_it(string name)
    {
        var size = Art.Library.NativeSize(name);
        Assert.InRange(size.X, 16, 1920);
        Assert.InRange(size.Y, 16, 1080);

        var log = new MemoryLog();
        using var source = new ArtSource(Art.Library, log);
        var picture = source.Picture(name, Palette.Mint);
        Assert.NotNull(picture);
        // The size check above keeps this bitmap from being empty: the smallest side, 16, still
        // gives 4 pixels.
        using var bitmap = ArtRasterizer.Drawing(picture, (int)size.X / 4, (int)size.Y / 4);
        bool anyInk = false;
        // Every second row and column is sampled, and both loops stop at the first pixel that is
        // not fully transparent.
        for (int y = 0; y < bitmap.Height && !anyInk; y += 2)
            for (int x = 0; x < bitmap.Width && !anyInk; x += 2)
                anyInk = bitmap.GetPixel(x, y).Alpha > 0;
        Assert.True(anyInk, $"\"{name}\" draws nothing");
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void A_sprite_of_a_drawing_that_does_not_exist_is_refused_by_name()
    {
        var e = Assert.Throws<KeyNotFoundException>(() => Art.Sprite("ui/no_such_drawing"));
        Assert.Contains("\"ui/no_such_drawing\"", e.Message);
    }
}
