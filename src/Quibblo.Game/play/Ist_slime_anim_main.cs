using Quibblo.Engine;

namespace Quibblo.Game.Play;

/// <summary>
/// The first playing scene: the player pulls a hand up out of the slime (<see cref="scale_hand"/>),
/// which fills the bar; a full bar shows the next button, and the grid changes the slime's look.
/// </summary>
public sealed class Ist_slime_anim_main : Component
{
    public SceneObject[] iTEMS = null!;
    public ParticleSystem firework = null!;
    public SceneObject Grid = null!;
    public SceneObject btns = null!;
    public UIImage healthimage = null!;
    public AudioSource hnsound = null!;
    public SceneObject nxtbtn = null!;
    public AudioSource[] sounds = null!;
    public ParticleSystem[] hits = null!;
    public SceneObject up_slime = null!;
    public SceneObject down_slime = null!;
    public Sprite[] AllUp_slime = null!;
    public Sprite[] Alldown_slime = null!;
}
