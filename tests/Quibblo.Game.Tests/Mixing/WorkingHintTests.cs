/*
 * Compares the move HintPointer shows with the move the recipe needs next. Some tests play the
 * scene themselves through WorkingPlay and read the hint after each action; others let
 * HintPlayback follow the hints, either to the end with PlayThrough or up to a given move with
 * TakeOverWhenShown, and act from there. Moves are compared as HintMove values or as their text,
 * so a change to the wording of ToString breaks the text comparisons.
 */
using System.Numerics;
using Quibblo.Game.Mixing;
using Quibblo.Game.Shared.Flow;
using Quibblo.Game.Shared.Hints;
using Quibblo.Game.Tests.Shared.Hints;

namespace Quibblo.Game.Tests.Mixing;

/// <summary>
/// The hint hand through the recipe: each tray button pressed, each ingredient carried onto where
/// it pours and each spoon onto where it scoops, the stirring in the bowl, next; and from a thing
/// let go off its target or a stirring stopped half way, the same move again.
/// </summary>
public class WorkingHintTests
{
    /// <summary>An empty spot on the wall above the worktop, where nothing takes a contact.</summary>
    private static readonly Vector3 OffTarget = new(0.5f, 3.6f, 0);

    private static HintPointer Hint(WorkingPlay play) => play.Game.Controller<HintPointer>();

    [Fact]
    public void The_hint_hand_leads_from_the_live_tray_button_to_each_target_in_story_order()
    {
        var play = new WorkingPlay();
        var hint = Hint(play);
        Assert.True(hint.Shown);
        Assert.Equal(HintMove.Press(play.Get("tray 1")), hint.Move);

        // Tray runs the game for 1.5 seconds after its click, and the drags below are each
        // followed by 5 or 6, so that the scene is ready for its next move when the hint is read.
        play.Tray(1);
        Assert.Equal(HintMove.Drag(play.Get("boraxCol"), play.Main.spoon1), hint.Move);

        play.Drag("boraxCol", "Spoon1");
        play.Game.Run(5);
        Assert.Equal(HintMove.Drag(play.Main.spoon1, play.Main.Glass), hint.Move);
        play.Drag("Spoon1", "Glass");
        play.Game.Run(6);
        Assert.Equal(HintMove.Drag(play.Main.spoon2, play.Main.Glass), hint.Move);
        play.Drag("stir", "Glass");
        play.Game.Run(5);
        Assert.Equal(HintMove.Drag(play.Main.Glass, play.Get("Collide")), hint.Move);

        play.Drag("Glass", "Collide");
        play.Game.Run(6);
        Assert.Equal(HintMove.Press(play.Get("tray 2")), hint.Move);

        play.Tray(2);
        Assert.Equal(HintMove.Drag(play.Get("baking_powder"), play.Main.Col2), hint.Move);
    }

    [Fact]
    public void A_finished_scoop_zone_no_longer_draws_the_hand()
    {
        var play = new WorkingPlay().BoraxWater();
        play.Ingredient(2);
        play.Ingredient(3);
        // ActiveInHierarchy also takes in the parents, so this holds whether the marker or
        // something above it was switched off.
        Assert.False(play.Get("col3 marker").ActiveInHierarchy);
        Assert.Equal(HintMove.Press(play.Get("tray 4")), Hint(play).Move);
    }

    [Fact]
    public void Following_only_the_hint_plays_every_step_of_the_recipe_in_story_order()
    {
        var shown = new HintPlayback(SceneNames.FirstWorking).PlayThrough().Select(s => s.Move.ToString());

        List<string> story =
        [
            "press \"tray 1\"", "drag \"boraxCol\" onto \"Spoon1\"", "drag \"Spoon1\" onto \"Glass\"",
            "drag \"stir\" onto \"Glass\"", "drag \"Glass\" onto \"Collide\"",
        ];
        for (int k = 2; k <= 11; k++)
        {
            // Steps begins at tray 2, so tray k is entry k - 2: tray 2 is entry 0 and tray 11 is
            // entry 9. Each entry gives three moves, so the loop adds 30 to the 5 of the borax
            // water, and the closing 3 make 38.
            var (item, onto, spoon, zone) = WorkingRecipe.Steps[k - 2];
            story.AddRange([$"press \"tray {k}\"", $"drag \"{item}\" onto \"{onto}\"", $"drag \"{spoon}\" onto \"{zone}\""]);
        }
        story.AddRange(["drag \"mixsp2\" onto \"Bowl_Anim\"", "stir \"MixSpoon\" in \"Bowl_Anim\"", "press \"next\""]);
        // The whole lists are compared, so a hint that is skipped, repeated or out of turn fails.
        Assert.Equal(story, shown);
    }

