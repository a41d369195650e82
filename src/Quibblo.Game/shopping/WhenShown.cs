using Quibblo.Engine;

namespace Quibblo.Game.Shopping;

/// <summary>
/// Marks the moment its object is shown (each time it becomes active): plays its sound and its
/// sparkles, and sends its handler to its target. Put it on objects that start hidden.
/// </summary>
public sealed class WhenShown : Component, IHandlerSource
{
    [Optional] public AudioSource? sound;
    [Optional] public ParticleSystem? sparkle;
    [Optional] public SceneObject? target;
    public string handler = "";

    public override void OnEnable()
    {
        sound?.Play();
        sparkle?.Play();
        if (target != null && handler.Length > 0) Messages.Send(target, handler);
    }

    public IEnumerable<(SceneObject Target, string Handler)> HandlerNames() =>
        target != null && handler.Length > 0 ? [(target, handler)] : [];
}
