using Quibblo.Game.Shared.Hints;

namespace Quibblo.Game.Tests.Shared.Hints;

/// <summary>A scene waiting on the child's move allocates nothing a frame: its hint's rules hand back moves built once.</summary>
public class HintAllocationTests
{
    [Theory]
    [InlineData("MainScene")]
    [InlineData("2nd Working Shape_fill_machine")]
    [InlineData("Machine_working_one")]
    [InlineData("Machine_working_two")]
    [InlineData("Machine_working_three")]
    [InlineData("Machine_working_four")]
    public void A_scene_waiting_on_its_hints_move_allocates_nothing_a_frame(string scene)
    {
        var game = new GameWorld(scene);
        game.Run(6);
        var hint = game.Controller<HintPointer>();
        Assert.NotNull(hint.Move);

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(300);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.NotNull(hint.Move);
    }
}
