using Quibblo.Engine;
using Quibblo.Game.Shared.Flow;

namespace Quibblo.Game.Shared.Audio;

/// <summary>Keeps the second music object alive and single across every scene load.</summary>
public sealed class BgSoundScript1 : Component
{
    [ThreadStatic] public static BgSoundScript1? instance;

    public override void Awake() => PersistentSingleton.Claim(ref instance, this);
}
