using Quibblo.Engine;
using Quibblo.Game.Shared.Flow;

namespace Quibblo.Game.Play.Hands;

/// <summary>
/// The second playing scene: two hands stretch the slime (<see cref="scale_hand2ndscene"/>), each
/// with its own bar; both full show the next button, and the grid recolours the hand pulled last.
/// </summary>
public sealed class scnd_slime_anim : PlayingMain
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

    protected override AudioSource ButtonSound => hnsound;

    public void grid_items_func(int n) => Pick(n);

    public void grid_items_func2(int n) => Pick(n);

    /// <summary>Recolours the slime of the hand stretched last and empties its bar; before either hand was stretched only the sound plays.</summary>
    private void Pick(int n)
    {
        var state = GameManager.Instance;
        if (state.h1 && !state.h2) Recolour(n, hand1_imgs, All_hand1_sprit1, All_hand1_sprit2, healthbar1, hits);
        else if (!state.h1 && state.h2) Recolour(n, hand2_imgs, All_hand2_sprit1, All_hand2_sprit2, healthbar2, hits2);
        RandomPick.PlayOne(World, sounds);
    }

    /// <summary>Ends the play: fireworks, the hands let go of for good, and the finished view in <see cref="Items"/>[10].</summary>
    public void next_btn_func() => EndPlay(nxtbtn, Items[10], fire, [.. Items[0..3], .. Items[5..10], Items[11], Items[12]], Items[3], Items[4]);
}
