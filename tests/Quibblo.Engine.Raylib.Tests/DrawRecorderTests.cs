/*
 * Checks which draw calls DrawRecorder keeps and what it stores of them. Calls between BeginFrame
 * and EndFrame become DrawItems, and the next BeginFrame drops those of the frame before. The
 * tests tell draws apart by their x position.
 */
using System.Numerics;
using Quibblo.Measuring;
using Raylib_cs;
using RColor = Raylib_cs.Color;

namespace Quibblo.Engine.Raylib.Tests;

public class DrawRecorderTests
{
    /// <summary>
    /// A plain struct filled by hand, so nothing is uploaded and no window is needed.
    /// </summary>
    private static readonly Texture2D Picture = new() { Id = 9, Width = 64, Height = 32 };

    /// <summary>
    /// The four tint bytes all differ, so channels packed in the wrong order would show; the right
    /// order gives 0x12345678.
    /// </summary>
    private static void Draw(DrawRecorder recorder, float x) =>
        recorder.Texture(Picture, new Rectangle(0, 0, 64, 32), new Rectangle(x, 50, 128, 64), new Vector2(64, 32), 15f, new RColor(0x12, 0x34, 0x56, 0x78));

    [Fact]
    public void It_keeps_the_last_frame_only_and_nothing_drawn_outside_a_frame()
    {
        var recorder = new DrawRecorder();
        recorder.BeginFrame();
        Draw(recorder, 1);
        recorder.EndFrame();
        recorder.BeginFrame();
        Draw(recorder, 2);
        Draw(recorder, 3);
        recorder.EndFrame();
        Draw(recorder, 4);

        Assert.Equal([2f, 3f], recorder.Items.Select(i => i.Dest.X));
    }

    [Fact]
    public void A_texture_is_kept_by_its_number_size_place_turn_and_tint()
    {
        var recorder = new DrawRecorder();
        recorder.BeginFrame();
        Draw(recorder, 100);

        var expected = DrawItem.Texture(9, 64, 32, new PixelBox(0, 0, 64, 32), new PixelBox(100, 50, 128, 64), 64, 32, 15f, 0x12345678, blend: true);
        // The frame is still open here, so items can be read before EndFrame.
        Assert.Equal([expected], recorder.Items);
    }

    [Fact]
    public void A_picture_not_uploaded_yet_is_left_out_since_it_draws_nothing()
    {
        var recorder = new DrawRecorder();
        recorder.BeginFrame();
        // A default texture has the number 0, which marks it as not uploaded.
        recorder.Texture(default, default, new Rectangle(0, 0, 1280, 720), Vector2.Zero, 0f, RColor.White);
        Draw(recorder, 5);

        Assert.Equal([5f], recorder.Items.Select(i => i.Dest.X));
    }
}
