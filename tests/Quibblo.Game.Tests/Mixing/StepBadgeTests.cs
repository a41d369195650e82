/*
 * Measures the step badges as pixels instead of trusting the layout numbers. For each window scale
 * the badge art and its number are rasterised at the size they would have on screen, then OnWhite
 * compares the two bitmaps and InkRuns counts the separate digits. The rasteriser and art source
 * belong to the test object and are released in Dispose.
 */
using Quibblo.Engine.Raylib;
using Quibblo.Engine;
using Quibblo.Game.Shared;
using SkiaSharp;

namespace Quibblo.Game.Tests.Mixing;

/// <summary>The step badges as drawn: each number on one line, inside the badge's white middle, its digits apart.</summary>
public sealed class StepBadgeTests : IDisposable
{
    /// <summary>Window pixels per reference pixel: windows of 960×540, 1280×720 (the default), 1920×1080 and 3840×2160.</summary>
    private static readonly float[] WindowScales = [0.5f, 2 / 3f, 1, 2];

    /// <summary>
    /// Without a font nothing could be measured, so a missing one stops the tests with a message
    /// that says what to install.
    /// </summary>
    private readonly TextRasterizer _text = TextRasterizer.TryCreate()
        ?? throw new InvalidOperationException("no font found through Skia; install fontconfig and fonts-dejavu-core");
    private readonly ArtSource _art = new(Art.Library, new MemoryLog());

    public void Dispose()
    {
        _text.Dispose();
        _art.Dispose();
    }

    /// <summary>
    /// Badges 0 and 1 both show 1, and from there the number equals the index.
    /// </summary>
    [Theory]
    [InlineData(0, "1")]
    [InlineData(1, "1")]
    [InlineData(2, "2")]
    [InlineData(9, "9")]
    [InlineData(10, "10")]
    [InlineData(11, "11")]
    public void A_step_badge_number_reads_at_every_window_size(int k, string number)
    {
        var play = new WorkingPlay();
        var badge = play.Get($"step {k} badge");
        var label = play.Get($"step {k} number").GetComponent<UIText>()!;
        var picture = badge.GetComponent<UIImage>()!.Sprite!;
        Assert.Equal(number, label.Text);
        // Lays the text out within the label's own width, so a number too wide for it would wrap
        // and give more than one line.
        _text.Layout(label.Text, label.FontSize, label.Bold, label.Size.X);
        Assert.Single(_text.Lines);

        foreach (var window in WindowScales)
        {
            // Turns the badge's own units into window pixels, including the scale of its parents,
            // so art and text are drawn at one common scale.
            float scale = window * badge.LossyScale.X * Screen.PixelsPerUnit;
            using var drawing = ArtRasterizer.Drawing(_art.Picture(picture.Art, picture.Variant)!,
                (int)MathF.Round(picture.NativeSize.X * scale), (int)MathF.Round(picture.NativeSize.Y * scale));
            using var ink = _text.Rasterise(label.Text, label.FontSize, label.Bold, label.Align, label.Size.X, label.Size.Y, scale);
            var where = $"{number} in a window {window:0.##} of the reference";
            Assert.True(OnWhite(ink, drawing, label, picture.NativeSize), $"{where} runs over the badge's white middle");
            Assert.True(InkRuns(ink) == number.Length, $"{where} shows {InkRuns(ink)} separate marks for {number.Length} digits");
        }
    }

    /// <summary>Whether every solid pixel of the number, centred on the badge, lies on the badge's white.</summary>
    private static bool OnWhite(SKBitmap ink, SKBitmap drawing, UIText label, System.Numerics.Vector2 native)
    {
        var offset = label.Owner.LocalPosition;
        for (int y = 0; y < ink.Height; y++)
            for (int x = 0; x < ink.Width; x++)
            {
                // Pixels less than half opaque are the soft edges of the digits and are not
                // counted as solid.
                if (ink.GetPixel(x, y).Alpha < 128) continue;
                // Maps the centre of an ink pixel to badge units. With a badge 100 wide, a label
                // 80 wide, no offset and 80 ink columns, column 0 gives 50 + (0.5 / 80 - 0.5) * 80
                // = 10.5.
                float u = native.X / 2 + offset.X + ((x + 0.5f) / ink.Width - 0.5f) * label.Size.X;
                // The offset is subtracted here because local y points up while bitmap rows count
                // down.
                float v = native.Y / 2 - offset.Y + ((y + 0.5f) / ink.Height - 0.5f) * label.Size.Y;
                var under = drawing.GetPixel((int)(u / native.X * drawing.Width), (int)(v / native.Y * drawing.Height));
                if (under.Alpha < 250 || under.Red < 230 || under.Green < 230 || under.Blue < 230) return false;
            }
        return true;
    }

    /// <summary>How many runs of inked columns the text shows, left to right.</summary>
    private static int InkRuns(SKBitmap ink)
    {
        int runs = 0;
        bool inRun = false;
        for (int x = 0; x < ink.Width; x++)
        {
            bool inked = false;
            // The limit of 96 is lower than in OnWhite, so even a faint bridge between two digits
            // joins them into one run and fails the test.
            for (int y = 0; y < ink.Height && !inked; y++) inked = ink.GetPixel(x, y).Alpha >= 96;
            // A run is counted at its first inked column only: ink, gap, ink gives 2, as needed
            // for 10.
            if (inked && !inRun) runs++;
            inRun = inked;
        }
        return runs;
    }
}
