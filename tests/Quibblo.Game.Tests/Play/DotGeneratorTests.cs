/*
 * Exercises the dotGenerator on a PlayBench with presses, drags and releases, then looks at the
 * dots left behind and at the colours of the paper and the bars. Dots are read as the children of
 * the generator's own object. A tap tints the picture and leaves no dot, while a drag leaves dots
 * and no tint, so both are checked.
 */
using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Play;

namespace Quibblo.Game.Tests.Play;

/// <summary>A 4×4 "paper" at the origin, the colour bars at (4, 3), and a dot placer whose template dot lies off to the side.</summary>
public class DotGeneratorTests
{
    private readonly PlayBench _b = new();
    private readonly dotGenerator _dots;
    private readonly SpriteRenderer _paper, _bars;

    /// <summary>
    /// The template is assigned before the first step, so the generator has it when it starts to
    /// run; the tag is what sets the bars apart from the paper.
    /// </summary>
    public DotGeneratorTests()
    {
        _paper = Picture(_b.Box("paper", 0, 0, size: 4));
        _bars = Picture(_b.Box("bars", 4, 3, dotGenerator.ColourBarsTag));
        var template = _b.Plain("dot", -8, 4);
        Picture(template);
        _dots = _b.Plain("dots").AddComponent<dotGenerator>();
        _dots.dot = template;
        _b.Step();
    }

    private static SpriteRenderer Picture(SceneObject obj) => obj.AddComponent<SpriteRenderer>();

    /// <summary>
    /// Leaves z out, because each dot has a depth of its own.
    /// </summary>
    private static void Flat(SceneObject obj, float x, float y) =>
        Assert.Equal(new Vector3(x, y, 0), obj.Position with { Z = 0 }, new ApproxVector(1e-4f));

    private IReadOnlyList<SceneObject> Dots => _dots.Owner.Children;

    private void Tap(float x, float y)
    {
        _b.Press(x, y);
        _b.Release();
        _b.Step();
    }

    [Fact]
    public void A_tap_takes_its_dot_away_and_turns_the_tapped_picture_red_once()
    {
        Tap(0.5f, 0.5f);
        Assert.Empty(Dots);
        Assert.Equal(dotGenerator.Red, _paper.Color);
        Assert.Single(_b.Game.Log.Lines, "Collided With paper");

        // Painted white again by hand, so a tint repeated in any of the next three frames would
        // show.
        _paper.Color = Color.White;
        _b.Step(3);
        Assert.Equal(Color.White, _paper.Color);
    }

    [Fact]
    public void A_tap_on_the_colour_bars_leaves_nothing_behind()
    {
        Tap(4, 3);
        Assert.Empty(Dots);
        Assert.Equal(Color.White, _bars.Color);
        Assert.DoesNotContain(_b.Game.Log.Lines, l => l.StartsWith("Collided With", StringComparison.Ordinal));
    }

    [Fact]
    public void A_drag_off_the_paper_and_back_leaves_red_dots_each_in_front_of_the_one_before()
    {
        // The paper reaches from -2 to 2, so x = -3 is off it. The first dot stays at -1.5, the
        // last point before that, and the way back brings a second, which ends at (1.5, 0.5).
        _b.Press(-1, 0);
        _b.DragTo(-1.5f, 0);
        _b.DragTo(-3, 0);
        _b.DragTo(1, 0);
        _b.DragTo(1.5f, 0.5f);
        _b.Release();

        Assert.Equal(2, Dots.Count);
        var (first, second) = (Dots[0], Dots[1]);
        Flat(first, -1.5f, 0);
        Flat(second, 1.5f, 0.5f);
        Assert.True(second.Position.Z < first.Position.Z);
        // The order is built after the dots have come, so that both have a rank to compare.
        _b.World.DrawOrder.Build(_b.World);
        Assert.True(_b.World.DrawOrder.RankOf(second) > _b.World.DrawOrder.RankOf(first));
        Assert.All(Dots, d => Assert.Equal(dotGenerator.Red, d.GetComponent<SpriteRenderer>()!.Color));
        Assert.Equal(Color.White, _paper.Color);
    }

    [Fact]
    public void Over_the_colour_bars_the_dot_stays_where_it_was()
    {
        _b.Press(2, 2);
        _b.DragTo(1.8f, 1.5f);
        _b.DragTo(4, 3);
        Assert.Single(Dots);
        // The last point before the bars, not (4, 3) where the finger ended.
        Flat(Dots[0], 1.8f, 1.5f);
    }
}
