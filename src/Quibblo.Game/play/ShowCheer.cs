using Quibblo.Engine;

namespace Quibblo.Game.Play;

/// <summary>Cheers each time its object is shown: a sound and a burst, so a next button that appears after a full bar is a success the child hears and sees.</summary>
public sealed class ShowCheer : Component
{
    public AudioSource sound = null!;
    public ParticleSystem burst = null!;

    public override void OnEnable()
    {
        sound.Play();
        burst.Play();
    }
}