    [Theory]
    [InlineData(4, 1488)]
    [InlineData(7, 2945)]
    [InlineData(10, 4374)]
    public void After_the_tray_scrolls_the_hand_presses_the_next_button_where_it_stops(int tray, float scrolled)
    {
        // Trays 4, 7 and 10 are each the first button of a new page. The scroll offset is read at
        // the moment the hint for that button shows, so a hint that came while the tray was still
        // moving would fail.
        var play = new HintPlayback(SceneNames.FirstWorking).TakeOverWhenShown($"press \"tray {tray}\"");
        var main = play.Game.Controller<Ist_working_main>();
        Assert.Equal(scrolled, main.Contnt.LocalPosition.Y, 3);
    }

    [Theory]
    [InlineData("boraxCol", "Spoon1")]
    [InlineData("Spoon1", "Glass")]
    [InlineData("stir", "Glass")]
    [InlineData("Glass", "Collide")]
    [InlineData("baking_powder", "Collide2")]
    [InlineData("Spoon1", "Bowl")]
    [InlineData("saltA", "Collide4")]
    [InlineData("Spoon1", "Col6")]
    [InlineData("new_Spoon", "Col8")]
    [InlineData("baby_oil-tool", "new_Spoon")]
    [InlineData("new_Spoon", "Col9")]
    [InlineData("mixsp2", "Bowl_Anim")]
    public void A_thing_let_go_off_its_target_is_shown_again_and_once_carried_on_the_story_goes_on(string thing, string target)
    {
        // Thing and target together pick out the step, since Spoon1 and new_Spoon each occur with
        // several targets.
        var move = $"drag \"{thing}\" onto \"{target}\"";
        var play = new HintPlayback(SceneNames.FirstWorking).TakeOverWhenShown(move);
        var game = play.Game;
        game.Run(1);

        // Nothing takes a contact at this spot, so the step must not advance and the same move has
        // to come back.
        game.DragTo(thing, OffTarget);
        Assert.True(HintWatch.ShowsWithin(game));
        Assert.Equal(move, play.Hint.Move?.ToString());

        game.Drag(thing, target);
        // A drop on the target lets the scene play the step out before the next hint comes, hence
        // the longer limit.
        Assert.True(HintWatch.ShowsWithin(game, 8));
        Assert.NotEqual(move, play.Hint.Move?.ToString());
    }

    [Fact]
    public void Stirring_stopped_half_way_shows_the_stir_again_and_stirring_on_to_the_end_shows_next()
    {
        var stirring = $"stir \"{BowlStirring.SpoonName}\" in \"{BowlStirring.BowlName}\"";
        // Wraps the game that the hint player has brought this far; the constructor that takes a
        // game runs no time of its own.
        var play = new WorkingPlay(new HintPlayback(SceneNames.FirstWorking).TakeOverWhenShown(stirring).Game);
        var hint = Hint(play);
        var stir = HintMove.Stir(play.Get(BowlStirring.SpoonName), play.Get(BowlStirring.BowlName));
        Assert.Equal(stir, hint.Move);

        play.KeepStirring(WorkingClips.StirSeconds / 2);
        // KeepStirring lets go at its end, so this reads the bar after the release: it has to have
        // kept roughly half its fill.
        Assert.InRange(play.Main.bar.FillAmount, 0.3f, 0.7f);
        Assert.True(HintWatch.ShowsWithin(play.Game));
        Assert.Equal(stir, hint.Move);

        // A full stirring time on top of the half already done, so the bar fills with time to
        // spare.
        play.KeepStirring(WorkingClips.StirSeconds + 0.2);
        Assert.True(HintWatch.ShowsWithin(play.Game));
        Assert.Equal(HintMove.Press(play.Get("next")), hint.Move);
    }
}
