using Quibblo.Engine;
using Quibblo.Game.Shared.Components;

namespace Quibblo.Game.Shapes;

/// <summary>
/// On the hand scene's bowl: when the bowl first touches the mould's outline "Shape_Appear" it is
/// put away, the outline takes no more contacts, and the pouring bowl of the chosen shape pours.
/// </summary>
public sealed class bowl_Collide : Component
{
    public const string OutlineName = "Shape_Appear";

    public override void OnTriggerEnter(Collider other)
    {
        if (Owner.Name != ShapeBowl.BowlName || other.Owner.Name != OutlineName) return;
        Owner.SetActive(false);
        Colliders.SetBox(other.Owner, false);
        if (World.FindComponent<ShapeSelect_Filling>() is { } main) main.bowl2[0].SetActive(true);
    }
}
