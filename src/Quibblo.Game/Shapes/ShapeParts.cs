using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shared.Audio;
using Quibblo.Game.Shared.Building;
using Quibblo.Game.Shared.Components;
using Quibblo.Game.Shared.Hints;
using Quibblo.Game.Shared;

namespace Quibblo.Game.Shapes;

/// <summary>
/// What both shape-filling scenes share: the room's picture, the mould on the work area
/// (left two thirds) with the filled shape over it, and on the right the grid panel: twelve
/// shape tiles and, per shape, twelve colour blobs with their marks, and the back button. Home,
/// the sound switch and next sit on the interface canvas above. The twins add their own pourer.
/// Positions are reference pixels on the canvases (origin at the screen's centre, y up).
/// </summary>
internal static class ShapeParts
{
    /// <summary>The mould's centre on the work canvas.</summary>
    public static readonly Vector2 MouldAt = new(-260, -40);
    /// <summary>The panel's centre and its drawing's scale: it stands in the screen's right third (x 1386–1914 of 1920).</summary>
    private static readonly Vector2 PanelAt = new(690, -20);
    private const float PanelScale = 0.8f;
    /// <summary>Tiles and blobs stand three to a row, four rows, this far apart in the panel's units.</summary>
    private const float Spacing = 200;

    /// <summary>The shared parts; <paramref name="Picks"/> are the hint's presses on the panel: a colour of the open sub-grid, or a shape.</summary>
    public sealed record Parts(SceneObject Room, SceneObject Work, SceneObject Grid, SceneObject Mould, SceneObject Next, HintRule[] Picks);

    /// <summary>Builds the shared scene around <paramref name="main"/> and binds its shared fields.</summary>
    public static Parts Build(World world, ShapeFilling main, string background, string next, string home)
    {
        var room = world.Create("room");
        Kit.Picture(room, "room picture", background, at: new(0, 0), order: -10);

        var work = Ui.Canvas(world, "work area", sortingOrder: 0);
        var mould = Ui.Image(work, bowl_Collide.OutlineName, Outline(1), MouldAt.X, MouldAt.Y);
        mould.Enabled = false;
        var fill = Ui.Image(mould.Owner, "color_appear", Fill(1));
        fill.Color = Color.Clear;
        main.shape_obj = mould.Owner;
        main.color_appear = fill.Owner;
        main.shapes = [.. Enumerable.Range(1, ShapeFilling.ShapeCount).Select(n => Art.Sprite(Outline(n)))];
        static Sprite[] Filled(int k) => SlimeColours.Sprites(Fill(k));
        (main.color_one, main.color_2, main.color_3, main.color_4) = (Filled(1), Filled(2), Filled(3), Filled(4));
        (main.color_5, main.color_6, main.color_7, main.color_8) = (Filled(5), Filled(6), Filled(7), Filled(8));
        (main.color_9, main.color_10, main.color_11, main.color_12) = (Filled(9), Filled(10), Filled(11), Filled(12));

        var hud = Ui.Canvas(world, "Canvas", sortingOrder: 10);
        var grid = BuildGrid(hud, main);
        Pieces.HomeButton(hud, main.Owner, home);
        Pieces.SoundSwitch(hud);
        var nextButton = Pieces.NextButton(hud, main.Owner, next, 700, -300);

        var firstBlobs = main.subGrids.Select(g => g.GetChild(0)).ToArray();
        return new Parts(room, work, grid, mould.Owner, nextButton, HintRules.Presses([.. firstBlobs, main.MainGrid.GetChild(0)]));
    }

    public static string Outline(int n) => $"shapes/outline_{n}";
    public static string Fill(int n) => $"shapes/fill_{n}";

    /// <summary>The panel "Grid": the main grid, the twelve sub-grids (hidden) and the back button (hidden).</summary>
    private static SceneObject BuildGrid(SceneObject hud, ShapeFilling main)
    {
        var grid = Ui.Group(hud, "Grid", PanelAt.X, PanelAt.Y, PanelScale);
        Ui.Image(grid, "panel", "shapes/panel");
        main.MainGrid = Ui.Group(grid, "MainGrid");
        for (int n = 1; n <= ShapeFilling.ShapeCount; n++)
        {
            var (x, y) = Cell(n);
            var tile = Ui.Button(main.MainGrid, $"shape {n}", "shapes/tile", x, y);
            tile.Bind(main.Owner, "shape_btn_func", n);
            Ui.Image(tile.Owner, $"shape {n} picture", Fill(n), 0, 4, 0.3f, SlimeColours.Of(n));
        }
        main.subGrids = [.. Enumerable.Range(1, ShapeFilling.ShapeCount).Select(k => SubGrid(grid, main, k))];
        var back = Ui.IconButton(grid, "grid back", Palette.Sky, "shapes/icon_back", -250, 575, 0.7f);
        back.Bind(main.Owner, "grid_back");
        main.grid_back_btn = back.Owner;
        back.Owner.SetActive(false);
        return grid;
    }

    /// <summary>Shape k's colours: blob c calls the first handler of the pair for the top half, the second for the rest.</summary>
    private static SceneObject SubGrid(SceneObject grid, ShapeFilling main, int k)
    {
        var sub = Ui.Group(grid, $"shape {k} colours");
        var (first, second) = ShapeFilling.ColourHandlers(k);
        for (int c = 1; c <= SlimeColours.Count; c++)
        {
            var (x, y) = Cell(c);
            var blob = Ui.Button(sub, $"shape {k} colour {c}", "shapes/colour_blob", x, y, 1, SlimeColours.Of(c));
            blob.Bind(main.Owner, c <= SlimeColours.Count / 2 ? first : second, c);
            Ui.Image(blob.Owner, $"shape {k} colour {c} mark", SlimeColours.Mark(c), 0, 0, 0.6f).Owner.AddComponent<ColourMark>();
        }
        sub.SetActive(false);
        return sub;
    }

    /// <summary>Cell i (from 1) of the three-by-four grid, in reading order.</summary>
    private static (float X, float Y) Cell(int i) => ((((i - 1) % 3) - 1) * Spacing, 300 - (i - 1) / 3 * Spacing);

    /// <summary>The three sounds of a shape scene: a pick, a finished pour, a way back.</summary>
    public static (AudioSource Pick, AudioSource Done, AudioSource Back) ShapeSounds(SceneObject controller) =>
        (Pieces.Sound(controller, Sounds.Pop), Pieces.Sound(controller, Sounds.Success), Pieces.Sound(controller, Sounds.Whoosh));

    /// <summary>The burst of a success, over the mould.</summary>
    public static ParticleSystem Burst(SceneObject room) =>
        Pieces.Sparkles(room, "hit", MouldAt.X / Screen.PixelsPerUnit, MouldAt.Y / Screen.PixelsPerUnit);
}
