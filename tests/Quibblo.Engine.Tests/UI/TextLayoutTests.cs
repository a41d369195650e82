/*
 * Checks the arithmetic of laying out text: breaking it into lines, then placing the lines in a
 * box. Wrap fills a list with start and length pairs that point into the source text, and the
 * helper here cuts those pieces out to compare them as strings.
 */
namespace Quibblo.Engine.Tests.UI;

public class TextLayoutTests
{
    // Every character is 10 units wide, so widths are easy to reason about.
    private static float Width(ReadOnlySpan<char> s) => s.Length * 10f;

    private static string[] Wrap(string text, float maxWidth)
    {
        var lines = new List<TextLine>();
        TextLayout.Wrap(text, maxWidth, Width, lines);
        return lines.Select(l => text.Substring(l.Start, l.Length)).ToArray();
    }

    /// <summary>
    /// A line that fits exactly stays whole: 15 characters are 150 units. Spaces at a break or at
    /// the end belong to no line, nor does a carriage return before a line feed. Empty text still
    /// gives one empty line.
    /// </summary>
    [Theory]
    [InlineData("make some slime", 100f, new[] { "make some", "slime" })]
    [InlineData("make some slime", 150f, new[] { "make some slime" })]
    [InlineData("make  some", 40f, new[] { "make", "some" })]
    [InlineData("one\ntwo three", 1000f, new[] { "one", "two three" })]
    [InlineData("one\r\ntwo", 1000f, new[] { "one", "two" })]
    [InlineData("a\n\nb", 1000f, new[] { "a", "", "b" })]
    [InlineData("", 100f, new[] { "" })]
    [InlineData("trailing   ", 1000f, new[] { "trailing" })]
    public void Lines_break_between_words_and_at_line_breaks(string text, float maxWidth, string[] expected) =>
        Assert.Equal(expected, Wrap(text, maxWidth));

    /// <summary>
    /// A word too wide for the box starts on a line of its own, so "hi" is not filled up with "ab".
    /// A line takes at least one character even when the box is narrower than that, as in the last
    /// case.
    /// </summary>
    [Theory]
    [InlineData("abcdefghij", 30f, new[] { "abc", "def", "ghi", "j" })]
    [InlineData("hi abcdefgh", 50f, new[] { "hi", "abcde", "fgh" })]
    [InlineData("abc", 5f, new[] { "a", "b", "c" })]
    public void A_word_wider_than_the_box_is_split_and_never_lost(string text, float maxWidth, string[] expected) =>
        Assert.Equal(expected, Wrap(text, maxWidth));

    [Fact]
    public void A_split_never_cuts_a_surrogate_pair()
    {
        // The emoji is two chars, 20 units here. After "a" its first half would still fit in the
        // box, so a cut by width alone would part the pair.
        var lines = Wrap("a\U0001F600b", 20f);

        Assert.Equal("a\U0001F600b", string.Concat(lines));
        Assert.All(lines, l => Assert.False(l.Length > 0 && char.IsLowSurrogate(l[0])));
    }

    [Fact]
    public void A_box_without_width_does_not_wrap() =>
        Assert.Equal(["wide words here"], Wrap("wide words here", 0f));

    [Theory]
    [InlineData(TextAlign.Left, 0f)]
    [InlineData(TextAlign.Center, 30f)]
    [InlineData(TextAlign.Right, 60f)]
    public void Lines_are_placed_by_alignment(TextAlign align, float x) =>
        Assert.Equal(x, TextLayout.AlignedX(align, 100f, 40f));

    /// <summary>
    /// The top is half the space left over: (100 - 3 × 20) / 2 = 20. A block taller than its box
    /// gives a negative top, -10 for 60 in 40, and so sticks out equally above and below.
    /// </summary>
    [Theory]
    [InlineData(100f, 1, 20f, 40f)]
    [InlineData(100f, 3, 20f, 20f)]
    [InlineData(40f, 3, 20f, -10f)]
    public void The_block_of_lines_is_centred_upright(float boxHeight, int lines, float lineHeight, float top) =>
        Assert.Equal(top, TextLayout.BlockTop(boxHeight, lines, lineHeight));
}
