using Quibblo.Engine;

namespace Quibblo.Game.Shared.Components;

/// <summary>At the end of its object's one-off clip, removes that animator for good and makes <see cref="item1"/> usable.</summary>
public sealed class Anim_Destroy : Component
{
    /// <summary>The object that becomes usable when this animation ends.</summary>
    public SceneObject item1 = null!;

    /// <summary>Keyframe handler: removes the own animator, enables item1's box collider and the first animator on item1 or below it.</summary>
    public void destroy_fun()
    {
        if (GetComponent<Animator>() is { } own) World.Destroy(own);
        if (item1.GetComponent<BoxCollider>() is { } box) box.Enabled = true;
        if (item1.GetComponentInChildren<Animator>() is { } next) next.Enabled = true;
    }
}
