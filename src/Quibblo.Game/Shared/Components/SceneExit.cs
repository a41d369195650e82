using Quibblo.Engine;
using Quibblo.Game.Shared.Flow;

namespace Quibblo.Game.Shared.Components;

/// <summary>How a scene is left: the button's sound, the loading overlay, then the scene's own loading handler called by name once the overlay has been up a moment.</summary>
public static class SceneExit
{
    /// <summary>Seconds the loading overlay shows before the next scene is asked for.</summary>
    public const float OverlaySeconds = 1f;

    /// <param name="sound">Played first; null when the button's sound has already played.</param>
    public static void Leave(Component scene, AudioSource? sound, string handler)
    {
        sound?.Play();
        Overlay.Show(scene.World);
        scene.Invoke(handler, OverlaySeconds);
    }
}
