/*
 * Checks what the scooping spoon does when it is dragged onto the glass, and onto an object it has
 * no rule for. Both tests start from WithGlass and follow the same path, and only the touched
 * object's name differs.
 */
using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Mixing;
using Quibblo.Game.Shared.Components;

namespace Quibblo.Game.Tests.Mixing;

public class SpoonRuleTests
{
    /// <summary>The bench with the scooping spoon draggable and its rules on, and the glass standing at (0, 3) to be touched.</summary>
    private static MixBench WithGlass()
    {
        var bench = new MixBench();
        var main = bench.Main;
        main.spoon1.AddComponent<Trig_one>();
        main.spoon1.AddComponent<Drag1>();
        // MixBench creates the spoon with its box off, and the drag needs it on to pick the spoon
        // up and touch the glass.
        Colliders.SetBox(main.spoon1, true);
        main.Glass.LocalPosition = new Vector3(0, 3, 0);
        main.Glass.AddComponent<BoxCollider>();
        main.Glass.SetActive(true);
        main.Steps[0].SetActive(true);
        return bench;
    }

    [Fact]
    public void The_borax_spoon_on_the_glass_moves_the_glass_only_after_three_seconds_of_waits_and_the_stirring_spoon_comes_when_it_lands()
    {
        var bench = WithGlass();
        var main = bench.Main;
        // The spoon starts at (4, 3), so the path runs level through the halfway point to the
        // glass.
        bench.Drag(main.spoon1, [new Vector2(2, 3), new Vector2(0, 3)]);
        Assert.Null(main.spoon1.GetComponent<Drag1>());
        Assert.False(MixBench.ColliderOn(main.spoon1));
        // Times since the drag: at 2.9 seconds the glass is still, at 3.2 it is moving, at 4.2 it
        // has landed and the step marks have changed, and by 5.3 the stirring spoon is in place.
        bench.Game.Run(2.9);
        Assert.Equal(new Vector3(0, 3, 0), main.Glass.LocalPosition);
        bench.Game.Run(0.3);
        Assert.NotEqual(new Vector3(0, 3, 0), main.Glass.LocalPosition);
        Assert.False(main.Steps[1].ActiveSelf);
        bench.Game.Run(1);
        Assert.Equal(0.44f, main.Glass.LocalPosition.X, 2);
        Assert.True(main.Steps[1].ActiveSelf);
        Assert.False(main.Steps[0].ActiveSelf);
        bench.Game.Run(1.1);
        Assert.Equal(new Vector2(4.8f, 1), new Vector2(main.spoon2.LocalPosition.X, main.spoon2.LocalPosition.Y));
    }

    [Fact]
    public void The_spoon_touching_something_it_has_no_rule_for_is_carried_back_unchanged()
    {
        var bench = WithGlass();
        var main = bench.Main;
        // The same object under another name matches no rule, which shows that the spoon goes by
        // name and not by position.
        main.Glass.Name = "cup";
        var home = main.spoon1.Position;
        bench.Drag(main.spoon1, [new Vector2(2, 3), new Vector2(0, 3)]);
        bench.Game.Run(1);
        Assert.Equal(home, main.spoon1.Position);
        Assert.NotNull(main.spoon1.GetComponent<Drag1>());
        Assert.True(MixBench.ColliderOn(main.spoon1));
    }
}
