/*
 * Checks how ArtSource loads, remembers and reports drawings, using the load count of
 * DictionaryArt and the lines in MemoryLog. A drawing that is missing, unreadable or fails to load
 * gives null, not an exception, and that outcome is remembered like a picture. WithVariant is
 * checked on its own, since it only turns SVG text into SVG text.
 */
namespace Quibblo.Engine.Raylib.Tests;

public class ArtSourceTests
{
    private readonly MemoryLog _log = new();

    [Fact]
    public void A_missing_drawing_is_reported_once_by_name_and_gives_nothing()
    {
        var art = new DictionaryArt([]);
        using var source = new ArtSource(art, _log);

        Assert.Null(source.Picture("bowl", null));
        Assert.Null(source.Picture("bowl", null));
        // A colour variant of a missing drawing adds no second line, so the report goes by name
        // and not by name and colour.
        Assert.Null(source.Picture("bowl", Color.Hex("#00ff00")));

        Assert.Equal(new[] { "art \"bowl\" not found" }, _log.Errors);
    }

    [Fact]
    public void A_missing_drawing_is_looked_up_only_once()
    {
        var art = new DictionaryArt([]);
        using var source = new ArtSource(art, _log);

        for (int i = 0; i < 5; i++) source.Picture("bowl", null);

        Assert.Equal(1, art.Loads);
    }

    [Fact]
    public void Reading_a_scene_s_drawings_together_reads_each_once_and_reports_each_fault_once()
    {
        var art = new DictionaryArt(new() { ["cup"] = DictionaryArt.Solid, ["jar"] = DictionaryArt.TwoHalves }, failing: "broken");
        using var source = new ArtSource(art, _log);
        var green = Color.Hex("#00ff00");

        // Seven requests hold five different pairs of name and colour: cup, jar, green cup, bowl
        // and broken. Each pair costs one load.
        source.ReadAll([("cup", null), ("jar", null), ("cup", null), ("cup", green), ("bowl", null), ("broken", null), ("bowl", null)]);

        Assert.Equal(5, art.Loads);
        Assert.True(source.IsRead("cup", green));
        // Jar was read without a colour only, and that does not count as having read its green
        // variant.
        Assert.False(source.IsRead("jar", green));
        Assert.NotNull(source.Picture("cup", null));
        Assert.NotNull(source.Picture("jar", null));
        Assert.Null(source.Picture("bowl", null));
        // The three requests above, the missing bowl among them, were answered from memory.
        Assert.Equal(5, art.Loads);
        Assert.Equal(2, _log.Errors.Count());
        // The two lines are looked for separately, so their order is left open; the drawings may
        // be read on several threads.
        Assert.Contains("art \"bowl\" not found", _log.Errors);
        Assert.Contains(_log.Errors, e => e.Contains("disk error reading broken"));
    }

    /// <summary>
    /// The cases are XML that breaks off, text that is no XML, and well-formed XML whose root is
    /// not svg.
    /// </summary>
    [Theory]
    [InlineData("<svg xmlns='http://www.w3.org/2000/svg'><rect")]
    [InlineData("not xml at all")]
    [InlineData("<html></html>")]
    public void An_unreadable_drawing_is_reported_with_its_name_and_gives_nothing(string svg)
    {
        using var source = new ArtSource(new DictionaryArt(new() { ["spoon"] = svg }), _log);

        Assert.Null(source.Picture("spoon", null));
        Assert.Null(source.Picture("spoon", null));

        var error = Assert.Single(_log.Errors);
        // Only the start is compared, because the rest of the line depends on the kind of fault.
        Assert.StartsWith("art \"spoon\" could not be read: ", error);
    }

    [Fact]
    public void A_library_that_fails_is_reported_and_the_other_drawings_still_load()
    {
        var art = new DictionaryArt(new() { ["cup"] = DictionaryArt.Solid }, failing: "broken");
        using var source = new ArtSource(art, _log);

        Assert.Null(source.Picture("broken", null));
        Assert.NotNull(source.Picture("cup", null));

        var error = Assert.Single(_log.Errors);
        // The text of the IOException thrown by the library has to reach the log, so that the
        // cause can be found.
        Assert.Contains("disk error reading broken", error);
    }

    [Theory]
    [InlineData("fill='#ff00ff'")]
    [InlineData("fill='#FF00FF'")]
    [InlineData("style='fill:#Ff00fF'")]
    public void The_placeholder_colour_is_replaced_in_any_letter_case(string use)
    {
        var svg = $"<rect {use}/>";

        var result = ArtSource.WithVariant(svg, new Color(0, 0.5f, 1f));

        Assert.DoesNotContain("ff00ff", result, StringComparison.OrdinalIgnoreCase);
        // Each channel is scaled to 0..255 and rounded: 0 gives 00, 0.5 gives 127.5 and so 80, 1
        // gives ff.
        Assert.Contains("#0080ff", result);
    }

    [Fact]
    public void Without_a_variant_the_drawing_is_unchanged() =>
        Assert.Equal(DictionaryArt.Solid, ArtSource.WithVariant(DictionaryArt.Solid, null));
}
