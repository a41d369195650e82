using Quibblo.Engine;

namespace Quibblo.Game.Play;

/// <summary>Starts its bursts each time its object is shown, such as confetti over a finished view.</summary>
public sealed class PlayOnShow : Component
{
    public ParticleSystem[] bursts = [];

    public override void OnEnable()
    {
        foreach (var burst in bursts) burst.Play();
    }
}
