using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shared.Flow;

namespace Quibblo.Game.Play.Hands;

/// <summary>
/// The fifth playing scene: two hands pushed around by fingers (<see cref="DragWithTouchQuelt5Scene"/>),
/// each filling its own bar; both full show the next button, and the grid recolours the hand moved last.
/// </summary>
public sealed class fifth_slime_anim : PlayingMain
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

    /// <summary>The size a hand's slime shrinks back to when it is recoloured.</summary>
    public static readonly Vector3 PickedShapeScale = new(0.38f);

    protected override AudioSource ButtonSound => hnsound;

    public void grid_items_func(int n) => Pick(n);

    public void grid_items_func2(int n) => Pick(n);

    /// <summary>Recolours the slime of the hand moved last, empties its bar and shrinks its slime; before either hand moved only the sound plays.</summary>
    private void Pick(int n)
    {
        var state = GameManager.Instance;
        if (state.hand1 && !state.hand2) Shrink(n, hand1_imgs, All_hand1_sprit1, All_hand1_sprit2, healthbar1, hits, shapes[0]);
        else if (!state.hand1 && state.hand2) Shrink(n, hand2_imgs, All_hand2_sprit1, All_hand2_sprit2, healthbar2, hits2, shapes[1]);
        RandomPick.PlayOne(World, sounds);
    }

    private void Shrink(int n, SpriteRenderer[] images, Sprite[] first, Sprite[] second, UIImage bar, ParticleSystem[] bursts, SceneObject shape)
    {
        Recolour(n, images, first, second, bar, bursts);
        shape.LocalScale = PickedShapeScale;
    }

    /// <summary>Ends the play: the props of <see cref="items"/> away, the finished view in [3], fireworks.</summary>
    public void next_btn_func() => EndPlay(nxtbtn, items[3], fire, [items[0], items[1], items[2], items[4]]);
}
