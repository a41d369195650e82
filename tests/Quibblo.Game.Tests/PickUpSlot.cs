namespace Quibblo.Game.Tests;

/// <summary>
/// Tests that press drag components share the game's one pick-up slot and the scanner's count,
/// which are static like the game's own: they run one at a time.
/// </summary>
[CollectionDefinition(Name)]
public sealed class PickUpSlot
{
    public const string Name = "the one pick-up slot";
}
