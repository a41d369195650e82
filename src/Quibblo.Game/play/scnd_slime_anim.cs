using Quibblo.Engine;

namespace Quibblo.Game.Play;

/// <summary>
/// The second playing scene: two hands stretch the slime (<see cref="scale_hand2ndscene"/>), each
/// with its own bar; both full show the next button, and the grid recolours the hand pulled last.
/// </summary>
public sealed class scnd_slime_anim : Component
{
    public AudioSource hnsound = null!;
    public SceneObject[] Items = null!;
    public ParticleSystem fire = null!;
    public SceneObject nxtbtn = null!;
    public AudioSource[] sounds = null!;
    public ParticleSystem[] hits = null!;
    public ParticleSystem[] hits2 = null!;
    public UIImage[] hand1_imgs = null!;
    public UIImage[] hand2_imgs = null!;
    public Sprite[] All_hand1_sprit1 = null!;
    public Sprite[] All_hand1_sprit2 = null!;
    public Sprite[] All_hand2_sprit1 = null!;
    public Sprite[] All_hand2_sprit2 = null!;
    public UIImage healthbar1 = null!;
    public UIImage healthbar2 = null!;
}
