using Quibblo.Engine;

namespace Quibblo.Game.Shared.Flow;

/// <summary>The persistent carrier of the loading overlay (its child 0), kept single across scene loads.</summary>
public sealed class LoadingScenes : Component
{
    [ThreadStatic] public static LoadingScenes? instance;

    /// <summary>The live copy, found by type when the stored one is missing or destroyed.</summary>
    public static LoadingScenes? Instance(World world) =>
        PersistentSingleton.IsLive(instance, world) ? instance : world.FindComponent<LoadingScenes>();

    public override void Awake() => PersistentSingleton.Claim(ref instance, this);
}
