/*
 * Builds the bench of each machine step and runs the content check over its world, so a field left
 * unbound or a misspelt handler name fails here and not in the step's own tests.
 */
using Quibblo.Engine;

namespace Quibblo.Game.Tests.Machine;

public class MachineBenchTests
{
    public static TheoryData<int> Steps => [1, 2, 3, 4];

    private static World Bench(int step) => step switch
    {
        1 => new MachineOneBench().World,
        2 => new MachineTwoBench().World,
        3 => new MachineThreeBench().World,
        4 => new MachineFourBench().World,
        _ => throw new ArgumentOutOfRangeException(nameof(step), step, "the machine steps are 1 to 4"),
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void Each_bench_binds_every_field_and_names_only_handlers_that_exist(int step)
    {
        Assert.Empty(ContentCheck.Run(Bench(step)));
    }
}
