using Quibblo.Engine;
using Quibblo.Game.Shared.Components;
using Quibblo.Game.Shared.Flow;

namespace Quibblo.Game.Shapes;

/// <summary>
/// Shape filling on the hand path, "Ist Working Shape_fill_4": a shape, then a colour; a bowl of
/// slime in that colour slides in beside the mould and the player drags it onto the outline,
/// where it pours (<see cref="bowl_Collide"/>, <see cref="Bowl_Anim_false"/>). The colour picked
/// is kept in <see cref="GameManager.color_select"/> for the decoration scene.
/// Sounds: [0] shape or colour picked, [1] pour finished, [3] back.
/// </summary>
public sealed class ShapeSelect_Filling : ShapeFilling
{
    /// <summary>Where the bowl slides to, local to its lane.</summary>
    public const float BowlX = 1366, BowlY = 5.97f;
    public const float BowlSlideSeconds = 0.5f;

    public AudioSource hnsound = null!;
    public SceneObject Next_btn = null!;
    public SceneObject indi = null!;
    public AudioSource[] sounds = null!;
    public ParticleSystem hit = null!;
    public SceneObject[] bowl2 = null!;
    public SceneObject[] _flavor = null!;
    public Sprite[] flavors = null!;
    public SceneObject Grid = null!;
    public SceneObject bowl = null!;
    public UIImage bowl_mixture = null!;
    public Sprite[] mixture = null!;

    /// <summary>The stream that pours into shape k: the second for shape 2, the third for shape 3, else the first.</summary>
    public static int StreamOf(int k) => k is 2 or 3 ? k - 1 : 0;

    public void shape_btn_func(int n)
    {
        if (!IsShape(n)) return;
        sounds[0].Play();
        ShowShape(n);
        hit.Play();
    }

    public void grid_back()
    {
        sounds[3].Play();
        ShowMainGrid();
    }

    protected override void PickColour(int k, int c)
    {
        FillWith(k, c);
        bowl_mixture.Sprite = mixture[c - 1];
        _flavor[StreamOf(k)].GetComponent<UIImage>()!.Sprite = flavors[c - 1];
        if (k is 2 or 3) bowl2[0] = bowl2[k - 1];
        Moves.Move(bowl, BowlX, BowlY, BowlSlideSeconds);
        Grid.SetActive(false);
        GameManager.Instance.color_select = c - 1;
        sounds[0].Play();
        Invoke(nameof(indi_true), BowlSlideSeconds);
    }

    /// <summary>The bowl is in place: the hint shows it, and it can touch the outline.</summary>
    public void indi_true()
    {
        indi.SetActive(true);
        if (bowl.GetComponent<BoxCollider>() is { } box) box.Enabled = true;
    }

    public void Nextbtn_func()
    {
        SceneExit.Leave(this, hnsound, nameof(PushTofirstWorkingshapeDecoration));
    }

    public void PushTofirstWorkingshapeDecoration() => World.LoadScene(SceneNames.Decoration);

    public void home_select_fun()
    {
        SceneExit.Leave(this, hnsound, nameof(PushToMainMenu));
    }

    public void PushToMainMenu() => World.LoadScene(SceneNames.Main);
}
