using Quibblo.Engine;

namespace Quibblo.Game.Play.Push;

/// <summary>
/// The strand of the third playing scene: fingers slide its ends sideways along the table; twenty
/// seconds of pushing fill the bar, and at 0.4, 0.7 and 0.9 the strand takes the next material of
/// the item picked last (item 1 when none was picked); a full bar shows the next button.
/// </summary>
public sealed class DragWithTouchQuelt : FingerFollow
{
    public const float SecondsToFill = 20;
    public const float TableY = -1.48f;

    public LineRenderer newlinerender = null!;
    public LineMaterial[] newmaterial1 = null!;
    public LineMaterial[] newmaterial2 = null!;
    public LineMaterial[] newmaterial3 = null!;

    protected override float? FixedY => TableY;

    protected override void Progress(SceneObject over)
    {
        bool full = healthimage.GrowFill(World.DeltaTime / SecondsToFill);
        float fill = healthimage.FillAmount;
        if (fill > 0.4f)
        {
            if (third_slime_anim.material_value == 0) third_slime_anim.material_value = 1;
            Stage(newmaterial1);
        }
        if (fill > 0.7f) Stage(newmaterial2);
        if (fill > 0.9f) Stage(newmaterial3);
        if (full && World.FindComponent<third_slime_anim>() is { } main) main.nxtbtn.SetActive(true);
    }

    private void Stage(LineMaterial[] materials) => materials[third_slime_anim.material_value - 1].ApplyTo(newlinerender);
}
