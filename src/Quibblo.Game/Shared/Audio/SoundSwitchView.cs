using Quibblo.Engine;

namespace Quibblo.Game.Shared.Audio;

/// <summary>Shows the sound switch as it really is when its scene opens, so a muted game never shows the "on" picture.</summary>
public sealed class SoundSwitchView : Component
{
    public sound_volue toggle = null!;

    public override void Start()
    {
        bool muted = World.Audio.ListenerVolume == 0;
        toggle.on.SetActive(!muted);
        toggle.off.SetActive(muted);
    }
}
