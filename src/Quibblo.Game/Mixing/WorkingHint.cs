using Quibblo.Engine;
using Quibblo.Game.Shared.Components;
using Quibblo.Game.Shared.Hints;

namespace Quibblo.Game.Mixing;

/// <summary>
/// The working scene's hint moves, in story order. Each tray button is pressed while it can be;
/// each step's moves apply while its badge shows, each once its thing can be taken: step 1 the
/// borax onto the spoon, the spoon into the glass, the stirring spoon into the glass and the glass
/// onto the bowl; steps 2 to 11 the ingredient onto where it pours, then the spoon onto where it
/// scoops. Last the stirring spoon onto the bowl, the stirring in the bowl, and next.
/// </summary>
internal static class WorkingHint
{
    public static HintRule[] Rules(Ist_working_main main, WorkingBowl.Parts bowl, WorkingArea.ScoopZones zones, SceneObject next)
    {
        // The recipe names its objects; these are the ones the builders made, by those names.
        var parts = main.Apply_items.Concat([main.spoon1, main.new_spoon1, main.Col2, main.trig3, main.Bowl, bowl.Pour]).Concat(zones.All).ToDictionary(static part => part.Name);
        var rules = new List<HintRule> { PressLive(main.Grid_items[0]) };
        rules.AddRange(HintRules.While(main.Steps[0],
            HintRules.Carry(main.Apply_items[0], main.spoon1),
            HintRules.Carry(main.spoon1, main.Glass)));
        rules.AddRange(HintRules.While(main.Steps[1],
            HintRules.Carry(main.spoon2, main.Glass),
            HintRules.Carry(main.Glass, bowl.Pour)));
        for (int k = 2; k <= main.Grid_items.Length; k++)
        {
            var (item, onto, spoon, zone) = WorkingRecipe.Steps[k - 2];
            rules.Add(PressLive(main.Grid_items[k - 1]));
            rules.AddRange(HintRules.While(main.Steps[k],
                HintRules.Carry(parts[item], parts[onto]),
                HintRules.Carry(parts[spoon], parts[zone])));
        }
        rules.Add(HintRules.Carry(bowl.StirSpoon, bowl.StirBowl));
        rules.Add(HintRules.While(bowl.MixSpoon, HintMove.Stir(bowl.MixSpoon, bowl.StirBowl)));
        rules.Add(HintRules.Press(next));
        return [.. rules];
    }

    /// <summary>A tray button, pressed while it is live (the others stand on its page switched off) and the tray has stopped scrolling.</summary>
    private static HintRule PressLive(SceneObject button)
    {
        var press = HintMove.Press(button);
        return () => button.GetComponent<SpriteButton>() is { Enabled: true } && HintRules.AtRest(button) ? press : null;
    }
}
