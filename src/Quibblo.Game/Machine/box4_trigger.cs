namespace Quibblo.Game.Machine;

/// <summary>The drop zone "box4Col" of the packing box.</summary>
public sealed class box4_trigger : BoxDropZone
{
    protected override string ZoneName => "box4Col";
}
