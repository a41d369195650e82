using System.Text.RegularExpressions;
using System.Text;

namespace Quibblo.Game.Shell.GrownUps;

public enum PolicyBlockKind { Heading, Paragraph, Bullet }

/// <summary>One block of the policy as the game shows it: a heading, a paragraph or a bullet, in plain text.</summary>
public readonly record struct PolicyBlock(PolicyBlockKind Kind, string Text);

/// <summary>The policy in one language: the language it is really in, its title and its blocks.</summary>
public sealed record PolicyText(string Language, string Title, IReadOnlyList<PolicyBlock> Blocks);

/// <summary>
/// The full privacy policy, read from the PRIVACY.md built into the game: one section per language,
/// each after a line <c>&lt;!-- language: xx --&gt;</c>, with a "#" title, "##" headings, paragraphs
/// and "-" bullets. Inline code marks are dropped. A language without a section gets the English one.
/// </summary>
public static partial class PrivacyPolicyText
{
    public const string Fallback = "en";
    public const string ResourceName = "PRIVACY.md";

    private static readonly Lazy<string> Embedded = new(ReadEmbedded);

    /// <summary>The policy in a language, from the text built into the game.</summary>
    public static PolicyText For(string languageCode) => Parse(Embedded.Value, languageCode);

    /// <summary>The language codes that have a section, in the order of the file.</summary>
    public static IReadOnlyList<string> Languages(string markdown) =>
        [.. Marker().Matches(markdown).Select(m => m.Groups[1].Value)];

    /// <summary>The section of a language, else the English one; a text with neither is refused with the language named.</summary>
    public static PolicyText Parse(string markdown, string languageCode)
    {
        var language = Languages(markdown).Contains(languageCode) ? languageCode : Fallback;
        var section = Section(markdown, language)
            ?? throw new InvalidDataException($"the privacy policy has no section for \"{languageCode}\" and none for \"{Fallback}\" to fall back on");
        string title = "";
        var blocks = new List<PolicyBlock>();
        var open = new StringBuilder();
        PolicyBlockKind kind = PolicyBlockKind.Paragraph;
        void Close()
        {
            if (open.Length > 0) blocks.Add(new PolicyBlock(kind, open.ToString()));
            open.Clear();
        }
        foreach (var raw in section.Split('\n'))
        {
            var line = raw.Trim().Replace("`", "");
            if (line.Length == 0) Close();
            else if (line.StartsWith("## ")) { Close(); blocks.Add(new PolicyBlock(PolicyBlockKind.Heading, line[3..].Trim())); }
            else if (line.StartsWith("# ")) { Close(); title = line[2..].Trim(); }
            else if (line.StartsWith("- ")) { Close(); kind = PolicyBlockKind.Bullet; open.Append(line[2..].Trim()); }
            else
            {
                if (open.Length == 0) kind = PolicyBlockKind.Paragraph;
                else open.Append(' ');
                open.Append(line);
            }
        }
        Close();
        if (title.Length == 0) throw new InvalidDataException($"the privacy policy's \"{language}\" section has no \"# \" title");
        return new PolicyText(language, title, blocks);
    }

    /// <summary>The lines after a language's marker, up to the next marker.</summary>
    private static string? Section(string markdown, string language)
    {
        var markers = Marker().Matches(markdown);
        for (int i = 0; i < markers.Count; i++)
        {
            if (markers[i].Groups[1].Value != language) continue;
            int start = markers[i].Index + markers[i].Length;
            int end = i + 1 < markers.Count ? markers[i + 1].Index : markdown.Length;
            return markdown[start..end];
        }
        return null;
    }

    private static string ReadEmbedded()
    {
        using var stream = typeof(PrivacyPolicyText).Assembly.GetManifestResourceStream(ResourceName)
            ?? throw new InvalidOperationException($"the game was built without its {ResourceName}");
        using var reader = new StreamReader(stream, Encoding.UTF8);
        return reader.ReadToEnd().Replace("\r\n", "\n");
    }

    [GeneratedRegex(@"^<!--\s*language:\s*([a-z]{2})\s*-->[ \t]*$", RegexOptions.Multiline)]
    private static partial Regex Marker();
}
