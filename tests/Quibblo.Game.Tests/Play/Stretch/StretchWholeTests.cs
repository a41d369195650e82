/*
 * Plays the stretching scenes from start to finish, by scripted pointer and by the game's own
 * autoplay, and checks the strand's geometry and the spring back on the way. The pointer tests
 * drive a StretchPlay and read the scene after chosen waits, because hints, the photo, the spring
 * and the way home each take effect over time. The autoplay test instead runs a whole headless
 * session and judges it by exit code, printed lines and log.
 */
using System.Numerics;
using System.Text.RegularExpressions;
using Quibblo.App.CommandLine;
using Quibblo.App.Running;
using Quibblo.Engine;
using Quibblo.Game.Play.Stretch;
using Quibblo.Game.Shared.Hints;

namespace Quibblo.Game.Tests.Play.Stretch;

/// <summary>The stretching scenes played through, and what a pull looks like on the way.</summary>
public class StretchWholeTests
{
    public static TheoryData<string> Scenes() => new(StretchPlay.Scenes);

    [Fact]
    public void The_first_scene_goes_from_pulling_to_next_to_the_finished_view_a_photo_and_home()
    {
        var play = new StretchPlay(StretchPlay.Scenes[0]);
        var hint = play.Game.Controller<HintPointer>();
        var main = play.Game.Controller<Ist_slime_anim_main>();
        // The hint is followed through the whole scene: first pulling the hand, then pressing
        // next, then pressing the camera.
        Assert.Equal(HintMove.Pull(play.Hand, PlayStretchParts.PullWay), hint.Move);

        play.Pull(10.2);
        Assert.True(play.Next.ActiveSelf);
        // At least one play, not exactly one, because holding on after the bar is full repeats the
        // chime.
        Assert.True(main.sounds[0].PlayCount >= 1);
        Assert.Equal(HintMove.Press(play.Next), hint.Move);

        play.Game.Click("next");
        play.Game.Step();
        Assert.True(play.Panel.ActiveInHierarchy);
        Assert.Equal(HintMove.Press(play.Game.Get("camera")), hint.Move);

        play.Game.Click("camera");
        // The hint and the home button must be out of the way while the photo is taken; both are
        // back 0.4 seconds later.
        Assert.False(hint.Owner.ActiveInHierarchy);
        Assert.False(play.Game.Get("home").ActiveSelf);
        play.Game.Run(0.4);
        Assert.True(hint.Owner.ActiveInHierarchy && play.Game.Get("home").ActiveSelf);
        Assert.Contains(play.Game.Log.Lines, l => l.Contains("photo", StringComparison.Ordinal));

        play.Game.Click("home");
        // Home asks for the next page after a second, so 1.1 seconds are enough to see the
        // request.
        play.Game.Run(1.1);
        Assert.Equal("Slime_Animation_Selection_page", play.Game.Requested[^1]);
        Assert.Empty(play.Game.Log.Errors);
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Pulled_up_and_aside_the_strand_runs_from_the_slime_to_the_hand_and_the_slime_grows_taller(string scene)
    {
        var play = new StretchPlay(scene);
        var rest = play.Slime.LocalScale;
        var anchor = play.Game.Get("point");
        play.TakeTo(new Vector2(play.Hand.Position.X + 1, 2.6f));
        // The strand takes its length before the slime grows in the same frame; held still, it meets the hand.
        play.Game.Step();

        Assert.True(play.Slime.LocalScale.Y > rest.Y, $"the slime stays {play.Slime.LocalScale}");
        var root = play.Strand.Position;
        Assert.Equal(anchor.Position.X, root.X, 3);
        Assert.Equal(anchor.Position.Y, root.Y, 3);
        float turn = play.Strand.LocalEuler.Z * MathF.PI / 180;
        // Turning the strand's upward direction by the angle gives (−sin, cos), and its Y scale is
        // its length. At 0° the end lies straight above the root, at 90° straight to its left.
        var end = new Vector2(root.X, root.Y) + play.Strand.LocalScale.Y * new Vector2(-MathF.Sin(turn), MathF.Cos(turn));
        Assert.True(Vector2.Distance(end, new Vector2(play.Hand.Position.X, play.Hand.Position.Y)) < 0.1f, $"the strand ends at {end}, the hand is at {play.Hand.Position}");
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Let_go_the_hand_and_strand_are_back_at_once_and_the_slime_springs_back_to_its_rest(string scene)
    {
        var play = new StretchPlay(scene);
        // The rest values are read before the pull, since every later check compares with them.
        var (hand, strand, strandScale, slime) = (play.Hand.Position, play.Strand.Position, play.Strand.LocalScale, play.Slime.LocalScale);
        play.Pull(0.5);

        Assert.Equal(hand, play.Hand.Position);
        Assert.Equal(strandScale, play.Strand.LocalScale);
        // Pull ends one frame after the release: hand and strand scale are already exactly at
        // rest, while the slime is still springing.
        Assert.NotEqual(slime, play.Slime.LocalScale);
        // The extra 0.1 seconds make sure the spring has run out before the slime is compared to
        // three decimals.
        play.Game.Run(SpringBack.Seconds + 0.1);
        Assert.Equal(strand, play.Strand.Position);
        Assert.Equal(slime.X, play.Slime.LocalScale.X, 3);
        Assert.Equal(slime.Y, play.Slime.LocalScale.Y, 3);
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void The_autoplay_plays_the_scene_to_its_finished_view_and_goes_home_to_the_selection_page(string scene)
    {
        var output = new StringWriter();
        var log = new MemoryLog();
        var options = new Options { Headless = true, Scene = scene, Autoplay = "all", Until = "Slime_Animation_Selection_page" };
        int code = HeadlessRunner.Run(new GameSession(options, output, log, playerInput: null, window: false));
        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // The message joins printed lines and log, so a failed run shows how far the autoplay
        // came.
        Assert.True(code == 0, string.Join("\n", lines.Concat(log.Lines)));
        var loads = lines.Where(l => l.StartsWith("scene ", StringComparison.Ordinal)).Select(l => Regex.Match(l, "^scene \"(.*)\" at").Groups[1].Value);
        // The whole list is compared, so an extra load, a missing one or a wrong order fails.
        Assert.Equal([scene, "Slime_Animation_Selection_page"], loads);
        Assert.StartsWith("done: all until \"Slime_Animation_Selection_page\"", lines[^1]);
        Assert.Empty(log.Errors);
    }
}
