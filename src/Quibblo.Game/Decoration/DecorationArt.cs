/*
 * Keeps the scene's asset names in one place, so the builders and the tile grids ask for the same
 * drawings. The shaker's fill and cap, the stream and the glitter on the slime are loaded once per
 * entry of Glitters, in its order, so one index picks the matching colour in each resulting array.
 */
using Quibblo.Engine;
using Quibblo.Game.Shared;

namespace Quibblo.Game.Decoration;

/// <summary>The drawings of the decoration scene by name, and its six glitter colours.</summary>
internal static class DecorationArt
{
    public const string Background = "decor/bg_decor";
    public const string Slime = "decor/slime";
    public const string Panel = "decor/panel";
    public const string Tile = "decor/tile";
    public const string Plate = "decor/plate";
    public const string Shaker = "decor/glitter_bottle";
    public const string ShakerFill = "decor/glitter_fill";
    public const string ShakerCap = "decor/glitter_cap";
    public const string Stream = "decor/glitter_stream";
    public const string GlitterOnSlime = "decor/glitter_on_slime";
    public const string Jar = "decor/jar";

    /// <summary>
    /// Grid makes one tile per count and numbers them from 1, so raising a count needs drawings up
    /// to that number. Above 6 it changes layout: 12 sprinkles give 3 columns and 4 rows.
    /// </summary>
    public const int Textures = 6, Flowers = 6, Sprinkles = 12;

    /// <summary>Gold, silver, pink, sky, mint and grape.</summary>
    public static readonly Color[] Glitters =
        [Color.Hex("#ffd23f"), Color.Hex("#cfd8e3"), Color.Hex("#ff7eb6"), Color.Hex("#6cc4f5"), Color.Hex("#5fd3a5"), Color.Hex("#9b6bff")];

    /// <summary>
    /// k starts at 1 and is not checked here: the first tile passes 0 + 1, giving
    /// "decor/textures/texture_1".
    /// </summary>
    public static string Texture(int k) => $"decor/textures/texture_{k}";
    public static string TextureIcon(int k) => $"decor/textures/texture_icon_{k}";
    public static string Flower(int k) => $"decor/flowers/flower_{k}";
    /// <summary>
    /// Shares its k with Flower, so the heap on the plate matches the flowers placed on the slime.
    /// </summary>
    public static string PlateFlowers(int k) => $"decor/flowers/plate_flowers_{k}";
    public static string Sprinkle(int k) => $"decor/sprinkles/sprinkle_{k}";
    public static string JarFill(int k) => $"decor/jars/jar_fill_{k}";

    /// <summary>One sprite of <paramref name="art"/> per glitter colour.</summary>
    public static Sprite[] InGlitters(string art) => [.. Glitters.Select(c => Art.Sprite(art, c))];
}
