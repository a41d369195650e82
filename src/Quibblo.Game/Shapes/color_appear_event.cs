using Quibblo.Engine;
using Quibblo.Game.Shared.Components;

namespace Quibblo.Game.Shapes;

/// <summary>
/// On the machine scene's filled shape: at the end of its filling clip the slime stops, the
/// machine head rises out of sight, the shape settles to its full size and next shows.
/// </summary>
public sealed class color_appear_event : Component
{
    /// <summary>Seconds the shape takes to settle to its full size.</summary>
    public const float SettleSeconds = 1;

    public SceneObject machine = null!;

    public void aniamtor_false()
    {
        if (GetComponent<Animator>() is { } own) own.Enabled = false;
        if (machine.ChildCount > 0)
        {
            var slime = machine.GetChild(0);
            if (slime.GetComponent<SpriteRenderer>() is { } picture) picture.Enabled = false;
            if (slime.GetComponent<Animator>() is { } flow) flow.Enabled = false;
        }
        if (World.FindComponent<machine_shape_fill>() is not { } main) return;
        main.MoveHead(machine_shape_fill.Away, 0.5f);
        Moves.Grow(main.shape_obj, 1, 1, SettleSeconds);
        main.sounds[3].Play();
        main.hit.Play();
        main.Nxtbtn.SetActive(true);
    }
}
