/*
 * Follows a slime colour from where it is chosen to the playing scene that opens in it. The choice
 * travels in GameManager.Instance.anim, which Open sets directly, while the last two tests go
 * through the real wheel and the shape filling scenes. AssertSlimeIn then compares every picture
 * listed in Slimes for the scene, and its strand where there is one, with the expected colour.
 * Later picks in the grid and the strand's paler stage are covered too.
 */
using Quibblo.Engine;
using Quibblo.Game.Play.Push;
using Quibblo.Game.Shared.Flow;
using Quibblo.Game.Shared;
using Quibblo.Game.Tests.Colour;
using Quibblo.Game.Tests.Play.Push;
using Quibblo.Game.Tests.Shapes;

namespace Quibblo.Game.Tests.Play;

/// <summary>The six real playing scenes open in the colour the child made on the way, else in their own.</summary>
public class StartColourTests
{
    /// <summary>Each playing scene's own colour, its slime's pictures, and its strand line if it has one.</summary>
    private static readonly Dictionary<string, (int Own, string[] Pictures, string? Line)> Slimes = new()
    {
        [SceneNames.FirstPlaying] = (10, ["slime blob", "slime puddle", "strand picture"], null),
        [SceneNames.SecondPlaying] = (1, ["table slime picture", "table puddle", "target1 slime", "target1 drip", "target1 strand picture",
            "target2 slime", "target2 drip", "target2 strand picture"], null),
        [SceneNames.ThirdPlaying] = (1, ["left slime picture", "right slime picture"], "strand"),
        [SceneNames.FourthPlaying] = (6, ["slime down", "slime up"], null),
        [SceneNames.FifthPlaying] = (1, ["hand 1 ball", "hand 1 drip", "hand 2 ball", "hand 2 drip"], null),
        [SceneNames.SixthPlaying] = (6, ["big slime picture", "little slime picture"], "strand"),
    };

    /// <summary>
    /// Crosses the six scenes with four picks, 24 cases in all: no pick, both ends of the range 1
    /// to 12 and one from the middle.
    /// </summary>
    public static TheoryData<string, int> ScenesAndPicks()
    {
        var data = new TheoryData<string, int>();
        foreach (var scene in Slimes.Keys)
            foreach (int pick in new[] { 0, 1, 7, 12 }) data.Add(scene, pick);
        return data;
    }

    /// <summary>
    /// The scenes where one pick in the grid recolours everything listed; the second scene with its
    /// two targets and the fifth with its two hands are left out.
    /// </summary>
    public static TheoryData<string> SingleSlimeScenes =>
        [SceneNames.FirstPlaying, SceneNames.ThirdPlaying, SceneNames.FourthPlaying, SceneNames.SixthPlaying];

    /// <summary>The wheel's pick as the colour scene leaves it in the shared state (0: none this run).</summary>
    private static GameWorld Open(string scene, int wheelPick) =>
        new(scene, earlier: () => GameManager.Instance.anim = wheelPick);

    /// <summary>
    /// Pass withLine as false when the strand is meant to differ from the blobs; scenes without a
    /// strand skip that check anyway.
    /// </summary>
    private static void AssertSlimeIn(GameWorld game, string scene, int colour, bool withLine = true)
    {
        var (_, pictures, line) = Slimes[scene];
        foreach (var name in pictures)
            Assert.True(SlimeColours.Of(colour) == game.Get(name).GetComponent<Graphic>()!.Sprite!.Variant,
                $"\"{name}\" in {scene} is not colour {colour}");
        if (line != null && withLine) Assert.Equal(SlimeColours.Of(colour), game.Get(line).GetComponent<LineRenderer>()!.Color);
    }

    [Theory]
    [MemberData(nameof(ScenesAndPicks))]
    public void A_playing_scene_opens_in_the_wheels_colour_and_without_one_in_its_own(string scene, int wheelPick)
    {
        var game = Open(scene, wheelPick);
        // The fourth scene, for example, must open in its own colour 6 for pick 0 and in colour 7
        // for pick 7.
        AssertSlimeIn(game, scene, wheelPick == 0 ? Slimes[scene].Own : wheelPick);
        Assert.Empty(game.Log.Errors);
    }

    [Theory]
    [MemberData(nameof(SingleSlimeScenes))]
    public void The_colour_grid_still_recolours_a_slime_that_opened_in_the_childs_colour(string scene)
    {
        // 7 is no scene's own colour and neither of the two picked below, so a slime that failed
        // to change would be noticed.
        var game = Open(scene, 7);
        game.Click("colour 4");
        game.Step();
        AssertSlimeIn(game, scene, 4);
        game.Click("colour 1");
        game.Step();
        AssertSlimeIn(game, scene, 1);
    }

    [Theory]
    [InlineData(7)]
    [InlineData(12)]
    public void The_third_scenes_strand_turns_paler_in_the_childs_colour_until_a_pick(int wheelPick)
    {
        var p = new PushPlay(SceneNames.ThirdPlaying, earlier: () => GameManager.Instance.anim = wheelPick);
        var follow = (DragWithTouchQuelt)p.Follow;
        // Pushing for 8.3 s is long enough for the strand to leave its opening colour for one from
        // newmaterial1.
        p.Push(p.First, 8.3);

        // Index 0 belongs to material_value 1, which the last line checks: the wheel's pick
        // colours the blobs but does not count as a pick in this scene.
        Assert.Equal(follow.newmaterial1[0].Color, p.Strand.Color);
        Assert.NotEqual(SlimeColours.Of(wheelPick), p.Strand.Color);
        AssertSlimeIn(p.Game, SceneNames.ThirdPlaying, wheelPick, withLine: false);
        Assert.Equal(1, third_slime_anim.material_value);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(9)]
    public void The_colour_picked_on_the_real_wheel_is_the_colour_the_first_playing_scene_opens_in(int k)
    {
        var play = new ColourPlay();
        // Each colour takes up 30 on the wheel, counted from 0, so colour 3 is at 60 and colour 9
        // at 240.
        play.StopAt((k - 1) * 30);
        play.Game.Run(1.2);
        Assert.Equal(k, play.Anim);

        // The next scene is loaded in the same world, so the colour can only arrive through what
        // the wheel scene left behind.
        play.World.LoadScene(SceneNames.FirstPlaying);
        play.Game.Step(2);
        AssertSlimeIn(play.Game, SceneNames.FirstPlaying, k);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 5)]
    [InlineData(true, 0)]
    [InlineData(true, 5)]
    public void Either_shape_fillings_colour_is_the_colour_the_playing_scenes_open_in_whatever_the_wheel_picked(bool machine, int wheelPick)
    {
        var play = new ShapePlay(machine);
        // Set after the shape scene is up and before its pick, so the wheel's value is there to be
        // overwritten; with 0 there is nothing to replace.
        GameManager.Instance.anim = wheelPick;
        play.Picked(8, 11);

        play.World.LoadScene(SceneNames.FirstPlaying);
        play.Game.Step(2);
        // Of the two numbers passed to Picked, the second is the one the playing scene must open
        // in.
        AssertSlimeIn(play.Game, SceneNames.FirstPlaying, 11);
    }
}
