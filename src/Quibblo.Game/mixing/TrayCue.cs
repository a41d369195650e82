using Quibblo.Engine;
using Quibblo.Game.Components;

namespace Quibblo.Game.Mixing;

/// <summary>The hint hand's target on a tray button: switched on only while the button can be pressed.</summary>
public sealed class TrayCue : Component
{
    public SceneObject cue = null!;

    public override void LateUpdate()
    {
        bool live = GetComponent<SpriteButton>() is { Enabled: true };
        if (cue.ActiveSelf != live) cue.SetActive(live);
    }
}
