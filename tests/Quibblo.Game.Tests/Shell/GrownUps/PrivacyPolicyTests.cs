/*
 * Covers the in-game privacy policy from two sides. The first tests open it from the note and
 * scroll it by dragging, by wheel and by arrow buttons, all through the Move helper, and read
 * Scroll and MaxScroll from the controller. The later ones need no world: they call
 * PrivacyPolicyText to compare the languages, the fallback to English and the parsing of markdown
 * into a title and blocks.
 */
using System.Numerics;
using Quibblo.Game.Shared.Flow;
using Quibblo.Game.Shell.GrownUps;

namespace Quibblo.Game.Tests.Shell.GrownUps;

public class PrivacyPolicyTests
{
    public static TheoryData<string> Languages() => ["en", "de", "fr", "es", "it", "pt", "nl", "pl"];

    private static (GameWorld Game, PrivacyPolicy Policy) Opened()
    {
        var game = new GameWorld(SceneNames.Main);
        game.Click("policy link");
        return (game, game.Controller<PrivacyPolicy>());
    }

    /// <summary>One move of each kind, towards the end or back towards the start.</summary>
    private static void Move(GameWorld game, string kind, bool towardsEnd)
    {
        switch (kind)
        {
            case "drag":
                var from = GameWorld.Centre(game.Get("policy page"));
                // Dragging the page upwards moves the text towards its end, so that direction has
                // the positive offset. The 300 is in pixels and is divided into world units, which
                // is why one drag is expected to scroll by 300.
                game.DragTo("policy page", from + new Vector3(0, (towardsEnd ? 300 : -300) / Engine.Screen.PixelsPerUnit, 0));
                break;
            case "wheel":
                // A negative turn of the wheel scrolls towards the end, the opposite sign to the
                // drag.
                game.Input.TurnWheel(towardsEnd ? -1 : 1);
                game.Step();
                break;
            default:
                game.Click(towardsEnd ? "policy down" : "policy up");
                break;
        }
    }

    [Fact]
    public void The_link_opens_the_policy_over_the_note_at_its_start_and_closing_brings_the_note_back()
    {
        var (game, policy) = Opened();
        Assert.True(policy.IsOpen);
        Assert.False(game.Shown("PrivacyMenu"));
        Assert.Equal(0f, policy.Scroll);
        Assert.True(policy.MaxScroll > policy.pageHeight, "the policy is longer than two pages");
        game.Click("policy close");
        Assert.False(policy.IsOpen);
        Assert.True(game.Shown("PrivacyMenu"));
        Assert.Empty(game.Opened.Opened);
        // Reading the policy is not an answer to the note, so nothing may be saved.
        Assert.Equal(0, game.Storage.Saves);
    }

    /// <summary>
    /// The arrow step is a page less the overlap, which leaves some lines of the old page in view
    /// after a click.
    /// </summary>
    [Theory]
    [InlineData("drag", 300f)]
    [InlineData("wheel", PrivacyPolicy.WheelStep)]
    [InlineData("arrows", PrivacyPolicyPanel.PageHeight - PrivacyPolicy.PageOverlap)]
    public void Each_way_of_scrolling_moves_the_text_and_stops_at_both_ends(string kind, float step)
    {
        var (game, policy) = Opened();
        Move(game, kind, towardsEnd: true);
        Assert.Equal(step, policy.Scroll, 0.01f);
        // The text starts half a page above the page's centre and rises by exactly the amount
        // scrolled.
        Assert.Equal(policy.pageHeight / 2f + step, game.Get("policy text").LocalPosition.Y, 0.01f);

        // The limit of 60 moves ends the loop if scrolling gets stuck. One more move follows at
        // the end, to show that the position is held at the limit instead of running past it.
        for (int i = 0; i < 60 && policy.Scroll < policy.MaxScroll; i++) Move(game, kind, towardsEnd: true);
        Move(game, kind, towardsEnd: true);
        Assert.Equal(policy.MaxScroll, policy.Scroll);
        Assert.False(policy.down.Interactable);

        for (int i = 0; i < 60 && policy.Scroll > 0; i++) Move(game, kind, towardsEnd: false);
        Move(game, kind, towardsEnd: false);
        Assert.Equal(0f, policy.Scroll);
        Assert.False(policy.up.Interactable);
        Assert.True(policy.down.Interactable);
        Assert.True(policy.IsOpen);
    }

