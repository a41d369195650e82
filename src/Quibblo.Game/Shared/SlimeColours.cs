using Quibblo.Engine;

namespace Quibblo.Game.Shared;

/// <summary>
/// The twelve slime colours a child can pick, by colour number 1 to 12. Each carries a mark of
/// its own ("marks/mark_N"), drawn on wheels, bottles and buttons, so that a child who cannot
/// tell two colours apart can still find the one they want.
/// </summary>
public static class SlimeColours
{
    public const int Count = 12;

    private static readonly Color[] Colours =
    [
        Color.Hex("#ef4b5a"), // 1 cherry red, heart
        Color.Hex("#ff9f43"), // 2 tangerine, star
        Color.Hex("#ffd23f"), // 3 sunshine, sun
        Color.Hex("#a6d94a"), // 4 lime, leaf
        Color.Hex("#43b96b"), // 5 grass green, triangle
        Color.Hex("#2ec4b6"), // 6 teal, drop
        Color.Hex("#6cc4f5"), // 7 sky blue, cloud
        Color.Hex("#3f6fd9"), // 8 royal blue, moon
        Color.Hex("#9b6bff"), // 9 grape, diamond
        Color.Hex("#ff7eb6"), // 10 bubblegum, flower
        Color.Hex("#d94fc4"), // 11 magenta, lightning
        Color.Hex("#a86a3d"), // 12 chocolate, square
    ];

    /// <summary>The colour of colour number <paramref name="number"/> (1 to 12).</summary>
    public static Color Of(int number) => Colours[number - 1];

    /// <summary>The name of the mark drawing of colour number <paramref name="number"/> (1 to 12).</summary>
    public static string Mark(int number) => $"marks/mark_{number}";

    /// <summary>The colour number of <paramref name="colour"/>, or 0 when it is none of the twelve.</summary>
    public static int NumberOf(Color colour) => Array.IndexOf(Colours, colour) + 1;

    /// <summary>A sprite of <paramref name="art"/> in colour number <paramref name="number"/>.</summary>
    public static Sprite Sprite(string art, int number) => Art.Sprite(art, Of(number));

    /// <summary>One sprite of <paramref name="art"/> per colour, indexed by colour number − 1.</summary>
    public static Sprite[] Sprites(string art) => [.. Enumerable.Range(1, Count).Select(n => Sprite(art, n))];
}
