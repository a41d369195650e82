/*
 * Brings each playing scene straight to its finished view and then obeys the HintPointer one press
 * at a time. Before Move is compared, HintWatch.ShowsWithin must confirm that the hint is on show.
 * The last press, home, is checked through the scene the game requests.
 */
using Quibblo.Game.Shared.Flow;
using Quibblo.Game.Shared.Hints;
using Quibblo.Game.Tests.Shared.Hints;

namespace Quibblo.Game.Tests.Play;

/// <summary>The hint hand in each playing scene's finished view: one photo with the camera, then home to the slime selection page.</summary>
public class FinishedViewHintTests
{
    public static TheoryData<string> Scenes() => new(SceneNames.FirstPlaying, SceneNames.SecondPlaying, SceneNames.ThirdPlaying,
        SceneNames.FourthPlaying, SceneNames.FifthPlaying, SceneNames.SixthPlaying);

    /// <summary>The scene with its play done and next pressed, the finished view settled.</summary>
    private static (GameWorld Game, HintPointer Hint) Finished(string scene)
    {
        var game = new GameWorld(scene);
        game.Step();
        // Showing next directly spares the test the scene's play, which differs from scene to
        // scene.
        game.Get("next").SetActive(true);
        game.Click("next");
        game.Run(0.5);
        return (game, game.Controller<HintPointer>());
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void The_hint_asks_for_one_photo_and_then_only_for_home(string scene)
    {
        var (game, hint) = Finished(scene);
        Assert.True(HintWatch.ShowsWithin(game));
        Assert.Equal(HintMove.Press(game.Get("camera")), hint.Move);

        game.Click("camera");
        Assert.True(HintWatch.ShowsWithin(game));
        var home = HintMove.Press(game.Get("home"));
        Assert.Equal(home, hint.Move);
        // Ten more seconds without a press must not bring the camera hint back: one photo is
        // enough.
        game.Run(10);
        Assert.Equal(home, hint.Move);

        game.Click("home");
        // Home changes scene only after a delay of about a second, so the request is read after
        // 1.1 s.
        game.Run(1.1);
        Assert.Equal(SceneNames.SlimeSelection, game.Requested[^1]);
    }

    [Fact]
    public void With_the_rating_dialog_open_the_hint_first_closes_it_and_then_asks_for_the_photo()
    {
        var (game, hint) = Finished(SceneNames.ThirdPlaying);
        game.Click("final rate us");
        Assert.True(HintWatch.ShowsWithin(game));
        // The open dialog comes before the photo, so its own closing button is hinted first.
        Assert.Equal(HintMove.Press(game.Get("not now")), hint.Move);

        game.Click("not now");
        Assert.True(HintWatch.ShowsWithin(game));
        Assert.Equal(HintMove.Press(game.Get("camera")), hint.Move);
    }
}
