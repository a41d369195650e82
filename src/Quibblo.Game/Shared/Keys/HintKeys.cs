using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shared.Hints;

namespace Quibblo.Game.Shared.Keys;

/// <summary>
/// The keys that read the hint. Tab, or a shoulder button, puts the pointer on the thing the hint
/// shows. A finger key (Space alone is enough) while the pointer has not been steered makes the
/// move the hint shows, as a glide of the pointer; pressed again it waits, and again it goes on.
/// </summary>
public sealed class HintKeys : Component
{
    /// <summary>A stir, pull or push the hint never lets go of ends after this many seconds.</summary>
    private const double LongestKeptUp = 45;

    private OneSwitchGlide? _playing;
    private double _started;

    public override void Update()
    {
        var input = World.Input;
        var steering = input.Steering;
        if (_playing != null)
        {
            Follow(steering.Glide);
            return;
        }
        var keys = input.Keys;
        bool jump = keys.Pressed(Key.Tab) || keys.Pressed(Key.PadLeftShoulder) || keys.Pressed(Key.PadRightShoulder);
        bool go = keys.FingerPressed && !steering.Steered && !steering.Glide.Running;
        if (!jump && !go) return;
        var move = World.FindComponent<HintPointer>()?.Move;
        if (move == null || World.IsLoadPending) return;
        if (jump) steering.JumpTo(Camera.WorldToScreen(World.MainCamera, new Vector3(HintPointer.Centre(move.Thing), 0)));
        else
        {
            _playing = new OneSwitchGlide(World, move);
            _started = World.Time;
            _playing.Begin(steering.Glide, input.PointerPosition);
        }
    }

    /// <summary>Watches the glide: a thing gone or a scene leaving ends it; a kept-up move gets rounds while the hint still asks for it.</summary>
    private void Follow(PointerGlide glide)
    {
        var playing = _playing!;
        var move = playing.Move;
        if (!glide.Running)
        {
            _playing = null;
            return;
        }
        if (move.Thing.IsDestroyed || World.IsLoadPending)
        {
            Stop(glide);
            return;
        }
        if (!playing.InRounds || glide.Pending > playing.RoundLength) return;
        if (!StillAsked(move) || World.Time - _started > LongestKeptUp) Stop(glide);
        else if (glide.Pending <= 2) playing.Round(glide);
    }

    private void Stop(PointerGlide glide)
    {
        glide.Stop();
        _playing = null;
    }

    /// <summary>The hint still asks for this very move, shown or not (it hides while the finger is down).</summary>
    private bool StillAsked(HintMove move) =>
        World.FindComponent<HintPointer>()?.Move is { } now && now.Kind == move.Kind && now.Thing == move.Thing;
}
