/*
 * Plays the working scene from the first tray button to the next button through WorkingPlay, and
 * runs the game headlessly from its loading scene to the colour scene with the autoplay. The
 * scripted tests depend on order: BoraxWater first, then Ingredient for 2 to 11, then Stir.
 */
using System.Text.RegularExpressions;
using Quibblo.App.CommandLine;
using Quibblo.App.Running;
using Quibblo.Engine;
using Quibblo.Game.Mixing;

namespace Quibblo.Game.Tests.Mixing;

public class WholeRecipeTests
{
    [Fact]
    public void The_whole_recipe_fills_the_bowl_layer_by_layer_and_the_stirring_shows_the_next_button()
    {
        var play = new WorkingPlay();
        Assert.DoesNotContain(WorkingPlay.Layers, play.LayerShown);
        var order = new List<string>();
        // Adds a layer the first time it is seen and never takes it out, so the list records the
        // order of arrival.
        void Note() => order.AddRange(WorkingPlay.Layers.Where(l => !order.Contains(l) && play.LayerShown(l)));

        play.BoraxWater();
        Note();
        for (int k = 2; k <= 11; k++)
        {
            play.Ingredient(k);
            Note();
            // After step k exactly the first k layers may be in, so for k = 2 that is bowl water
            // and bowl powder. A layer that is missing or early fails at its own step.
            Assert.Equal(WorkingPlay.Layers.Take(k), order);
        }
        Assert.False(play.Get("Bowl").ActiveSelf);
        Assert.True(play.Get(BowlStirring.BowlName).ActiveSelf);
        Assert.False(play.Get("next").ActiveSelf);

        play.Stir(WorkingClips.StirSeconds + 0.6);
        Assert.True(play.Get("next").ActiveSelf);
        Assert.False(play.Get("stir bar").ActiveSelf);
        Assert.Empty(play.Game.Log.Errors);
    }

    [Fact]
    public void Letting_go_too_soon_leaves_the_stirring_unfinished()
    {
        var play = new WorkingPlay().BoraxWater();
        for (int k = 2; k <= 11; k++) play.Ingredient(k);
        play.Stir(4);
        // A second with the finger up shows that the stirring does not finish by itself.
        play.Game.Run(1);
        Assert.False(play.Get("next").ActiveSelf);
        Assert.True(play.Get(BowlStirring.SpoonName).ActiveSelf);
    }

    [Fact]
    public void The_hand_autoplay_mixes_the_slime_and_asks_for_the_colour_scene()
    {
        var output = new StringWriter();
        var log = new MemoryLog();
        var options = new Options { Headless = true, Autoplay = "hand", Until = "Ist Working Color Ad" };
        int code = HeadlessRunner.Run(new GameSession(options, output, log, playerInput: null, window: false));
        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.True(code == 0, string.Join("\n", lines.Concat(log.Lines)));
        // Takes the name between the quotes of each scene line, which gives the loads in their
        // order.
        var loads = lines.Where(l => l.StartsWith("scene ", StringComparison.Ordinal))
            .Select(l => Regex.Match(l, "^scene \"(.*)\" at").Groups[1].Value);
        Assert.Equal(["LoadingScene", "MainScene", "selection", "Shopping_1", "Ist Working Scene", "Ist Working Color Ad"], loads);
        Assert.StartsWith("done: hand until \"Ist Working Color Ad\"", lines[^1]);
    }
}
