using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shared.Building;
using Quibblo.Game.Shared.Components;
using Quibblo.Game.Shared.Hints;

namespace Quibblo.Game.Machine;

/// <summary>
/// The nine ingredient cards of step one. They wait just past the left edge of the screen, one
/// at a time slides in beside the machine, and once poured slides far out (<see cref="MachineOneLayout"/>).
/// The card in place goes in when it is tapped or carried into the machine's funnel.
/// </summary>
internal static class MachineOneFeeder
{
    /// <summary>The cards' row on the canvas; the handlers' x values are local to it, so they are canvas pixels.</summary>
    public const float RowY = 40;
    /// <summary>Where a card waits: its right edge just off the screen's left edge.</summary>
    public const float WaitX = -1100;

    /// <summary>The cards' drawings in the order of <c>buttons</c>: glue first, borax last.</summary>
    public static readonly string[] Ingredients = ["glue", "water", "soda", "foam", "lens", "lotion", "colouring", "glitter", "borax"];

    public static void Build(SceneObject canvas, machine_work_one_main main, Collider funnel)
    {
        var row = Ui.Group(canvas, "ingredients", 0, RowY);
        main.buttons = [.. Ingredients.Select((art, i) => Card(row, main, funnel, art, i))];
        main.indi = Kit.Ring(row, "card ring", MachineOneLayout.CardInPlaceX, 0, 1);
    }

    /// <summary>
    /// The hint's move for a card: carried into the funnel, which shows where the ingredient goes
    /// (a tap works as well). It applies while the ring shows and the card, its button still on,
    /// rests in its place: a card tapped on its way in leaves the ring on while the next still waits.
    /// </summary>
    public static HintRule Feed(machine_work_one_main main, SceneObject card, SceneObject funnel)
    {
        var move = HintMove.Drag(card, funnel);
        var button = card.GetComponent<Button>()!;
        return () => main.indi.ActiveInHierarchy && button.Enabled && MathF.Abs(card.LocalPosition.X - MachineOneLayout.CardInPlaceX) <= 1 ? move : null;
    }

    private static SceneObject Card(SceneObject row, machine_work_one_main main, Collider funnel, string art, int i)
    {
        var card = Ui.Button(row, $"ingredient {i + 1}", $"machine/ingredients/ing_{art}", WaitX, 0);
        card.Bind(main.Owner, nameof(machine_work_one_main.buttons_func), i + 1);
        var carry = card.Owner.AddComponent<CardDrag>();
        (carry.dropZone, carry.place) = (funnel, new Vector3(MachineOneLayout.CardInPlaceX, 0, 0));
        return card.Owner;
    }
}
