using Quibblo.Engine;
using Quibblo.Game.Components;
using Quibblo.Game.Mixing;

namespace Quibblo.Game.Content.Scenes;

/// <summary>
/// The working scene's hint moves, in story order. Each tray button is pressed while it can be;
/// each step's moves apply while its badge shows, each once its thing can be taken: step 1 the
/// borax onto the spoon, the spoon into the glass, the stirring spoon into the glass and the glass
/// onto the bowl; steps 2 to 11 the ingredient onto where it pours, then the spoon onto where it
/// scoops. Last the stirring spoon onto the bowl, the stirring in the bowl, and next.
/// </summary>
internal static class WorkingHint
{
    public static HintRule[] Rules(World world, Ist_working_main main, SceneObject next)
    {
        var rules = new List<HintRule> { PressLive(main.Grid_items[0]) };
        rules.AddRange(HintRules.While(main.Steps[0],
            HintRules.Carry(main.Apply_items[0], main.spoon1),
            HintRules.Carry(main.spoon1, main.Glass)));
        rules.AddRange(HintRules.While(main.Steps[1],
            HintRules.Carry(main.spoon2, main.Glass),
            HintRules.Carry(main.Glass, Find(world, "Collide"))));
        for (int k = 2; k <= main.Grid_items.Length; k++)
        {
            var (item, onto, spoon, zone) = WorkingRecipe.Steps[k - 2];
            rules.Add(PressLive(main.Grid_items[k - 1]));
            rules.AddRange(HintRules.While(main.Steps[k],
                HintRules.Carry(Find(world, item), Find(world, onto)),
                HintRules.Carry(Find(world, spoon), Find(world, zone))));
        }
        var stirBowl = Find(world, BowlStirring.BowlName);
        var mixSpoon = Find(world, BowlStirring.SpoonName);
        rules.Add(HintRules.Carry(Find(world, "mixsp2"), stirBowl));
        rules.Add(HintRules.While(mixSpoon, HintMove.Stir(mixSpoon, stirBowl)));
        rules.Add(HintRules.Press(next));
        return [.. rules];
    }

    /// <summary>A tray button, pressed while it is live (the others stand on its page switched off) and the tray has stopped scrolling.</summary>
    private static HintRule PressLive(SceneObject button)
    {
        var press = HintMove.Press(button);
        return () => button.GetComponent<SpriteButton>() is { Enabled: true } && HintRules.AtRest(button) ? press : null;
    }

    private static SceneObject Find(World world, string name) =>
        world.Find(name, includeInactive: true) ?? throw new InvalidOperationException($"the working scene has no \"{name}\"");
}
