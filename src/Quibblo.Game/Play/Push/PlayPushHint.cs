using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shared.Hints;

namespace Quibblo.Game.Play.Push;

/// <summary>
/// The pushing scenes' play move: a blob pushed to and fro along the sill, away from the other
/// blob while the lane has room for the whole push, else towards it. The scene's own blob is
/// shown first; when it lies behind the other, out of reach, the other one is pushed instead.
/// </summary>
internal sealed class PlayPushHint
{
    /// <summary>How far each push goes, in world units.</summary>
    public const float Reach = 2;

    private readonly SceneObject[] _blobs;
    private readonly HintMove[] _left, _right;

    /// <param name="shown">The blob the hint shows while it can be reached.</param>
    /// <param name="other">The blob at the strand's other end.</param>
    public PlayPushHint(SceneObject shown, SceneObject other)
    {
        _blobs = [shown, other];
        _left = [.. _blobs.Select(b => HintMove.Push(b, new Vector2(-Reach, 0)))];
        _right = [.. _blobs.Select(b => HintMove.Push(b, new Vector2(Reach, 0)))];
    }

    public HintMove? Next()
    {
        int k = InReach(0) ? 0 : 1;
        float x = _blobs[k].Position.X, from = _blobs[1 - k].Position.X;
        bool right = x > from || (x == from && x < (PlayPushParts.LaneLeft + PlayPushParts.LaneRight) / 2);
        if (!Fits(x + (right ? Reach : -Reach))) right = !right;
        return right ? _right[k] : _left[k];
    }

    /// <summary>Whether a touch at the middle of blob <paramref name="k"/> lands on it, rather than on what lies in front.</summary>
    private bool InReach(int k)
    {
        var blob = _blobs[k];
        var centre = blob.GetComponent<Collider>()!.WorldBounds.Center;
        return blob.World.Physics.PointerHit(new Vector2(centre.X, centre.Y))?.Owner == blob;
    }

    private static bool Fits(float x) => x is >= PlayPushParts.LaneLeft and <= PlayPushParts.LaneRight;
}
