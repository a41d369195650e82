using System.Numerics;
using Quibblo.Game.Play.Push;
using Quibblo.Game.Shared.Flow;
using Quibblo.Game.Shared.Hints;

namespace Quibblo.Game.Tests.Play.Push;

/// <summary>The hint hand in the pushing scenes: which blob it pushes to and fro, and which way along the sill.</summary>
public class PushHintTests
{
    /// <summary>Where the two blobs stand, and the blob and side the hint then pushes (-1 left, 1 right): the little slime of the sixth scene lies behind the big one for a touch.</summary>
    [Theory]
    [InlineData(SceneNames.ThirdPlaying, -2.6f, 1.0f, "left slime", -1)]
    [InlineData(SceneNames.ThirdPlaying, -4.0f, 1.0f, "left slime", 1)]
    [InlineData(SceneNames.ThirdPlaying, 2.0f, -1.0f, "left slime", 1)]
    [InlineData(SceneNames.ThirdPlaying, 0.8f, 1.0f, "left slime", -1)]
    [InlineData(SceneNames.SixthPlaying, 1.5f, -2.4f, "little slime", 1)]
    [InlineData(SceneNames.SixthPlaying, 3.0f, -2.4f, "little slime", -1)]
    [InlineData(SceneNames.SixthPlaying, -2.2f, -2.4f, "big slime", -1)]
    [InlineData(SceneNames.SixthPlaying, -4.6f, -4.8f, "big slime", 1)]
    public void The_hint_pushes_the_blob_in_reach_away_from_the_other_where_the_sill_has_room(string scene, float shownX, float otherX, string pushed, int side)
    {
        var play = new PushPlay(scene);
        var (shown, other) = scene == SceneNames.ThirdPlaying ? (play.First, play.Second) : (play.Second, play.First);
        shown.Position = new Vector3(shownX, DragWithTouchQuelt.TableY, 0);
        other.Position = new Vector3(otherX, DragWithTouchQuelt.TableY, 0);
        play.Game.Step(2);

        var move = play.Game.Controller<HintPointer>().Move!;
        Assert.Equal((MoveKind.Push, play.Get(pushed)), (move.Kind, move.Thing));
        Assert.Equal(new Vector2(side * PlayPushHint.Reach, 0), move.Way);
        float end = move.Thing.Position.X + move.Way.X;
        Assert.InRange(end, PlayPushParts.LaneLeft, PlayPushParts.LaneRight);
    }
}
