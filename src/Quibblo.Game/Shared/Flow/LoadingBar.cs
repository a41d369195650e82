using Quibblo.Engine;

namespace Quibblo.Game.Shared.Flow;

/// <summary>The overlay's bar: empty whenever the overlay appears or goes, full after the one second a transition waits.</summary>
public sealed class LoadingBar : Component
{
    public const float SecondsToFill = 1;

    public UIImage FilBar = null!;

    public override void OnEnable() => FilBar.FillAmount = 0;

    public override void OnDisable() => FilBar.FillAmount = 0;

    public override void Update() => FilBar.GrowFill(World.DeltaTime / SecondsToFill);
}
