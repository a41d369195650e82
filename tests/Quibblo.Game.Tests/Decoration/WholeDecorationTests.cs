/*
 * Plays the decoration scene through its whole course, where each finished grid has to open the
 * next. The first two tests drive DecorPlay by clicks and drags and read the scene's objects
 * between the steps. The last one starts the app's headless runner with its own autoplay instead,
 * and can judge only by the exit code and the printed lines.
 */
using System.Text.RegularExpressions;
using Quibblo.App.CommandLine;
using Quibblo.App.Running;
using Quibblo.Engine;
using Quibblo.Game.Shared.Flow;
using Quibblo.Game.Shared.Hints;

namespace Quibblo.Game.Tests.Decoration;

public class WholeDecorationTests
{
    [Fact]
    public void Texture_flowers_glitter_and_sprinkles_go_on_one_grid_after_another_and_next_leads_to_the_selection_page()
    {
        var play = new DecorPlay();
        var main = play.Main;
        var hint = play.Game.Controller<HintPointer>();
        Assert.Equal("texture 1", hint.Current?.Name);

        play.Game.Click("texture 4");
        Assert.Same(main.next_grid_btn, hint.Current);
        play.Game.Click("next grid");
        // The hint is read only after a short run, which gives it time to move on to the newly
        // opened grid.
        play.Game.Run(0.2);
        Assert.Equal("flower 1", hint.Current?.Name);

        play.Pick("flower 3");
        Assert.Equal(HintMove.Drag(main.plate, main.col), hint.Move);
        play.Game.Drag(DecorPlay.Plate, "col1");
        Assert.False(main.main_grid.ActiveSelf);
        Assert.True(main.plate2.ActiveSelf && main.flawer_part.IsPlaying);
        Assert.Null(hint.Current);
        play.Game.Run(3);
        // Looked up by tag once the clip has had its three seconds. Pick 3 means slime_flawer[2],
        // and a scale above 0.5 shows that the flowers have grown into view.
        var flowers = play.World.FindAllWithTag("flawer");
        Assert.NotEmpty(flowers);
        Assert.All(flowers, f => Assert.True(f.LocalScale.X > 0.5f && DecorPlay.SpriteOf(f) == main.slime_flawer[2]));
        Assert.False(main.plate2.ActiveSelf);
        // No next-grid press comes before this: finishing the flowers must open the glitter grid
        // by itself.
        Assert.Equal([false, false, true, false], main.Grids.Select(g => g.ActiveSelf));
        Assert.Equal("glitter 1", hint.Current?.Name);
        Assert.Equal(1, main.sounds[3].PlayCount);

        play.Glitter(4);
        Assert.False(main.glitter_obj2.ActiveSelf);
        Assert.Equal(1, main.glitter_on_slime.GetComponent<Graphic>()!.Color.A, 0.01f);
        Assert.Same(main.All_glitter_on_slime[3], DecorPlay.SpriteOf(main.glitter_on_slime));
        Assert.Equal([false, false, false, true], main.Grids.Select(g => g.ActiveSelf));
        Assert.Equal(1, main.sounds[2].PlayCount);

        play.Sprinkles(9);
        Assert.True(main.Next_btn.ActiveSelf);
        Assert.False(main.main_grid.ActiveSelf);
        Assert.Same(main.Next_btn, hint.Current);
        Assert.Equal(4, main.hit.PlayCount);
        Assert.Empty(play.Game.Log.Errors);

        play.Game.Click("next");
        // The request for the next scene is checked after a little over a second, not straight
        // after the click.
        play.Game.Run(1.1);
        Assert.Equal("Slime_Animation_Selection_page", play.Game.Requested[^1]);
    }

    [Fact]
    public void The_glitter_shaker_over_the_slime_is_shown_by_growing_to_its_scale_at_the_drop()
    {
        var play = new DecorPlay().Texture().Flowers();
        var pouring = play.Main.glitter_obj2;
        Assert.True(pouring.ActiveSelf);
        // The pouring shaker is active long before it is used and is hidden by its zero scale
        // alone, so ActiveSelf says nothing about whether it can be seen.
        Assert.Equal(0, pouring.LocalScale.X);
        play.Pick("glitter 2");
        play.Game.Drag(DecorPlay.Shaker, "col1");
        play.Game.Step(2);
        Assert.Equal(0.3f, pouring.LocalScale.X, 0.001f);
        Assert.True(pouring.GetComponent<Animator>()!.IsPlaying);
        Assert.False(play.Main.glitter_obj.ActiveSelf);
    }

    [Fact]
    public void The_hand_autoplay_decorates_the_slime_and_asks_for_the_selection_page()
    {
        var output = new StringWriter();
        var log = new MemoryLog();
        var options = new Options { Headless = true, Scene = SceneNames.Decoration, Autoplay = "hand", Until = "Slime_Animation_Selection_page" };
        int code = HeadlessRunner.Run(new GameSession(options, output, log, playerInput: null, window: false));
        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // The printed lines and the log become the failure message, since a bare exit code would
        // not tell where the run stopped.
        Assert.True(code == 0, string.Join("\n", lines.Concat(log.Lines)));
        // Takes the name out of each line of the form: scene "X" at. The list must hold exactly
        // two names in order, so a detour through another scene or a reload fails the test.
        var loads = lines.Where(l => l.StartsWith("scene ", StringComparison.Ordinal))
            .Select(l => Regex.Match(l, "^scene \"(.*)\" at").Groups[1].Value);
        Assert.Equal([SceneNames.Decoration, "Slime_Animation_Selection_page"], loads);
        Assert.StartsWith("done: hand until \"Slime_Animation_Selection_page\"", lines[^1]);
    }
}
