namespace Quibblo.Game.Machine;

/// <summary>The drop zone "Box1" of the packing box.</summary>
public sealed class Bottle_trigger : BoxDropZone
{
    protected override string ZoneName => "Box1";
}
