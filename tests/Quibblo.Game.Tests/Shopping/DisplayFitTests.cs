/*
 * Checks how DisplayFit breaks a long calculator entry into lines and picks a font size for them.
 * The pure tests pass typed text through Fit, which splits the answer at its line breaks, and
 * compare it with the box using fixed width and height shares. The last two tests tie this to the
 * running game and to the real font, so that the assumed character sizes are also tried in an
 * actual layout.
 */
using Quibblo.Engine.Raylib;
using Quibblo.Engine;
using Quibblo.Game.Shopping;

namespace Quibblo.Game.Tests.Shopping;

public class DisplayFitTests
{
    private const float Width = 380, Height = 110, Largest = 84, Smallest = 24;
    // The display's widest character (the plus) and its line height, as shares of the font size.
    private const float Widest = 0.84f, LineHeight = 1.2f;

    private static readonly string TenPrices = string.Concat(Enumerable.Repeat("100+", 10));

    private static (string[] Lines, float Size) Fit(string typed)
    {
        var (text, size) = DisplayFit.Fit(typed, Width, Height, Largest, Smallest);
        return (text.Split('\n'), size);
    }

    [Theory]
    [InlineData("7")]
    [InlineData("100+")]
    [InlineData("100+100+100+17")]
    [InlineData("100+100+100+100+100+100+100+100+100+100+")]
    [InlineData("100+100+100+100+100+100+100+100+100+1000000")]
    [InlineData("100+100+100+1234567890123456789012345678901234567890")]
    [InlineData("1234567890123456789012345678901234567890123456789012345678901234567890")]
    [InlineData("100+100+100+100+100+100+100+100+100+100+100+100+100+100+100+100+100+100+100+100+")]
    public void Lines_break_only_after_a_plus_fit_the_box_and_show_the_latest_of_what_was_typed(string typed)
    {
        var (lines, size) = Fit(typed);
        Assert.InRange(size, Smallest, Largest);
        // At the smallest size three lines take 3 x 1.2 x 24 = 86.4 of the 110, while four would
        // need 115.2. The 0.01 allows for float rounding.
        Assert.True(lines.Length * LineHeight * size <= Height + 0.01f, $"{lines.Length} lines of {size:0.0} px are too tall");
        Assert.All(lines, line => Assert.True(line.Length * Widest * size <= Width + 0.01f, $"\"{line}\" is too wide at {size:0.0} px"));
        // The last line is left out, since an entry may end in the middle of a price.
        Assert.All(lines[..^1], line => Assert.EndsWith("+", line));
        string shown = string.Concat(lines);
        // The text shown must be a tail of what was typed, so only the beginning may be dropped,
        // and by the next check only once the size is down to the smallest.
        Assert.EndsWith(shown, typed);
        if (size > Smallest) Assert.Equal(typed, shown);
    }

    [Fact]
    public void Ten_prices_stand_in_three_lines_of_whole_prices_at_the_largest_size_that_fits()
    {
        var (lines, size) = Fit(TenPrices);
        Assert.Equal(["100+100+100+100+", "100+100+100+100+", "100+100+"], lines);
        // Four prices are 16 characters, so the width allows 380 / (0.84 x 16), about 28.3. Five
        // prices a line would need about 22.6 and four lines about 22.9, both under the smallest
        // size of 24.
        Assert.Equal(Width / (Widest * 16), size, 0.01f);
    }

    [Theory]
    [InlineData("", "", Largest)]
    [InlineData("100", "100", Largest)]
    public void A_short_entry_shows_on_one_line_at_the_largest_size(string typed, string shown, float size) =>
        Assert.Equal((shown, size), DisplayFit.Fit(typed, Width, Height, Largest, Smallest));

    [Fact]
    public void Too_much_to_fit_scrolls_the_earliest_prices_out_of_sight_at_the_smallest_size()
    {
        // The 81 characters would need five lines of whole prices, and three fit. The final 7
        // still joins four prices, as 17 characters take about 343 of the 380.
        var (lines, size) = Fit(TenPrices + TenPrices + "7");
        Assert.Equal(Smallest, size);
        Assert.Equal(3, lines.Length);
        Assert.Equal("100+100+100+100+7", lines[^1]);
    }

    [Fact]
    public void The_calculator_shows_what_its_keys_typed_in_whole_prices()
    {
        // The register keeps the plain text that the till works with, while a separate object
        // shows the broken lines.
        var play = new ShopPlay().Stowed().Scanned(10);
        var shown = play.Get("calculator display").GetComponent<UIText>()!;
        Assert.Equal(TenPrices, play.Shop.Input_text.Text);
        Assert.Equal("100+100+100+100+\n100+100+100+100+\n100+100+", shown.Text);
        Assert.False(play.Shop.Input_text.Enabled, "the keys' register is drawn over the display");
    }

    [Fact]
    public void The_games_font_lays_the_display_out_in_the_lines_it_was_given()
    {
        using var font = TextRasterizer.TryCreate() ?? throw new InvalidOperationException("no font found through Skia");
        foreach (var typed in new[] { TenPrices, "100+100+100+100+100+100+100+100+100+1000000", TenPrices + TenPrices })
        {
            var (text, size) = DisplayFit.Fit(typed, Width, Height, Largest, Smallest);
            // The box width is given again, so a line too wide for the real font would wrap and
            // appear as an extra entry in Lines.
            font.Layout(text, size, bold: true, boxWidth: Width);
            Assert.Equal(text.Split('\n'), font.Lines.Select(l => text.Substring(l.Start, l.Length)));
        }
    }
}
