using Quibblo.Engine;

namespace Quibblo.Game.Shell;

/// <summary>The opening scene's bar: it fills in five seconds, then the main menu (position 1 of the scene list) loads.</summary>
public sealed class bar : Component
{
    public UIImage FilBar = null!;

    public override void Update()
    {
        FilBar.FillAmount += 0.2f * World.DeltaTime;
        if (FilBar.FillAmount >= 1 && !World.IsLoadPending) World.LoadScene(1);
    }
}
