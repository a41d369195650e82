using Quibblo.Engine;
using Quibblo.Game.Shared.Building;
using Quibblo.Game.Shared;

namespace Quibblo.Game.Decoration;

/// <summary>
/// The interface of the decoration scene: on the right the cream panel "main_grid" with its four
/// grids of tiles (textures, flowers, glitters, sprinkles), only the first shown when the scene
/// opens, and under the textures the next-grid button; top left home and sound; where the panel stood the
/// next button once the sprinkles are on.
/// </summary>
internal static class DecorationGrids
{
    /// <summary>The panel's centre and scale on the canvas: it stands at x 1376–1904 of the screen.</summary>
    private const float PanelX = 680, PanelScale = 0.8f;
    /// <summary>Tile spacing in the panel's pixels: two columns of three, or three of four.</summary>
    private const float Wide = 200, Narrow = 190;

    /// <summary>The first tile of each grid, for the hint hand.</summary>
    public sealed record Hud(SceneObject[] FirstTiles);

    public static Hud Build(World world, decoration_main main)
    {
        var canvas = Ui.Canvas(world, "Canvas", sortingOrder: 10);
        main.main_grid = Ui.Group(canvas, "main_grid", PanelX, 0, PanelScale);
        Ui.Image(main.main_grid, "panel", DecorationArt.Panel);
        main.Grids =
        [
            Grid(main, "texture grid", DecorationArt.Textures, nameof(decoration_main.texture_Appear_func), "texture", Texture),
            Grid(main, "flower grid", DecorationArt.Flowers, nameof(decoration_main.flawer_Appear_func), "flower", Flower),
            Grid(main, "glitter grid", DecorationArt.Glitters.Length, nameof(decoration_main.glitter_btn_func), "glitter", Glitter),
            Grid(main, "sprinkle grid", DecorationArt.Sprinkles, nameof(decoration_main.bunti_func), "sprinkle", Sprinkle),
        ];
        for (int g = 1; g < main.Grids.Length; g++) main.Grids[g].SetActive(false);

        var nextGrid = Ui.IconButton(main.main_grid, "next grid", Palette.Grass, "ui/icon_next", 0, -350, 0.75f);
        nextGrid.Bind(main.Owner, nameof(decoration_main.Next_grid_brn_func));
        Pieces.Breathe(nextGrid.Owner);
        main.next_grid_btn = nextGrid.Owner;
        main.next_grid_btn.SetActive(false);

        Pieces.HomeButton(canvas, main.Owner, nameof(decoration_main.home_select_fun));
        Pieces.SoundSwitch(canvas);

        main.Next_btn = Pieces.NextButton(canvas, main.Owner, nameof(decoration_main.next_btn_func), 600, -240);
        return new Hud([.. main.Grids.Select(g => g.GetChild(0))]);
    }

    /// <summary>A grid of <paramref name="count"/> tiles bound to a pick handler with their item numbers 1 up, each with its icon.</summary>
    private static SceneObject Grid(decoration_main main, string name, int count, string handler, string tileName, Action<SceneObject, int> icon)
    {
        var grid = Ui.Group(main.main_grid, name);
        int columns = count > 6 ? 3 : 2;
        float spacing = count > 6 ? Narrow : Wide;
        int rows = (count + columns - 1) / columns;
        float top = count > 6 ? (rows - 1) * spacing / 2 : 270;
        for (int i = 0; i < count; i++)
        {
            float x = (i % columns - (columns - 1) / 2f) * spacing;
            float y = top - i / columns * spacing;
            var tile = Ui.Button(grid, $"{tileName} {i + 1}", DecorationArt.Tile, x, y);
            tile.Bind(main.Owner, handler, i + 1);
            icon(tile.Owner, i + 1);
        }
        return grid;
    }

    private static void Texture(SceneObject tile, int k) => Ui.Image(tile, $"{tile.Name} icon", DecorationArt.TextureIcon(k));

    private static void Flower(SceneObject tile, int k) => Ui.Image(tile, $"{tile.Name} icon", DecorationArt.Flower(k), 0, 0, 1.25f);

    private static void Sprinkle(SceneObject tile, int k) => Ui.Image(tile, $"{tile.Name} icon", DecorationArt.Sprinkle(k), 0, 0, 1.9f);

    /// <summary>A small shaker of glitter k: its body, its filling and its cap.</summary>
    private static void Glitter(SceneObject tile, int k)
    {
        var shaker = Ui.Group(tile, $"{tile.Name} icon", 0, 0, 0.45f);
        var colour = DecorationArt.Glitters[k - 1];
        Ui.Image(shaker, $"{tile.Name} fill", DecorationArt.ShakerFill, variant: colour);
        Ui.Image(shaker, $"{tile.Name} body", DecorationArt.Shaker);
        Ui.Image(shaker, $"{tile.Name} cap", DecorationArt.ShakerCap, variant: colour);
    }
}
