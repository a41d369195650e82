/*
 * Builds the sum panel on a persistent canvas and wires its buttons, by method name, to the
 * ParentalGate on the canvas root. GatedUrlOpener calls it only when no gate is found in the
 * world, then reuses that gate. The panel starts hidden with an empty question; ParentalGate.Ask
 * fills in the sum and shows it.
 */
using Quibblo.Engine;
using Quibblo.Game.Shared.Audio;
using Quibblo.Game.Shared.Building;
using Quibblo.Game.Shared.Keys;
using Quibblo.Game.Shared;

namespace Quibblo.Game.Shell.GrownUps;

/// <summary>The grown-up check: a question, the typed answer, a keypad, OK and cancel. It lives for the whole run.</summary>
public static class ParentalGatePanel
{
    public static ParentalGate Build(World world)
    {
        var words = GameSetup.Of(world).Words;
        var root = Ui.Canvas(world, "parental gate", sortingOrder: 950);
        world.MakePersistent(root);
        var gate = root.AddComponent<ParentalGate>();
        // Replaces the English default with the language this world was set up with.
        gate.Question = words.GateQuestion;
        gate.click = Pieces.Sound(root, Sounds.Type);

        var panel = Ui.Group(root, "gate panel");
        Ui.Blocker(panel, "gate dimmer");
        Ui.Image(panel, "gate card", "ui/panel", 0, 0, 0.9f, Palette.DeepSky);
        gate.question = Ui.Text(panel, "gate question", "", at: new(0, 300), size: new(1000, 90), fontSize: 42, Color.White);
        Ui.Box(panel, "gate answer box", Palette.Cream, 300, 90, -300, 120);
        gate.answer = Ui.Text(panel, "gate answer", "", at: new(-300, 120), size: new(280, 90), fontSize: 60, Palette.Plum);

        for (int digit = 0; digit <= 9; digit++)
        {
            // Digits 1 to 9 fill slots 0 to 8, three to a row. Zero takes slot 10, the middle of
            // the fourth row: x = 120 + 1 * 150 = 270, y = 170 - 3 * 130 = -220. Erase and OK sit
            // at slots 9 and 11 beside it.
            int slot = digit == 0 ? 10 : digit - 1;
            float x = 120 + (slot % 3) * 150, y = 170 - (slot / 3) * 130;
            var key = Ui.Button(panel, $"key {digit}", "ui/key", x, y, 0.8f, Palette.Sunshine);
            Ui.Text(key.Owner, $"key {digit} label", digit.ToString(), at: new(0, 4), size: new(120, 100), fontSize: 64, Palette.Plum);
            key.Bind(root, nameof(ParentalGate.key_func), digit);
        }
        var erase = Ui.Button(panel, "key erase", "ui/key", 120, 170 - 3 * 130, 0.8f, Palette.Bubblegum);
        Ui.Text(erase.Owner, "key erase label", "⌫", at: new(0, 4), size: new(120, 100), fontSize: 56, Palette.Plum);
        erase.Bind(root, nameof(ParentalGate.erase_func));
        var ok = Ui.Button(panel, "key ok", "ui/key", 420, 170 - 3 * 130, 0.8f, Palette.Grass);
        Ui.Text(ok.Owner, "key ok label", words.GateOk, at: new(0, 4), size: new(120, 100), fontSize: 48, Color.White);
        ok.Bind(root, nameof(ParentalGate.ok_func));
        var cancel = Ui.IconButton(panel, "gate cancel", Palette.Berry, "ui/icon_close", -300, -140, 0.9f)
            .Bind(root, nameof(ParentalGate.cancel_func));
        // Esc or the pad's B clicks cancel, so the waiting address is dropped as well.
        CloseKey.On(panel, cancel);
        Ui.Text(panel, "gate cancel label", words.GateBack, at: new(-300, -275), size: new(400, 60), fontSize: 32, Palette.Plum);

        gate.panel = panel;
        // Only the panel is hidden; the root stays active, and ParentalGate.Update ignores typed
        // keys until the panel shows.
        panel.SetActive(false);
        return gate;
    }
}
