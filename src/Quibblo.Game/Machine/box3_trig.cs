namespace Quibblo.Game.Machine;

/// <summary>The drop zone "box3Col" of the packing box.</summary>
public sealed class box3_trig : BoxDropZone
{
    protected override string ZoneName => "box3Col";
}
