using Quibblo.Engine;
using Quibblo.Game.Shared.Audio;
using Quibblo.Game.Shared.Building;
using Quibblo.Game.Shared.Hints;
using Quibblo.Game.Shell;

namespace Quibblo.Game.Play.Selection;

/// <summary>
/// The slime selection page: six big cards in two rows, each showing the play it opens, the slime
/// buddy bouncing in to greet the child, home and the sound switch.
/// </summary>
public static class SlimeSelectionSceneBuilder
{
    private const float CardScale = 0.9f;

    /// <summary>The cards by button number, in reading order on the page: column x, row y.</summary>
    private static readonly (float X, float Y)[] CardPlaces =
    [
        (-560, 170), (0, 170), (560, 170),
        (-560, -270), (0, -270), (560, -270),
    ];

    public static void Build(World world)
    {
        var canvas = Ui.Canvas(world, "Canvas");
        Ui.Image(canvas, "background", "select/bg_select");
        Pieces.Bubbles(canvas, "bubbles", 0, -560);

        var controller = Ui.Group(canvas, "SelectionController");
        var page = controller.AddComponent<slime_anim_selection_page>();
        page.hnsound = Pieces.Sound(controller, Sounds.Click);
        page.sound = Pieces.Sound(controller, Sounds.Pop);

        var cards = new SceneObject[CardPlaces.Length];
        for (int n = 1; n <= cards.Length; n++)
        {
            var (x, y) = CardPlaces[n - 1];
            var card = Ui.Button(canvas, $"play {n}", $"select/card_{n}", x, y, CardScale);
            card.Bind(controller, nameof(slime_anim_selection_page.slime_select_func), n);
            cards[n - 1] = card.Owner;
        }

        Greeter(canvas);
        var home = Pieces.HomeButton(canvas, controller, nameof(slime_anim_selection_page.home_select_fun)).Owner;
        Pieces.SoundSwitch(canvas);
        Pieces.Hint(canvas, NextCard(world, cards, home));
    }

    /// <summary>The hint leads to the card of the first play not had in this run, then home; the page is built anew for each visit.</summary>
    private static HintRule NextCard(World world, SceneObject[] cards, SceneObject home)
    {
        var next = StoryProgress.Of(world).NextPlay;
        for (int n = 1; n <= cards.Length; n++)
            if (slime_anim_selection_page.SceneOf(n) == next) return HintRules.Press(cards[n - 1]);
        return HintRules.Press(home);
    }

    /// <summary>
    /// The slime buddy drops in beside the title, squashes, and gives a last little bounce that
    /// ends with its happy sound, so the sound is seen as well as heard.
    /// </summary>
    private static void Greeter(SceneObject canvas)
    {
        var buddy = Ui.Image(canvas, "buddy", "shell/mascot", -820, -440, 0.5f).Owner;
        var clip = new AnimationClip("buddy hello", 1.4f)
            .Move("", (0, -820, 700), (0.6f, -820, -440), (0.8f, -820, -440))
            .Scale("", (0, 0.5f, 0.5f), (0.6f, 0.5f, 0.5f), (0.7f, 0.6f, 0.4f), (0.9f, 0.45f, 0.55f), (1.1f, 0.5f, 0.5f), (1.25f, 0.56f, 0.44f), (1.4f, 0.5f, 0.5f))
            .Event(1.4f, nameof(slime_selection_event.aniamtor_false));
        buddy.AddComponent<Animator>().Clip = clip;
        buddy.AddComponent<slime_selection_event>().sound = Pieces.Sound(buddy, Sounds.Squish);
    }
}
