using Quibblo.Engine;
using Quibblo.Game.Shared.Flow;
using Quibblo.Game.Shell;

namespace Quibblo.Game.Shapes;

/// <summary>
/// What the two shape-filling scenes share: a main grid of twelve shapes, a colour sub-grid per
/// shape, the mould on the work area and the filled shape that appears over it. The fields below
/// follow each scene's own fields. Shape numbers n and colour numbers c count from 1; the colour
/// buttons of shape K call either handler of its pair (<c>shape_one_func</c>/<c>shape_one_func2</c>
/// for 1, <c>shape_K_func</c>/<c>shape_K_func2</c> for 2 to 12), which behave the same.
/// </summary>
public abstract class ShapeFilling : Component
{
    public const int ShapeCount = 12;

    public SceneObject grid_back_btn = null!;
    public SceneObject color_appear = null!;
    public Sprite[] color_one = null!;
    public Sprite[] color_2 = null!;
    public Sprite[] color_3 = null!;
    public Sprite[] color_4 = null!;
    public Sprite[] color_5 = null!;
    public Sprite[] color_6 = null!;
    public Sprite[] color_7 = null!;
    public Sprite[] color_8 = null!;
    public Sprite[] color_9 = null!;
    public Sprite[] color_10 = null!;
    public Sprite[] color_11 = null!;
    public Sprite[] color_12 = null!;
    public SceneObject shape_obj = null!;
    public Sprite[] shapes = null!;
    public SceneObject MainGrid = null!;
    public SceneObject[] subGrids = null!;

    public override void Start() => Overlay.Hide(World);

    /// <summary>Colour c was picked on the sub-grid of shape k; both numbers are in range.</summary>
    protected abstract void PickColour(int k, int c);

    /// <summary>Shape K's pictures filled in each colour, by colour number − 1.</summary>
    public Sprite[] ColourSprites(int k) => k switch
    {
        1 => color_one,
        2 => color_2,
        3 => color_3,
        4 => color_4,
        5 => color_5,
        6 => color_6,
        7 => color_7,
        8 => color_8,
        9 => color_9,
        10 => color_10,
        11 => color_11,
        12 => color_12,
        _ => throw new ArgumentOutOfRangeException(nameof(k), k, "shapes are numbered 1 to 12"),
    };

    public static bool IsShape(int n) => n >= 1 && n <= ShapeCount;

    /// <summary>The mould of shape n on the work area and its colours on the panel, instead of the main grid.</summary>
    protected void ShowShape(int n)
    {
        MainGrid.SetActive(false);
        var mould = shape_obj.GetComponent<UIImage>()!;
        mould.Enabled = true;
        foreach (var grid in subGrids) grid.SetActive(false);
        subGrids[n - 1].SetActive(true);
        mould.Sprite = shapes[n - 1];
        mould.SetNativeSize();
        grid_back_btn.SetActive(true);
    }

    /// <summary>Back from a sub-grid to the main grid.</summary>
    protected void ShowMainGrid()
    {
        grid_back_btn.SetActive(false);
        MainGrid.SetActive(true);
        foreach (var grid in subGrids) grid.SetActive(false);
    }

    /// <summary>The filled shape takes shape k's picture in colour c.</summary>
    protected void FillWith(int k, int c)
    {
        var fill = color_appear.GetComponent<UIImage>()!;
        fill.Sprite = ColourSprites(k)[c - 1];
        fill.SetNativeSize();
    }

    /// <summary>A colour button's number reaches the scene only when shape k has a picture in that colour.</summary>
    private void Colour(int k, int c)
    {
        if (c < 1 || c > ColourSprites(k).Length) return;
        StoryProgress.Of(World).SlimeColour = c;
        PickColour(k, c);
    }

    public void shape_one_func(int c) => Colour(1, c);
    public void shape_one_func2(int c) => Colour(1, c);
    public void shape_2_func(int c) => Colour(2, c);
    public void shape_2_func2(int c) => Colour(2, c);
    public void shape_3_func(int c) => Colour(3, c);
    public void shape_3_func2(int c) => Colour(3, c);
    public void shape_4_func(int c) => Colour(4, c);
    public void shape_4_func2(int c) => Colour(4, c);
    public void shape_5_func(int c) => Colour(5, c);
    public void shape_5_func2(int c) => Colour(5, c);
    public void shape_6_func(int c) => Colour(6, c);
    public void shape_6_func2(int c) => Colour(6, c);
    public void shape_7_func(int c) => Colour(7, c);
    public void shape_7_func2(int c) => Colour(7, c);
    public void shape_8_func(int c) => Colour(8, c);
    public void shape_8_func2(int c) => Colour(8, c);
    public void shape_9_func(int c) => Colour(9, c);
    public void shape_9_func2(int c) => Colour(9, c);
    public void shape_10_func(int c) => Colour(10, c);
    public void shape_10_func2(int c) => Colour(10, c);
    public void shape_11_func(int c) => Colour(11, c);
    public void shape_11_func2(int c) => Colour(11, c);
    public void shape_12_func(int c) => Colour(12, c);
    public void shape_12_func2(int c) => Colour(12, c);

    /// <summary>The names of shape k's pair of colour handlers.</summary>
    public static (string First, string Second) ColourHandlers(int k)
    {
        string first = k == 1 ? nameof(shape_one_func) : $"shape_{k}_func";
        return (first, first + "2");
    }
}
