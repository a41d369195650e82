namespace Quibblo.Game.Machine;

/// <summary>
/// Where step one's ingredient cards slide, in canvas pixels along their row: the card whose turn
/// it is stands beside the machine, and a poured one goes far out past the left edge.
/// </summary>
internal static class MachineOneLayout
{
    public const float CardInPlaceX = -772, CardOutX = -2392;
}
