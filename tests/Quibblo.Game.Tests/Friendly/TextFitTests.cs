/*
 * Builds each catalogue scene in turn and measures the words of its labels with the real text
 * rasterizer, so a text too long for its box shows up without drawing anything. Words are cut at
 * spaces and line breaks, since a line may only break there.
 */
using Quibblo.Engine.Raylib;
using Quibblo.Engine;
using Quibblo.Game.Shell;

namespace Quibblo.Game.Tests.Friendly;

/// <summary>Every text a scene is built with keeps its words whole: none is wider than its box, so none is split over two lines.</summary>
public sealed class TextFitTests : IDisposable
{
    private readonly TextRasterizer _text = TextRasterizer.TryCreate()
        ?? throw new InvalidOperationException("no font found through Skia; install fontconfig and fonts-dejavu-core");

    public void Dispose() => _text.Dispose();

    public static TheoryData<string> Scenes() => [.. GameScenes.Catalog().Names];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void No_word_of_a_scene_s_text_is_wider_than_its_box(string scene)
    {
        var game = new GameWorld(scene);
        // Collected rather than asserted one by one, so a failing scene lists all its wide words
        // at once.
        var split = new List<string>();
        foreach (var obj in game.World.AllObjects())
            if (obj.GetComponent<UIText>() is { } label)
                foreach (var word in label.Text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries))
                {
                    float width = _text.Measure(word, label.FontSize, label.Bold);
                    if (width > label.Size.X) split.Add($"\"{word}\" of {obj.Name}: {width:0} wide in {label.Size.X:0}");
                }
        Assert.Empty(split);
    }
}
