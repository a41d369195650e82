using Quibblo.Engine;

namespace Quibblo.Game.Shell;

/// <summary>The opening scene's bar: it fills in five seconds, then the main menu (position 1 of the scene list) loads.</summary>
public sealed class bar : Component
{
    public const float SecondsToFill = 5;

    public UIImage FilBar = null!;

    public override void Update()
    {
        if (FilBar.GrowFill(World.DeltaTime / SecondsToFill) && !World.IsLoadPending) World.LoadScene(1);
    }
}
