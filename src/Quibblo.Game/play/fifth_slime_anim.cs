using Quibblo.Engine;

namespace Quibblo.Game.Play;

/// <summary>
/// The fifth playing scene: two hands pushed around by fingers (<see cref="DragWithTouchQuelt5Scene"/>),
/// each filling its own bar; both full show the next button, and the grid recolours the hand moved last.
/// </summary>
public sealed class fifth_slime_anim : Component
{
    public AudioSource hnsound = null!;
    public SceneObject[] items = null!;
    public ParticleSystem fire = null!;
    public SceneObject nxtbtn = null!;
    public AudioSource[] sounds = null!;
    public ParticleSystem[] hits = null!;
    public ParticleSystem[] hits2 = null!;
    public SpriteRenderer[] hand1_imgs = null!;
    public SpriteRenderer[] hand2_imgs = null!;
    public Sprite[] All_hand1_sprit1 = null!;
    public Sprite[] All_hand1_sprit2 = null!;
    public Sprite[] All_hand2_sprit1 = null!;
    public Sprite[] All_hand2_sprit2 = null!;
    public SceneObject[] shapes = null!;
    public UIImage healthbar1 = null!;
    public UIImage healthbar2 = null!;
}
