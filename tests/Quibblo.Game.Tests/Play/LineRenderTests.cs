/*
 * Checks that Line_Render sets a LineRenderer's end points from two objects it finds by name. The
 * ends are followed on each step, and without them the line is left alone.
 */
using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Play;

namespace Quibblo.Game.Tests.Play;

public class LineRenderTests
{
    [Fact]
    public void The_strand_stays_attached_to_its_two_ends_as_they_move()
    {
        var b = new PlayBench();
        var start = b.Plain(Line_Render.StartName, -2, 1);
        var end = b.Plain(Line_Render.EndName, 2, -1);
        var line = b.Plain("strand").AddComponent<LineRenderer>();
        line.Owner.AddComponent<Line_Render>();
        b.Step();
        // The line starts at (+0.5, -0.1) from the start object and ends at (-0.5, +1) from the
        // end object: (-2, 1) gives (-1.5, 0.9).
        Assert.Equal(new Vector3(-1.5f, 0.9f, 0), line.From);
        Assert.Equal(new Vector3(1.5f, 0, 0), line.To);

        // The depth of 2 must not carry over: the line stays at z = 0.
        start.Position = new Vector3(0, 3, 2);
        end.Position = new Vector3(4, 2, 0);
        b.Step();
        Assert.Equal(new Vector3(0.5f, 2.9f, 0), line.From);
        Assert.Equal(new Vector3(3.5f, 3, 0), line.To);
    }

    [Fact]
    public void Without_its_ends_the_strand_stays_as_it_is()
    {
        var b = new PlayBench();
        var line = b.Plain("strand").AddComponent<LineRenderer>();
        line.From = new Vector3(1, 2, 0);
        line.Owner.AddComponent<Line_Render>();
        b.Step(2);
        Assert.Equal(new Vector3(1, 2, 0), line.From);
        // Missing ends must not show up as exceptions counted by the world either.
        Assert.Equal(0, b.World.ExceptionCount);
    }
}
