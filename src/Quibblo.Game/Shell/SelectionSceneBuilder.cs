using Quibblo.Engine;
using Quibblo.Game.Shared.Audio;
using Quibblo.Game.Shared.Building;
using Quibblo.Game.Shared.Flow;

namespace Quibblo.Game.Shell;

/// <summary>The mode selection: two big cards, by hand or with machines, that spring into place.</summary>
public static class SelectionSceneBuilder
{
    /// <summary>The cards start small and spring up to their size half a second after the scene opens.</summary>
    private const float StartScale = 0.05f;

    public static void Build(World world)
    {
        var canvas = Ui.Canvas(world, "Canvas");
        Ui.Image(canvas, "background", "shell/bg_selection");

        var controller = Ui.Group(canvas, "SelectController");
        var select = controller.AddComponent<select_main>();
        var byHand = Ui.Button(canvas, "by hand", "ui/mode_hand", -400, -20, StartScale);
        byHand.Bind(controller, nameof(select_main.btns_func), 1);
        var machines = Ui.Button(canvas, "with machines", "ui/mode_machine", 400, -20, StartScale);
        machines.Bind(controller, nameof(select_main.btns_func), 2);
        select.btns = [byHand.Owner, machines.Owner];

        var handArrow = Ui.Image(canvas, "arrow hand", "ui/arrow_down", -400, 340);
        var machineArrow = Ui.Image(canvas, "arrow machine", "ui/arrow_down", 400, 340);
        foreach (var arrow in new[] { handArrow.Owner, machineArrow.Owner })
        {
            Pieces.Float(arrow, 24, 0.5f);
            arrow.SetActive(false);
        }
        select.arrows = [handArrow.Owner, machineArrow.Owner];
        select.btnsound = Pieces.Sound(controller, Sounds.Pop);
        select.hnsound = Pieces.Sound(controller, Sounds.Click);

        Pieces.HomeButton(canvas, controller, nameof(select_main.home_select_fun));
        Pieces.SoundSwitch(canvas);
        // The hint leads to the way of making slime not tried yet in this run, by hand first.
        var progress = StoryProgress.Of(world);
        bool handDone = progress.HasOpened(SceneNames.Shopping) && !progress.HasOpened(SceneNames.MachineOne);
        Pieces.Hint(canvas, handDone ? machines.Owner : byHand.Owner);
    }
}
