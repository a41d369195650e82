using Quibblo.Engine;

namespace Quibblo.Game.Shell;

/// <summary>Keeps the first music object alive and single across every scene load.</summary>
public sealed class BgSoundScript : Component
{
    [ThreadStatic] public static BgSoundScript? instance;

    public override void Awake() => PersistentSingleton.Claim(ref instance, this);
}
