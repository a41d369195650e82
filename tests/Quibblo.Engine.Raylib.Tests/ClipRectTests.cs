/*
 * Checks how a UIClip's box in world units becomes a rectangle of window pixels, and when a box
 * counts as reaching into such a rectangle. The expected numbers go from world units to a
 * 1920x1080 reference picture, then through the Letterbox's scale and bars, and are cut to the
 * picture at the end.
 */
using System.Numerics;

namespace Quibblo.Engine.Raylib.Tests;

public class ClipRectTests
{
    /// <summary>
    /// UIClip is a component, so it needs an object in a world, and the world needs its services; x
    /// shifts the object sideways in world units.
    /// </summary>
    private static UIClip Clip(float x, float width, float height)
    {
        var platform = new PlatformServices(new RecordingUrlOpener(), new NoGallery(), new SystemClock(), new SeededRandom(1), new MemoryLog());
        var world = new World(platform, new SettingsStore(new MemorySettingsStorage()));
        var obj = world.Create("window");
        obj.LocalPosition = new Vector3(x, 0, 0);
        var clip = obj.AddComponent<UIClip>();
        clip.Size = new Vector2(width, height);
        return clip;
    }

    [Theory]
    // 2×1 world units at the centre are 216×108 reference pixels: 852..1068 across, 486..594 down.
    [InlineData(1280, 720, 0f, 2f, 1f, 568, 324, 144, 72)]
    [InlineData(1024, 768, 0f, 2f, 1f, 454, 355, 116, 58)]     // bars above and below move it down
    [InlineData(1280, 720, 0f, 40f, 20f, 0, 0, 1280, 720)]     // larger than the picture: the picture
    [InlineData(1024, 768, 0f, 40f, 20f, 0, 96, 1024, 576)]    // and never into the bars
    [InlineData(1280, 720, 100f, 2f, 1f, 1280, 324, 0, 72)]    // wholly off the picture: nothing shows
    public void A_clip_lets_through_its_box_in_window_pixels_within_the_picture(
        int windowWidth, int windowHeight, float x, float width, float height, int left, int top, int w, int h)
    {
        // At 1024x768 the scale is 1024/1920 and the bars are 96 high. Across, 852..1068 becomes
        // 454.4..569.6, which is rounded outwards to 454..570, a width of 116.
        var rect = ClipRect.Of(Clip(x, width, height), camera: null, new Letterbox(windowWidth, windowHeight));
        Assert.Equal(new PixelRect(left, top, w, h), rect);
    }

    [Fact]
    public void No_clip_lets_through_the_picture_and_only_boxes_that_reach_into_a_rectangle_meet_it()
    {
        var view = new Letterbox(1024, 768);
        Assert.Equal(view.Viewport, ClipRect.Of(null, null, view));
        var rect = new PixelRect(100, 100, 50, 50);
        Assert.True(ClipRect.Meets(rect, new Vector2(140, 140), new Vector2(300, 300)));
        // The rectangle ends at x 150, where this box begins, and touching edges do not meet.
        Assert.False(ClipRect.Meets(rect, new Vector2(150, 90), new Vector2(300, 300)));
        // A rectangle without width meets nothing, even when the box spans its place.
        Assert.False(ClipRect.Meets(new PixelRect(100, 100, 0, 50), new Vector2(0, 0), new Vector2(300, 300)));
    }
}
