using Quibblo.Engine;
using Quibblo.Game.Shared.Building;
using Quibblo.Game.Shared.Keys;
using Quibblo.Game.Shared;

namespace Quibblo.Game.Shell.GrownUps;

/// <summary>
/// The full privacy policy in one language, on the note's card: its title in the band, and below
/// it a page where the headings, paragraphs and bullets stand one under another, each block as
/// tall as its lines measure where the game draws, scrolling under a clip. Big arrows beside the
/// page turn it; the close button brings the note back. Nothing on it opens an address.
/// </summary>
public static class PrivacyPolicyPanel
{
    public const float PageX = -75, PageY = -58, PageWidth = 910, PageHeight = 540;
    public const float TitleSize = 46, HeadingSize = 36, BodySize = 30;
    public const float TitleWidth = 960;
    private const float BulletIndent = 44;
    private const float Padding = 12, Gap = 16, HeadingGap = 34;

    /// <summary>The link at the end of the text to the policy online, there only when the build has that page.</summary>
    public const string OnlineName = "policy online";
    private const float OnlineSize = 34, OnlineHeight = 96;

    /// <summary>
    /// Builds the panel (inactive) under its holder; it opens with <see cref="PrivacyPolicy.Open"/>.
    /// With <paramref name="online"/>, the text ends in a link that calls the controller's
    /// <see cref="GDPRManager.OpenOnlinePolicy"/>.
    /// </summary>
    public static PrivacyPolicy Build(SceneObject holder, string languageCode, (string Label, SceneObject Controller)? online = null)
    {
        var text = PrivacyPolicyText.For(languageCode);
        var root = Ui.Group(holder, "PrivacyPolicy");
        Ui.Blocker(root, "policy dimmer");
        Ui.Image(root, "policy panel", "ui/panel", 0, 0, 1, Palette.Grape);
        Ui.Text(root, "policy title", text.Title, at: new(0, 318), size: new(TitleWidth, 90), fontSize: TitleSize, Color.White);

        // The page is see-through, but it is drawn: so a press on it lands on it, not on the dimmer behind.
        var page = Ui.Box(root, "policy page", Color.Clear, PageWidth, PageHeight, PageX, PageY).Owner;
        page.AddComponent<UIClip>().Size = new(PageWidth, PageHeight);
        page.AddComponent<BoxCollider>().Size = new(PageWidth, PageHeight);
        var policy = page.AddComponent<PrivacyPolicy>();
        policy.panel = root;
        policy.content = Ui.Group(page, "policy text");
        policy.pageHeight = PageHeight;
        policy.contentHeight = LayOut(policy.content, text, holder.World.TextMeasure);
        if (online is var (label, controller))
        {
            var link = Ui.Text(policy.content, OnlineName, label, at: new(0, -(policy.contentHeight + OnlineHeight / 2f)), size: new(PageWidth, OnlineHeight), fontSize: OnlineSize, Palette.DeepSky);
            Ui.MakePressable(link).Bind(controller, nameof(GDPRManager.OpenOnlinePolicy));
            policy.contentHeight += OnlineHeight + Padding;
        }

        policy.up = Arrow(root, "policy up", 140, upward: true).Bind(page, nameof(PrivacyPolicy.PageUp));
        policy.down = Arrow(root, "policy down", -250, upward: false).Bind(page, nameof(PrivacyPolicy.PageDown));
        var close = Ui.IconButton(root, "policy close", Palette.Berry, "ui/icon_close", 560, 370, 0.6f)
            .Bind(page, nameof(PrivacyPolicy.Close));
        CloseKey.On(root, close);
        policy.close = close.Owner;
        policy.ScrollTo(0);
        root.SetActive(false);
        return policy;
    }

    /// <summary>Stacks the blocks from the top of the text down; the height they take.</summary>
    private static float LayOut(SceneObject content, PolicyText text, ITextMeasure measure)
    {
        var lines = new List<TextLine>();
        float top = Padding, left = -PageWidth / 2f;
        for (int i = 0; i < text.Blocks.Count; i++)
        {
            var block = text.Blocks[i];
            bool heading = block.Kind == PolicyBlockKind.Heading;
            float size = heading ? HeadingSize : BodySize;
            if (i > 0) top += heading ? HeadingGap : Gap;
            float indent = block.Kind == PolicyBlockKind.Bullet ? BulletIndent : 0f;
            float width = PageWidth - indent;
            float height = TextLayout.Height(block.Text, size, heading, width, measure, lines);
            Ui.Text(content, $"policy block {i}", block.Text, at: new(left + indent + width / 2f, -(top + height / 2f)),
                size: new(width, height), fontSize: size, heading ? Palette.Grape : Palette.Plum, bold: heading, align: TextAlign.Left);
            if (indent > 0f)
            {
                float line = measure.LineHeight(size, false);
                Ui.Text(content, $"policy bullet {i}", "•", at: new(left + indent / 2f, -(top + line / 2f)), size: new(indent, line), fontSize: size, Palette.Grape);
            }
            top += height;
        }
        return top + Padding;
    }

    /// <summary>A big round arrow button: the down arrow's art, turned over for up.</summary>
    private static Button Arrow(SceneObject root, string name, float y, bool upward)
    {
        var button = Ui.IconButton(root, name, Palette.DeepSky, "ui/arrow_down", 478, y, 0.72f);
        var icon = button.Owner.FindChild(name + " icon")!;
        icon.LocalScale = new(0.62f, 0.62f, 1f);
        icon.LocalPosition = new(0f, upward ? 4f : -4f, 0f);
        if (upward) icon.LocalEuler = new(0f, 0f, 180f);
        return button;
    }
}
