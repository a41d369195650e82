using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Mixing.Steps;
using Quibblo.Game.Shared.Building;
using Quibblo.Game.Shared.Components;
using Quibblo.Game.Shared;

namespace Quibblo.Game.Mixing;

/// <summary>
/// The interface of the working scene: on the right the tray with its eleven ingredient buttons,
/// three to a page of its well; top left home and sound; top middle the step badge and the
/// stirring bar; bottom right, beside the tray, the next button once the slime is stirred.
/// </summary>
internal static class WorkingTray
{
    private static readonly Vector2 TrayAt = new(790, 0);
    /// <summary>The content is drawn at 0.6 so the tray's scroll distances (1488, 2945, 4374) move it a page of three each.</summary>
    private const float ContentScale = 0.6f;
    /// <summary>Button spacing in the content's units; the first button at the top of the well's first page.</summary>
    public const float Spacing = 487;
    private const float ButtonScale = 1.6f;
    /// <summary>Half the well's height (the well is y 64–936 of the 1000-pixel tray), in screen pixels.</summary>
    private const float WellHalf = 436;

    private static readonly Color[] ButtonColors = [Palette.Sky, Palette.Bubblegum, Palette.Mint, Palette.Sunshine, Palette.Grape, Palette.Tangerine];

    /// <summary>Builds the interface; returns the next button.</summary>
    public static SceneObject Build(World world, Ist_working_main main, WorkingBowl.Parts bowl)
    {
        var canvas = Ui.Canvas(world, "Canvas", sortingOrder: 10);
        Ui.Image(canvas, "tray", "bowl/tray", TrayAt.X, TrayAt.Y);
        var holder = Ui.Group(canvas, "tray pages", TrayAt.X, TrayAt.Y, ContentScale);
        main.Contnt = Ui.Group(holder, "Contnt");
        main.Grid_items = [.. WorkingArea.ItemArt.Select((art, i) => Button(main, art, i))];
        var well = holder.AddComponent<TrayWell>();
        well.content = main.Contnt;
        float buttonHalf = 85 * ButtonScale * ContentScale;
        well.top = (TrayAt.Y + WellHalf - buttonHalf + 2) / Screen.PixelsPerUnit;
        well.bottom = (TrayAt.Y - WellHalf + buttonHalf - 2) / Screen.PixelsPerUnit;

        Pieces.HomeButton(canvas, main.Owner, nameof(Ist_working_main.home_select_fun));
        Pieces.SoundSwitch(canvas);

        main.Steps = [.. Enumerable.Range(0, 12).Select(k => StepBadge(canvas, k))];

        (main.health, main.bar) = Pieces.EmptyBar(canvas, "stir bar", 0, 440, 1, Palette.Grape);
        main.health.SetActive(false);

        // On the worktop left of the tray, so neither it nor the hand pointing at it covers the tray's arrows.
        var next = Pieces.NextButton(canvas, main.Owner, nameof(Ist_working_main.Next_btn), 420, -330);
        var stirEnd = bowl.StirBowl.GetComponent<bowl_mix_spoon_Event>()!;
        (stirEnd.nextbtn, stirEnd.bar) = (next, main.health);
        return next;
    }

    /// <summary>Tray button i: the ingredient's icon on a coloured tile; only the first is live, wiggling, when the scene opens.</summary>
    private static SceneObject Button(Ist_working_main main, string art, int i)
    {
        var color = ButtonColors[i % ButtonColors.Length];
        var tile = Ui.Image(main.Contnt, $"tray {i + 1}", "bowl/tray_button", 0, Spacing - Spacing * i, ButtonScale, color);
        tile.Owner.AddComponent<BoxCollider>().Size = tile.Size;
        var button = tile.Owner.AddComponent<SpriteButton>();
        button.sprites.Add("button_up", Art.Sprite("bowl/tray_button", color));
        button.sprites.Add("button_down", Art.Sprite("bowl/tray_button", Palette.Cream));
        button.targetObject = main.Owner;
        button.ActionUp = nameof(Ist_working_main.grid_btn_func);
        button.itemNumber = i + 1;
        button.Enabled = i == 0;
        var icon = Ui.Image(tile.Owner, $"tray {i + 1} icon", $"items/tray_{art}");
        var hint = icon.Owner.AddComponent<Animator>();
        hint.Clip = new AnimationClip($"tray {i + 1} wiggle", 1.2f, loop: true)
            .Rotate("", (0, 0), (0.3f, 8), (0.6f, 0), (0.9f, -8), (1.2f, 0))
            .Scale("", (0, 1, 1), (0.3f, 1.08f, 1.08f), (0.6f, 1, 1), (0.9f, 1.08f, 1.08f), (1.2f, 1, 1));
        hint.Enabled = i == 0;
        return tile.Owner;
    }

    /// <summary>The badge of stage k: its number and the ingredient (for stage 1, the stirring spoon) it waits for.</summary>
    private static SceneObject StepBadge(SceneObject canvas, int k)
    {
        // A cream card behind the badge and its icon, so the stage reads as a sign, not as part of the wall.
        var step = Ui.Group(canvas, $"step {k}", -560, 440);
        Ui.Box(step, $"step {k} card", Palette.Cream, 300, 150, 65, 0);
        var badge = Ui.Image(step, $"step {k} badge", "bowl/step_badge", 0, 0, 1.15f, Palette.Tangerine).Owner;
        // The number's box is the badge's white middle; one size for all, so 10 and 11 fit on one line.
        Ui.Text(badge, $"step {k} number", $"{Math.Max(1, k)}", at: new(0, 0), size: new(58, 58), fontSize: 36, Palette.Plum);
        string icon = k == 1 ? "items/stir" : $"items/tray_{WorkingArea.ItemArt[Math.Max(0, k - 1)]}";
        Ui.Image(step, $"step {k} icon", icon, 130, 0, k == 1 ? 0.3f : 0.7f);
        step.SetActive(false);
        return step;
    }
}
