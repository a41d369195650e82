using Quibblo.Engine;

namespace Quibblo.Game.Colour;

/// <summary>
/// The bowl "Bowl_Anim" of the colour scene: the colour bottle dropped on it pours (the pouring
/// bottle takes its place and the wheel goes); the spoon "mixsp2" dropped on it stands in the bowl
/// for stirring, the bar shows, and the bowl takes no more contacts.
/// </summary>
[RequiresCollider]
public sealed class bottle_Collide : Component
{
    public const string BowlName = "Bowl_Anim";

    public override void OnTriggerEnter(Collider other)
    {
        if (Owner.Name != BowlName || Color_main.Live(World) is not { } main) return;
        if (other.Owner.Name == ColourDrags.BottleName)
        {
            main.indi[1].SetActive(false);
            main.wheel_obj.SetActive(false);
            main.bottle.SetActive(false);
            main.bottle2.SetActive(true);
        }
        if (other.Owner.Name == "mixsp2")
        {
            other.Owner.SetActive(false);
            main.bowl_spoon.SetActive(true);
            if (GetComponent<BoxCollider>() is { } box) box.Enabled = false;
            main.healthbar.SetActive(true);
        }
    }
}
