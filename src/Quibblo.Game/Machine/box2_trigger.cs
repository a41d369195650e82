namespace Quibblo.Game.Machine;

/// <summary>The drop zone "box2Col" of the packing box.</summary>
public sealed class box2_trigger : BoxDropZone
{
    protected override string ZoneName => "box2Col";
}
