using Quibblo.Engine;

namespace Quibblo.Game.Shared.Components;

/// <summary>
/// Marks the moment its object is shown (each time it becomes active): plays its sound and its
/// bursts, and sends its handler to its target. Put it on objects that start hidden, such as a
/// next button that a full bar brings, or a finished view with its confetti.
/// </summary>
public sealed class WhenShown : Component, IHandlerSource
{
    [Optional] public AudioSource? sound;
    public ParticleSystem[] bursts = [];
    [Optional] public SceneObject? target;
    public string handler = "";

    public override void OnEnable()
    {
        sound?.Play();
        foreach (var burst in bursts) burst.Play();
        if (target != null && handler.Length > 0) Messages.Send(target, handler);
    }

    public IEnumerable<(SceneObject Target, string Handler)> HandlerNames() =>
        target != null && handler.Length > 0 ? [(target, handler)] : [];
}
