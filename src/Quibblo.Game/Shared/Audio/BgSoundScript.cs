using Quibblo.Engine;
using Quibblo.Game.Shared.Flow;

namespace Quibblo.Game.Shared.Audio;

/// <summary>Keeps the first music object alive and single across every scene load.</summary>
public sealed class BgSoundScript : Component
{
    [ThreadStatic] public static BgSoundScript? instance;

    public override void Awake() => PersistentSingleton.Claim(ref instance, this);
}
