using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Quibblo.Engine.Raylib;

/// <summary>
/// Issues draw commands to Raylib in order: the scissor set to each command's cut, and blending
/// left off for opaque commands (they replace what lies under them, so the bytes are the same).
/// Within a region, only what touches it is drawn, cut to it. Expects premultiplied blending to
/// be the blend mode; leaves blending on and the scissor set.
/// </summary>
internal static class CommandPainter
{
    public static void Paint(ReadOnlySpan<DrawCommand> commands, PixelRect? region)
    {
        bool blending = true, first = true;
        PixelRect cut = default;
        for (int i = 0; i < commands.Length; i++)
        {
            ref readonly var c = ref commands[i];
            var wanted = c.Cut;
            if (region is { } r)
            {
                if (!c.Bounds.Overlaps(r)) continue;
                wanted = wanted.Intersect(r);
            }
            if (first || wanted != cut)
            {
                first = false;
                cut = wanted;
                BeginScissorMode(cut.X, cut.Y, cut.Width, cut.Height);
            }
            if (c.Opaque == blending) blending = SetBlending(!c.Opaque);
            switch (c.Kind)
            {
                case DrawKind.Picture:
                    DrawTexturePro(c.Texture, c.Source, c.Dest, c.Origin, c.Rotation, c.Tint);
                    break;
                case DrawKind.Rectangle:
                    DrawRectanglePro(c.Dest, c.Origin, c.Rotation, c.Tint);
                    break;
                case DrawKind.Line:
                    DrawLineEx(c.From, c.To, c.Thick, c.Tint);
                    break;
                case DrawKind.Disc:
                    DrawCircleV(c.From, c.Thick, c.Tint);
                    break;
            }
        }
        if (!blending) SetBlending(true);
    }

    /// <summary>Draws what is batched under the old setting first.</summary>
    private static bool SetBlending(bool on)
    {
        Rlgl.DrawRenderBatchActive();
        if (on) Rlgl.EnableColorBlend();
        else Rlgl.DisableColorBlend();
        return on;
    }
}
