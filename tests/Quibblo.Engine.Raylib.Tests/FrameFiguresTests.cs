/*
 * Checks the summary line that FrameFigures builds from the frames reported to it. FrameDrawn
 * takes the texture bytes held at each frame, and Line then gives the totals as name=value fields.
 * Times and memory differ from run to run, so only their sign is checked.
 */
using System.Globalization;
using Quibblo.Measuring;

namespace Quibblo.Engine.Raylib.Tests;

public class FrameFiguresTests
{
    private static Dictionary<string, string> Fields(string line)
    {
        Assert.StartsWith("figures: ", line);
        return line["figures: ".Length..].Split(' ').Select(f => f.Split('=')).ToDictionary(p => p[0], p => p[1]);
    }

    [Fact]
    public void The_line_counts_the_frames_after_the_warm_up_and_the_most_texture_bytes_held()
    {
        var figures = new FrameFigures(warmUpFrames: 2);
        // Five frames less two of warm-up leave 3 to count. The peak of 4000 falls in the second
        // frame, so the warm-up does count for texture bytes.
        foreach (long bytes in new long[] { 100, 4000, 300, 20, 50 }) figures.FrameDrawn(bytes);

        var f = Fields(figures.Line());

        Assert.Equal(["first_frame_s", "cpu_ms_per_frame", "cpu_frames", "peak_mib", "texture_bytes"], f.Keys);
        Assert.Equal("3", f["cpu_frames"]);
        Assert.Equal("4000", f["texture_bytes"]);
        Assert.True(double.Parse(f["cpu_ms_per_frame"], CultureInfo.InvariantCulture) >= 0);
        Assert.True(double.Parse(f["peak_mib"], CultureInfo.InvariantCulture) > 0);
        Assert.True(double.Parse(f["first_frame_s"], CultureInfo.InvariantCulture) > 0);
    }

    [Fact]
    public void Without_frames_after_the_warm_up_there_is_no_cpu_figure()
    {
        var figures = new FrameFigures(warmUpFrames: 5);
        figures.FrameDrawn(10);

        var f = Fields(figures.Line());

        // One frame does not outlast a warm-up of five, so there is nothing to divide by and the
        // field holds a word in place of a number.
        Assert.Equal("na", f["cpu_ms_per_frame"]);
        Assert.Equal("0", f["cpu_frames"]);
    }
}
