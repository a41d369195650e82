using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shared.Components;
using Quibblo.Game.Shared.Hints;

namespace Quibblo.Game.Tests.Shared.Hints;

/// <summary>
/// A child who does only what the hint's move says, checking the hand on the way: it shows within
/// <see cref="HintWatch.Promptly"/> s of the moment something of the scene can be touched (home and
/// the sound switch aside); through a whole showing it stays whole on screen and its move stays the
/// same; it starts on the move's thing, which is clear of home and the sound switch; and the press
/// that makes the move lands on that thing.
/// </summary>
internal sealed class CheckingHintPlayer(GameWorld game)
{
    /// <summary>The longest the scene may go on with nothing to do before the hint shows a move.</summary>
    private const double Patience = 10;
    private const float HalfWidth = Screen.WorldWidth / 2 + 1e-3f, HalfHeight = Screen.WorldHeight / 2 + 1e-3f;
    private static readonly string[] Corner = ["home", "sound on", "sound off"];

    private readonly HintPointer _hint = game.Controller<HintPointer>();

    /// <summary>The moves made, as the hint names them.</summary>
    public List<string> Moves { get; } = [];

    /// <summary>Follows the hint until it has made the move named <paramref name="last"/>.</summary>
    public CheckingHintPlayer PlayUntil(string last, int most = 80)
    {
        for (int m = 0; m < most; m++)
        {
            var move = Next();
            Make(move);
            if (Moves[^1] == last) return this;
        }
        Assert.Fail($"no {last} in {most} moves: {string.Join("; ", Moves)}");
        return this;
    }

    /// <summary>
    /// Waits for the hand to show a move, timing it from when something could last begin to be
    /// touched, and watches it through one showing; the move it shows.
    /// </summary>
    public HintMove Next()
    {
        double start = game.World.Time;
        double? ready = null;
        while (!_hint.Shown)
        {
            Assert.True(game.World.Time - start < Patience, $"the hint shows nothing for {Patience} s after: {string.Join("; ", Moves)}");
            game.Step();
            ready = Touchable(game.World) ? ready ?? game.World.Time : null;
        }
        var move = _hint.Move!;
        Assert.True(ready == null || game.World.Time - ready <= HintWatch.Promptly,
            $"{move} shows {game.World.Time - ready:0.00} s after the child could touch something");
        Assert.True(Box(move.Thing).Contains(Fingertip()), $"the hand starts at {Fingertip()}, off {move}");
        foreach (var thing in (SceneObject?[])[move.Thing, move.Target])
            if (thing != null) Assert.All(Corner, c => AssertClear(thing, c));

        for (double end = game.World.Time + HintPath.CarryCycle; game.World.Time < end; game.Step())
        {
            Assert.Equal(move, _hint.Move);
            if (_hint.Shown) AssertOnScreen(move);
        }
        return move;
    }

    /// <summary>Presses the move's thing at its centre; a drag then carries it in eight steps to its target's centre.</summary>
    public void Make(HintMove move)
    {
        var from = GameWorld.Centre(move.Thing);
        game.Input.PointAtWorld(from);
        game.Input.Held = true;
        game.Step();
        Assert.Same(move.Thing, game.World.PressedObject);
        if (move is { Kind: MoveKind.Drag, Target: { } target })
        {
            var to = GameWorld.Centre(target);
            for (int i = 1; i <= 8; i++)
            {
                game.Input.PointAtWorld(Vector3.Lerp(from, to, i / 8f));
                game.Step();
            }
        }
        game.Input.Held = false;
        game.Step();
        Moves.Add(move.ToString());
    }

    /// <summary>Where the hand's fingertip is: its picture's centre plus the fingertip's offset, turned as the hand is.</summary>
    private Vector2 Fingertip()
    {
        var owner = _hint.hand.Owner;
        var scale = owner.LossyScale;
        return new Vector2(owner.Position.X, owner.Position.Y) + _hint.fingertip * new Vector2(scale.X, scale.Y);
    }

    private void AssertOnScreen(HintMove move)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        _hint.hand.WorldCorners(corners);
        foreach (var c in corners)
            Assert.True(MathF.Abs(c.X) <= HalfWidth && MathF.Abs(c.Y) <= HalfHeight, $"the hand showing {move} reaches {c}");
    }

    private void AssertClear(SceneObject thing, string corner)
    {
        if (game.World.Find(corner) is not { } button) return;
        var (a, b) = (thing.GetComponent<Collider>()!.WorldBounds, button.GetComponent<Collider>()!.WorldBounds);
        Assert.True(a.Max.X < b.Min.X || b.Max.X < a.Min.X || a.Max.Y < b.Min.Y || b.Max.Y < a.Min.Y, $"\"{thing.Name}\" is under \"{corner}\"");
    }

    /// <summary>An object's collider box, grown by the hand's bob.</summary>
    private static Bounds Box(SceneObject obj)
    {
        var box = obj.GetComponent<Collider>()!.WorldBounds;
        var bob = new Vector3(HintPath.BobUnits, HintPath.BobUnits, 0);
        return new Bounds(box.Min - bob, box.Max + bob);
    }

    /// <summary>
    /// Whether a child could touch something of the scene now: a button or sprite button that is on,
    /// or a draggable with no button, on screen where a press at its centre reaches it.
    /// </summary>
    private static bool Touchable(World world) => world.FindComponents<Collider>().Any(c =>
    {
        var o = c.Owner;
        if (!c.Enabled || Corner.Contains(o.Name)) return false;
        bool on = o.GetComponent<Button>() is { } button
            ? button is { Enabled: true, Interactable: true }
            : o.GetComponent<SpriteButton>() is { Enabled: true } || o.GetComponent<DragMember>() is { Enabled: true };
        var p = c.WorldBounds.Center;
        return on && MathF.Abs(p.X) < HalfWidth && MathF.Abs(p.Y) < HalfHeight && world.Physics.PointerHit(new Vector2(p.X, p.Y)) == c;
    });
}
