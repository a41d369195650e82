using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Colour;
using Quibblo.Game.Mixing;
using Quibblo.Game.Shared.Flow;
using Quibblo.Game.Tests.Colour;

namespace Quibblo.Game.Tests.Mixing;

/// <summary>The two stirring bars of the hand path, stirred without letting go until the next button shows.</summary>
public class StirredFullTests
{
    /// <summary>A real scene ready to stir: its spoon in the bowl, its bar, the bar's group and the next button.</summary>
    private sealed record Stirring(GameWorld Game, SceneObject Spoon, UIImage Bar, SceneObject Holder, SceneObject Next);

    private static Stirring Of(string scene)
    {
        if (scene == SceneNames.FirstWorking)
        {
            var mixing = new WorkingPlay().ReadyToStir();
            return new(mixing.Game, mixing.Get(BowlStirring.SpoonName), mixing.Main.bar, mixing.Main.health, mixing.Get("next"));
        }
        var colour = new ColourPlay().ReadyToStir(3);
        return new(colour.Game, colour.Get(ColourDrags.SpoonName), colour.Main.bar, colour.Main.healthbar, colour.Main.Nextbtn);
    }

    /// <summary>
    /// Frames count from the press on the spoon, which then circles inside the bowl: the bar is full
    /// on frame <paramref name="full"/>, the stirring clip ends on <paramref name="end"/> (the spoon
    /// goes) and the next button takes the bar's place on <paramref name="next"/>.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.FirstWorking, 510, 541, 571)]
    [InlineData(SceneNames.Colouring, 480, 511, 541)]
    public void Stirring_without_letting_go_the_bar_is_seen_full_before_the_clip_ends_and_the_next_button_shows(string scene, int full, int end, int next)
    {
        var stir = Of(scene);
        var game = stir.Game;
        var grip = GameWorld.Centre(stir.Spoon);
        game.Input.PointAtWorld(grip, game.World.MainCamera);
        game.Input.Held = true;
        game.Step();
        for (int frame = 1; frame <= next; frame++)
        {
            float a = frame * 0.2f;
            game.Input.PointAtWorld(grip + 0.15f * new Vector3(MathF.Cos(a), MathF.Sin(a), 0), game.World.MainCamera);
            game.Step();
            Assert.True(stir.Bar.IsFull == frame >= full, $"frame {frame}: bar at {stir.Bar.FillAmount}");
            Assert.True(stir.Spoon.ActiveSelf == frame < end, $"frame {frame}: spoon shown {stir.Spoon.ActiveSelf}");
            Assert.True(stir.Holder.ActiveSelf == frame < next, $"frame {frame}: bar shown {stir.Holder.ActiveSelf}");
            Assert.True(stir.Next.ActiveSelf == frame >= next, $"frame {frame}: next shown {stir.Next.ActiveSelf}");
        }
        Assert.True(end - full >= 30, "the bar is seen full for less than half a second before the clip ends");
    }
}
