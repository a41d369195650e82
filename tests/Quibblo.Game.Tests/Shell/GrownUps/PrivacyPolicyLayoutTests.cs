using Quibblo.Engine.Raylib;
using Quibblo.Engine;
using Quibblo.Game.Shared.Building;
using Quibblo.Game.Shell.GrownUps;

namespace Quibblo.Game.Tests.Shell.GrownUps;

/// <summary>
/// The policy laid out with the font the window draws it in: every block holds its lines whole,
/// no word is broken, no two blocks overlap, all stay within the page's width, and no block's
/// picture grows too tall to rasterise even on a large screen.
/// </summary>
public sealed class PrivacyPolicyLayoutTests : IDisposable
{
    private readonly TextRasterizer _font = TextRasterizer.TryCreate()
        ?? throw new InvalidOperationException("no font found through Skia; install fontconfig and fonts-dejavu-core");

    public void Dispose() => _font.Dispose();

    public static TheoryData<string> Languages() => ["en", "de", "fr", "es", "it", "pt", "nl", "pl"];

    /// <summary>The largest window scale the game is drawn at here: a 3840×2160 screen.</summary>
    private const float LargestScale = 2f;

    [Theory]
    [MemberData(nameof(Languages))]
    public void Each_language_lays_out_in_the_panel_with_whole_lines_and_words_and_no_overlap(string code)
    {
        var platform = new PlatformServices(new RecordingUrlOpener(), new NoGallery(), new SystemClock(), new SeededRandom(1), new MemoryLog());
        var world = new World(platform, new SettingsStore(new MemorySettingsStorage())) { TextMeasure = _font };
        PrivacyPolicy policy = null!;
        world.BuildScene(w => policy = PrivacyPolicyPanel.Build(Ui.Canvas(w, "Canvas"), code));

        var problems = new List<string>();
        var title = policy.panel.FindChild("policy title")!.GetComponent<UIText>()!;
        var blocks = policy.content.Children.Select(o => o.GetComponent<UIText>()!).ToList();
        Assert.Equal(PrivacyPolicyText.For(code).Blocks.Count, blocks.Count(b => b.Owner.Name.StartsWith("policy block")));
        foreach (var label in blocks.Append(title)) CheckLines(label, problems);

        var boxes = blocks.Select(b => (b.Owner.Name, Box: Rect(b))).ToList();
        for (int i = 0; i < boxes.Count; i++)
        {
            var (name, box) = boxes[i];
            if (box.Left < -PrivacyPolicyPanel.PageWidth / 2f - 0.01f || box.Right > PrivacyPolicyPanel.PageWidth / 2f + 0.01f)
                problems.Add($"{name} reaches outside the page's width");
            for (int j = i + 1; j < boxes.Count; j++)
                if (box.Left < boxes[j].Box.Right && boxes[j].Box.Left < box.Right && box.Bottom < boxes[j].Box.Top && boxes[j].Box.Bottom < box.Top)
                    problems.Add($"{name} overlaps {boxes[j].Name}");
        }
        Assert.True(policy.contentHeight >= -boxes.Min(b => b.Box.Bottom), "the text reaches below the height it scrolls to");
        Assert.Empty(problems);
    }

    /// <summary>Wraps a text as the window paints it and notes what would be cut, broken or too tall.</summary>
    private void CheckLines(UIText label, List<string> problems)
    {
        _font.Layout(label.Text, label.FontSize, label.Bold, label.Size.X);
        var lines = _font.Lines;
        float height = lines.Count * _font.LineHeight(label.FontSize, label.Bold);
        if (height > label.Size.Y + 0.01f) problems.Add($"{label.Owner.Name}: {lines.Count} lines need {height:0.0} of {label.Size.Y:0.0}");
        for (int i = 0; i + 1 < lines.Count; i++)
        {
            int next = lines[i + 1].Start;
            if (next > 0 && label.Text[next - 1] != ' ') problems.Add($"{label.Owner.Name}: a word is broken at \"{label.Text[lines[i + 1].Start..]}\"");
        }
        if (label.Size.Y * LargestScale > SizeBuckets.Max || label.Size.X * LargestScale > SizeBuckets.Max)
            problems.Add($"{label.Owner.Name}: {label.Size.X:0}×{label.Size.Y:0} is too large to rasterise at scale {LargestScale}");
    }

    private readonly record struct Box(float Left, float Right, float Bottom, float Top);

    private static Box Rect(UIText label)
    {
        var p = label.Owner.LocalPosition;
        var h = label.Size / 2f;
        return new Box(p.X - h.X, p.X + h.X, p.Y - h.Y, p.Y + h.Y);
    }
}
