/*
 * Checks that the shared hint rules hand back one and the same move however often they are asked.
 */
using Quibblo.Engine;
using Quibblo.Game.Shared.Hints;

namespace Quibblo.Game.Tests.Shared.Hints;

public class HintRulesTests
{
    [Fact]
    public void The_common_rules_give_one_move_built_once_so_asking_every_frame_allocates_nothing()
    {
        var game = new GameWorld();
        SceneObject thing = game.World.Create("thing"), onto = game.World.Create("onto");
        HintRule[] rules = [HintRules.Press(thing), HintRules.Drag(thing, onto), HintRules.While(onto, HintMove.Hold(thing))];
        foreach (var rule in rules)
        {
            var move = rule();
            Assert.NotNull(move);
            // Same compares references, so a second move that was merely equal would fail here.
            Assert.Same(move, rule());
        }
        // The expected move comes from a separate call, so this checks its content, not its
        // identity.
        Assert.Equal(HintMove.Drag(thing, onto), rules[1]());
    }
}
