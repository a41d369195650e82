using Quibblo.Engine;

namespace Quibblo.Game.Play.Selection;

/// <summary>On the selection page's animated greeter: its clip ends by stopping itself with a sound.</summary>
public sealed class slime_selection_event : Component
{
    public AudioSource sound = null!;

    public void aniamtor_false()
    {
        GetComponent<Animator>()?.Enabled = false;
        sound.Play();
    }
}
