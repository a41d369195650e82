namespace Quibblo.Game.Shell.Translations;

/// <summary>The languages the grown-ups' words are written in, by their two-letter codes.</summary>
public static class Languages
{
    public const string English = "en";

    private static readonly (string Code, Words Words)[] All =
    [
        (English, EnglishWords.Words),
        ("de", GermanWords.Words),
        ("fr", FrenchWords.Words),
        ("es", SpanishWords.Words),
        ("it", ItalianWords.Words),
        ("pt", PortugueseWords.Words),
        ("nl", DutchWords.Words),
        ("pl", PolishWords.Words),
    ];

    public static IReadOnlyList<string> Codes { get; } = [.. All.Select(static l => l.Code)];

    public static bool IsKnown(string code) => Codes.Contains(code);

    /// <summary>The words of a language; English for a code that is not one of <see cref="Codes"/>.</summary>
    public static Words Of(string code)
    {
        foreach (var (known, words) in All)
            if (known == code) return words;
        return EnglishWords.Words;
    }
}
