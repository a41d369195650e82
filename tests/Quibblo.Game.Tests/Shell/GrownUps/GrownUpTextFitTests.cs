using Quibblo.Engine.Raylib;
using Quibblo.Engine;
using Quibblo.Game.Shared.Flow;
using Quibblo.Game.Shell.Translations;
using Quibblo.Game.Shell;

namespace Quibblo.Game.Tests.Shell.GrownUps;

/// <summary>
/// Every word for grown-ups, in every language, laid out with the game's own font in the box the
/// built scene gives it, at window sizes from a small window to twice the reference: no line wider
/// than the box, no word broken over two lines, all lines within the box's height, and no two
/// texts of one panel on top of each other.
/// </summary>
public sealed class GrownUpTextFitTests : IDisposable
{
    private static readonly float[] Scales = [0.3f, 0.5f, 2f / 3f, 1f, 1.5f, 2f];

    /// <summary>The objects that hold the grown-ups' texts: the note, the policy, the rating dialog and the grown-up check.</summary>
    private static readonly string[] Holders = ["PrivacyMenu", "PrivacyPolicy", "rateus", "parental gate"];

    private readonly TextRasterizer _text = TextRasterizer.TryCreate()
        ?? throw new InvalidOperationException("no font found: the backend's own DejaVu Sans did not load");

    public void Dispose() => _text.Dispose();

    public static TheoryData<string> Codes() => [.. Languages.Codes];

    [Theory]
    [MemberData(nameof(Codes))]
    public void Every_grown_up_text_fits_its_box_at_every_window_size(string code)
    {
        var labels = BuiltLabels(code);
        Assert.True(labels.Count >= 14, $"only {labels.Count} texts found");
        var problems = new List<string>();
        foreach (var label in labels)
            foreach (var scale in Scales)
                problems.AddRange(Problems(label, scale));
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    [Theory]
    [MemberData(nameof(Codes))]
    public void No_two_grown_up_texts_of_one_panel_touch(string code)
    {
        var labels = BuiltLabels(code);
        var touching = new List<string>();
        foreach (var holder in Holders)
        {
            var inks = labels.Where(l => IsUnder(l.Owner, holder)).Select(l => (l.Owner.Name, Ink: Ink(l))).ToList();
            for (int i = 0; i < inks.Count; i++)
                for (int j = i + 1; j < inks.Count; j++)
                    if (Overlap(inks[i].Ink, inks[j].Ink)) touching.Add($"{inks[i].Name} and {inks[j].Name}");
        }
        Assert.True(touching.Count == 0, string.Join('\n', touching));
    }

    private static bool IsUnder(SceneObject obj, string holder)
    {
        for (var o = obj; o != null; o = o.Parent)
            if (o.Name == holder) return true;
        return false;
    }

    /// <summary>Where a text's letters are, in world units: its lines' block, aligned and centred upright in its box.</summary>
    private Bounds Ink(UIText label)
    {
        _text.Layout(label.Text, label.FontSize, label.Bold, label.Size.X);
        float widest = _text.Lines.Max(l => _text.Measure(label.Text.AsSpan(l.Start, l.Length), label.FontSize, label.Bold));
        float left = TextLayout.AlignedX(label.Align, label.Size.X, widest);
        float top = TextLayout.BlockTop(label.Size.Y, _text.Lines.Count, _text.LineHeight(label.FontSize, label.Bold));
        var box = label.Bounds;
        float sx = box.Size.X / label.Size.X, sy = box.Size.Y / label.Size.Y;
        return new Bounds(
            new(box.Min.X + left * sx, box.Max.Y - (label.Size.Y - top) * sy, 0),
            new(box.Min.X + (left + widest) * sx, box.Max.Y - top * sy, 0));
    }

    private static bool Overlap(Bounds a, Bounds b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    /// <summary>The main menu with every address set, the note, the rating dialog and the grown-up check all built and showing.</summary>
    private static List<UIText> BuiltLabels(string code)
    {
        var game = new GameWorld(SceneNames.Main, setup: new GameSetup(code, TestAddresses.All));
        game.Click("agree");
        game.Click("rate us");
        game.Click("feedback");
        return [.. Holders.SelectMany(name => game.Get(name).SelfAndDescendants())
            .Select(static o => o.GetComponent<UIText>()).OfType<UIText>().Where(static l => l.Text.Length > 0)];
    }

    private IEnumerable<string> Problems(UIText label, float scale)
    {
        string text = label.Text, where = $"{label.Owner.Name} at {scale:0.##}";
        float size = label.FontSize * scale, width = label.Size.X * scale, height = label.Size.Y * scale;
        _text.Layout(text, size, label.Bold, width);
        float lineHeight = _text.LineHeight(size, label.Bold);
        if (_text.Lines.Count * lineHeight > height + 0.01f)
            yield return $"{where}: {_text.Lines.Count} lines of {lineHeight:0.#} in a box {height:0.#} high";
        foreach (var line in _text.Lines)
        {
            var run = text.Substring(line.Start, line.Length);
            float w = _text.Measure(run, size, label.Bold);
            if (w > width + 0.01f) yield return $"{where}: \"{run}\" is {w:0.#} wide in {width:0.#}";
            int end = line.Start + line.Length;
            if ((line.Start > 0 && !IsBreak(text[line.Start - 1])) || (end < text.Length && !IsBreak(text[end])))
                yield return $"{where}: \"{run}\" breaks a word";
        }
    }

    private static bool IsBreak(char c) => c is ' ' or '\n' or '\r';
}
