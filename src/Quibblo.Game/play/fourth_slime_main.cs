using Quibblo.Engine;

namespace Quibblo.Game.Play;

/// <summary>The fourth playing scene: a hand pulls the slime taller (<see cref="scale_hand4thscene"/>) until the bar is full.</summary>
public sealed class fourth_slime_main : Component
{
    public AudioSource hnsound = null!;
    public SceneObject[] items = null!;
    public ParticleSystem fire = null!;
    public SceneObject nxtbtn = null!;
    public AudioSource[] sounds = null!;
    public ParticleSystem[] hits = null!;
    public SpriteRenderer up_slime = null!;
    public SpriteRenderer down_slime = null!;
    public Sprite[] AllUp_slime = null!;
    public Sprite[] Alldown_slime = null!;
    public UIImage healthbar5 = null!;
}
