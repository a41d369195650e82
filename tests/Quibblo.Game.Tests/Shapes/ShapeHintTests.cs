using Quibblo.Engine;
using Quibblo.Game.Components;
using Quibblo.Game.Decoration;

namespace Quibblo.Game.Tests.Shapes;

/// <summary>The hint hand through each twin's story: a tile, a colour, (the bowl, the outline,) next.</summary>
public class ShapeHintTests
{
    private static string? Pointed(ShapePlay play) => play.Game.Controller<HintPointer>().Current?.Name;

    [Fact]
    public void The_hand_scene_hint_follows_the_story()
    {
        var play = new ShapePlay(machine: false);
        Assert.Equal("shape 1", Pointed(play));
        play.Shape(10);
        Assert.Equal("shape 10 colour 1", Pointed(play));
        play.Colour(10, 5);
        play.Game.Run(0.6);
        Assert.Equal("bowl cue", Pointed(play));

        var bowl = play.Hand.bowl;
        play.Game.Input.PointAtWorld(GameWorld.Centre(bowl));
        play.Game.Input.Held = true;
        play.Game.Step(2);
        Assert.Equal("Shape_Appear marker", Pointed(play));
        play.Game.Input.Held = false;
        play.Game.Step();
        Assert.Equal("bowl cue", Pointed(play));

        play.Pour();
        play.Game.Step();
        Assert.Null(Pointed(play));
        play.Game.Run(PourAndFillSeconds);
        Assert.Equal("next", Pointed(play));
    }

    [Fact]
    public void The_machine_scene_hint_shows_a_tile_a_colour_and_next()
    {
        var play = new ShapePlay(machine: true);
        Assert.Equal("shape 1", Pointed(play));
        play.Shape(3);
        Assert.Equal("shape 3 colour 1", Pointed(play));
        play.Colour(3, 2);
        Assert.Null(Pointed(play));
        play.Game.Run(PourAndFillSeconds);
        Assert.Equal("next", Pointed(play));
    }

    /// <summary>Enough for a pour and the filling after it.</summary>
    private const double PourAndFillSeconds = 3;
}
