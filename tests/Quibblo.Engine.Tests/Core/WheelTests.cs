/*
 * Checks that wheel turns reach the world's input for one frame and that readings which aren't
 * finite numbers count as no turn. One test scripts turns through TestWorld, the other builds a
 * world around its own source.
 */
namespace Quibblo.Engine.Tests.Core;

public sealed class WheelTests
{
    /// <summary>A source that reports one wheel value every frame.</summary>
    private sealed class WheelSource(float notches) : IInputSource
    {
        public void Poll(RawInput raw) => raw.Wheel = notches;
    }

    [Fact]
    public void A_scripted_turn_reaches_the_next_frame_only()
    {
        var tw = new TestWorld();
        // Turns made before one step add up: 1 + 1.5 = 2.5. The following frame reads 0.
        tw.Input.TurnWheel(1);
        tw.Input.TurnWheel(1.5f);
        tw.Step();
        Assert.Equal(2.5f, tw.World.Input.Wheel);
        tw.Step();
        Assert.Equal(0f, tw.World.Input.Wheel);
    }

    [Theory]
    [InlineData(-3f, -3f)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(float.NaN, 0f)]
    [InlineData(float.PositiveInfinity, 0f)]
    public void The_frame_reads_what_the_source_reports_and_nonsense_as_no_turn(float reported, float read)
    {
        var platform = new PlatformServices(new RecordingUrlOpener(), new NoGallery(), new SystemClock(), new SeededRandom(1), new MemoryLog());
        // Built by hand because TestWorld always brings its own scripted input.
        var world = new World(platform, new SettingsStore(new MemorySettingsStorage()), input: new WheelSource(reported));
        world.Step(TestWorld.Frame);
        Assert.Equal(read, world.Input.Wheel);
    }
}
