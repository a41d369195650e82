using Quibblo.Engine;

namespace Quibblo.Game.Shared.Audio;

/// <summary>The sound switch: the global listener volume off and on, for the rest of the run.</summary>
public sealed class sound_volue : Component
{
    public SceneObject on = null!;
    public SceneObject off = null!;

    public void On_Fun()
    {
        World.Audio.ListenerVolume = 0;
        on.SetActive(false);
        off.SetActive(true);
    }

    public void off_Fun()
    {
        World.Audio.ListenerVolume = 1;
        on.SetActive(true);
        off.SetActive(false);
    }
}
