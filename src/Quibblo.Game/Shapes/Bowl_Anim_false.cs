using Quibblo.Engine;

namespace Quibblo.Game.Shapes;

/// <summary>
/// On each pouring bowl of the hand scene: its clip starts the stream (<see cref="flavor_anim"/>)
/// and at its end (<see cref="anim_destroy"/>) puts the bowl away, fills the shape and shows next.
/// </summary>
public sealed class Bowl_Anim_false : Component
{
    public SceneObject shape_obj = null!;
    public SceneObject flavor = null!;

    public void flavor_anim()
    {
        if (flavor.GetComponent<Animator>() is { } stream) stream.Enabled = true;
    }

    public void anim_destroy()
    {
        if (GetComponent<Animator>() is { } own) own.Enabled = false;
        Owner.SetActive(false);
        if (shape_obj.GetComponent<Animator>() is { } filling) filling.Enabled = true;
        if (World.FindComponent<ShapeSelect_Filling>() is not { } main) return;
        main.Next_btn.SetActive(true);
        main.sounds[1].Play();
        main.hit.Play();
    }
}
