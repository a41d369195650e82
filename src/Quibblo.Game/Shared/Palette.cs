/*
 * Fixed colours for tinting panels, pictures and text, each parsed from its hex string once, when
 * the class is initialised.
 */
using Quibblo.Engine;

namespace Quibblo.Game.Shared;

/// <summary>The game's colours, shared by the drawings and the scenes.</summary>
public static class Palette
{
    public static readonly Color Mint = Color.Hex("#5fd3a5");
    /// <summary>
    /// Same hex as slime colour 5, but written out separately there, so a change here leaves the
    /// slime unchanged.
    /// </summary>
    public static readonly Color Grass = Color.Hex("#43b96b");
    public static readonly Color Sky = Color.Hex("#7cc8f2");
    public static readonly Color DeepSky = Color.Hex("#3f8fd9");
    public static readonly Color Sunshine = Color.Hex("#ffd23f");
    public static readonly Color Tangerine = Color.Hex("#ff9f43");
    public static readonly Color Bubblegum = Color.Hex("#ff7eb6");
    public static readonly Color Berry = Color.Hex("#e0457b");
    public static readonly Color Grape = Color.Hex("#9b6bff");
    public static readonly Color Cream = Color.Hex("#fff6e5");
    public static readonly Color Plum = Color.Hex("#3a2450");
    /// <summary>
    /// At 0.72 alpha, about 28% of what lies behind still shows.
    /// </summary>
    public static readonly Color Dim = Color.Hex("#1d1228").WithAlpha(0.72f);
}
