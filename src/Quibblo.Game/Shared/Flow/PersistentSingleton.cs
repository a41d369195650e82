using Quibblo.Engine;

namespace Quibblo.Game.Shared.Flow;

/// <summary>
/// The rule of the objects that outlive scene loads: the first copy stores itself and becomes
/// persistent; a later copy, arriving with a scene loaded again, destroys its own object at once.
/// </summary>
internal static class PersistentSingleton
{
    /// <summary>Applies the rule to <paramref name="self"/>; false when it was a second copy and is gone.</summary>
    public static bool Claim<T>(ref T? stored, T self) where T : Component
    {
        if (IsLive(stored, self.World) && stored != self)
        {
            self.World.Destroy(self.Owner);
            return false;
        }
        stored = self;
        self.World.MakePersistent(self.Owner);
        return true;
    }

    /// <summary>A stored copy counts only while it is alive in this world.</summary>
    public static bool IsLive<T>(T? stored, World world) where T : Component =>
        stored is { IsDestroyed: false } && stored.World == world;
}
