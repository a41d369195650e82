namespace Quibblo.Engine.Raylib.Tests;

public class FrameCacheTests
{
    [Theory]
    [InlineData(true, true, false, false, FrameWork.Changed)]    // the usual frame: only what changed
    [InlineData(true, true, true, false, FrameWork.Changed)]     // a scene's first frame: into the kept picture, for the frames after it
    [InlineData(true, true, true, true, FrameWork.Straight)]     // a fade or a scroll: no copy on top of the work
    [InlineData(false, true, false, true, FrameWork.Whole)]      // settled after drawing straight: the picture is stale
    [InlineData(true, false, true, false, FrameWork.Whole)]      // the window was resized
    [InlineData(false, false, true, false, FrameWork.Whole)]     // the very first frame
    public void A_frame_redraws_only_what_changed_while_the_kept_picture_holds(bool holds, bool sameView, bool mostly, bool mostlyBefore, FrameWork work) =>
        Assert.Equal(work, FrameCache.Choose(holds, sameView, mostly, mostlyBefore));
}
