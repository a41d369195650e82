/*
 * Drives the grown-up check through its on-screen keys, starting from the menu's "more games"
 * button. OpenGate agrees to the note first, because the note covers the menu, and returns the
 * world with the gate that the click raised. The tests then read the gate's state and the list of
 * opened addresses.
 */
using Quibblo.Game.Shared.Flow;
using Quibblo.Game.Shell.GrownUps;

namespace Quibblo.Game.Tests.Shell.GrownUps;

public class ParentalGateTests
{
    private static (GameWorld Game, ParentalGate Gate) OpenGate()
    {
        var game = new GameWorld(SceneNames.Main, setup: TestAddresses.Setup);
        game.Click("agree");
        game.Click("more games");
        return (game, game.Controller<ParentalGate>());
    }

    [Fact]
    public void A_wrong_answer_closes_the_check_and_opens_nothing()
    {
        var (game, gate) = OpenGate();
        // One more than the expected number is wrong for any question; 81 would be typed as 8 and
        // 2.
        foreach (var digit in (gate.Expected + 1).ToString()) game.Click($"key {digit}");
        game.Click("key ok");
        Assert.False(gate.IsOpen);
        Assert.Empty(game.Opened.Opened);
    }

    [Fact]
    public void Cancel_and_an_empty_answer_open_nothing()
    {
        var (game, gate) = OpenGate();
        game.Click("gate cancel");
        Assert.False(gate.IsOpen);
        game.Click("more games");
        game.Click("key ok");
        Assert.Empty(game.Opened.Opened);
    }

    [Fact]
    public void The_right_answer_after_a_correction_opens_the_developer_page_once()
    {
        var (game, gate) = OpenGate();
        game.Click("key 9");
        game.Click("key erase");
        // If erase did nothing, the leading 9 would remain and an answer of 42 would be read as
        // 942.
        foreach (var digit in gate.Expected.ToString()) game.Click($"key {digit}");
        game.Click("key ok");
        Assert.Equal([TestAddresses.All.DeveloperPage], game.Opened.Opened);
    }

    [Fact]
    public void The_question_changes_from_one_check_to_the_next_and_is_beyond_a_small_child()
    {
        var (game, gate) = OpenGate();
        var questions = new HashSet<string>();
        for (int i = 0; i < 6; i++)
        {
            Assert.InRange(gate.Expected, 9, 81);
            questions.Add(gate.question.Text);
            game.Click("gate cancel");
            game.Click("more games");
        }
        // Questions may repeat by chance, so up to two repeats in six are accepted.
        Assert.True(questions.Count >= 4, $"only {questions.Count} different questions in six checks");
    }

    [Fact]
    public void The_check_is_drawn_over_everything_and_catches_presses_meant_for_the_menu()
    {
        var (game, _) = OpenGate();
        game.Click("play");
        // Leaves time for a delayed scene change, so a press that got through to play would show.
        game.Run(2.5);
        Assert.Equal(SceneNames.Main, game.World.SceneName);
    }
}