    [Fact]
    public void Reopened_it_starts_again_from_the_top()
    {
        var (game, policy) = Opened();
        game.Click("policy down");
        game.Click("policy close");
        game.Click("policy link");
        Assert.Equal(0f, policy.Scroll);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_language_has_its_own_section_with_the_same_headings_count_as_english(string code)
    {
        var text = PrivacyPolicyText.For(code);
        var english = PrivacyPolicyText.For("en");
        Assert.Equal(code, text.Language);
        // English is let through here because its title is bound to equal itself.
        Assert.True(code == "en" || text.Title != english.Title, $"\"{code}\" has the English title");
        Assert.Equal(Count(english, PolicyBlockKind.Heading), Count(text, PolicyBlockKind.Heading));
        Assert.Equal(Count(english, PolicyBlockKind.Bullet), Count(text, PolicyBlockKind.Bullet));
        // These strings must stay the same in every translation, so a translated or dropped one
        // fails.
        Assert.Contains(text.Blocks, b => b.Text.Contains("$XDG_CONFIG_HOME/quibblo/settings.json"));
        Assert.Contains(text.Blocks, b => b.Text.Contains("Marzipane"));
    }

    private static int Count(PolicyText text, PolicyBlockKind kind) => text.Blocks.Count(b => b.Kind == kind);

    /// <summary>
    /// The lookup is case-sensitive: "EN" counts as unknown and reaches English only through the
    /// fallback.
    /// </summary>
    [Theory]
    [InlineData("xx")]
    [InlineData("")]
    [InlineData("EN")]
    public void A_language_without_a_section_gets_the_english_one(string code)
    {
        var english = PrivacyPolicyText.For("en");
        var text = PrivacyPolicyText.For(code);
        Assert.Equal("en", text.Language);
        Assert.Equal(english.Title, text.Title);
        Assert.Equal(english.Blocks, text.Blocks);
    }

    [Fact]
    public void The_markdown_becomes_a_title_headings_joined_paragraphs_and_bullets_without_code_marks()
    {
        // The sample packs the parsing rules together: text before the first language marker is
        // skipped, code marks are dropped, and a line that follows directly is joined with a
        // space, both in a paragraph ("Ein Satz weiter.") and in a bullet ("zwei Noch."). The
        // English marker ends the German section.
        const string markdown = "intro for readers\n<!-- language: de -->\n# Titel\n\nEin `Satz`\nweiter.\n\n## Kopf\n- eins\n- zwei\nNoch.\n<!-- language: en -->\n# Title\n";
        var text = PrivacyPolicyText.Parse(markdown, "de");
        Assert.Equal("Titel", text.Title);
        Assert.Equal(
            [new(PolicyBlockKind.Paragraph, "Ein Satz weiter."), new(PolicyBlockKind.Heading, "Kopf"),
             new(PolicyBlockKind.Bullet, "eins"), new(PolicyBlockKind.Bullet, "zwei Noch.")],
            text.Blocks);
        Assert.Equal(["de", "en"], PrivacyPolicyText.Languages(markdown));
    }

    /// <summary>
    /// In the first case neither the requested "fr" nor the fallback "en" exists; in the second the
    /// section is found but has no title line. Both must throw instead of yielding an incomplete
    /// text.
    /// </summary>
    [Theory]
    [InlineData("<!-- language: de -->\n# Titel\n", "fr", "no section for \"fr\" and none for \"en\"")]
    [InlineData("<!-- language: en -->\nno title here\n", "en", "\"en\" section has no \"# \" title")]
    public void A_policy_text_that_cannot_be_shown_is_refused_with_what_is_missing(string markdown, string code, string message)
    {
        var e = Assert.Throws<InvalidDataException>(() => PrivacyPolicyText.Parse(markdown, code));
        Assert.Contains(message, e.Message);
    }
}
