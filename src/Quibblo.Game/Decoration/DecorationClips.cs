using System.Numerics;
using Quibblo.Engine;

namespace Quibblo.Game.Decoration;

/// <summary>
/// The clips of the decoration scene, with the keyframe times its story needs: the flowers are
/// placed in 2 s, the glitter starts to fall at 0.5 s and the shaker is done at 2.6 s, the
/// sprinkles fall in 2.2 s and the candy balls roll in 2.4 s.
/// </summary>
internal static class DecorationClips
{
    public const float FlowerSeconds = 2, GlitterFalls = 0.5f, GlitterSeconds = 2.6f, SprinkleSeconds = 2.2f, CandySeconds = 2.4f;

    /// <summary>The plate over the slime tips, its heap slides off and fades, and the flowers on the slime grow in one after another.</summary>
    public static AnimationClip FlowerPlacing(string plate, string heap, int flowers, float size)
    {
        var clip = new AnimationClip("flower placing", FlowerSeconds)
            .Rotate(plate, (0, 0), (0.35f, -28), (1.5f, -28), (1.8f, 0))
            .Move($"{plate}/{heap}", (0, 0, 0), (0.35f, 0, 0), (1.2f, -1.2f, -1.6f))
            .Alpha($"{plate}/{heap}", (0, 1), (0.6f, 1), (1.2f, 0));
        for (int i = 0; i < flowers; i++)
        {
            float at = 0.5f + 0.13f * i;
            clip.Scale($"slime flower {i + 1}", (0, 0, 0), (at, 0, 0), (at + 0.2f, size * 1.25f, size * 1.25f), (at + 0.35f, size, size));
        }
        return clip.Event(FlowerSeconds, nameof(flawer_anim_Event.anim_false));
    }

    /// <summary>The shaker turns over, shakes while its stream pours, and is done.</summary>
    public static AnimationClip GlitterShaking(string shaker, string stream) =>
        new AnimationClip("glitter shaking", GlitterSeconds)
            .Rotate(shaker, (0, 0), (0.4f, 180), (0.6f, 166), (0.8f, 194), (1.0f, 166), (1.2f, 194), (1.4f, 166), (1.6f, 194), (1.8f, 166), (2.0f, 194), (2.2f, 180))
            .Active(stream, (0, false), (GlitterFalls, true), (2.2f, false))
            .Event(GlitterFalls, nameof(glitter_event.glitter_func))
            .Event(GlitterSeconds, nameof(glitter_event.stop));

    /// <summary>The glitter on the slime shows more and more as it falls.</summary>
    public static AnimationClip GlitterAppearing(string glitter) =>
        new AnimationClip("glitter appearing", 1.5f).Alpha(glitter, (0, 0), (1.5f, 1));

    /// <summary>The jar over the slime tips its mouth down and shakes, until the pouring ends and hides it.</summary>
    public static AnimationClip JarShaking() =>
        new AnimationClip("jar shaking", 2.2f)
            .Rotate("", (0, 0), (0.35f, 160), (0.55f, 146), (0.75f, 174), (0.95f, 146), (1.15f, 174), (1.35f, 146), (1.55f, 174), (1.8f, 160));

    /// <summary>The sprinkles drop out of the jar's mouth one after another onto their spots.</summary>
    public static AnimationClip SprinklesFalling(string[] pieces, Vector2[] spots, float size)
    {
        var clip = new AnimationClip("sprinkles falling", SprinkleSeconds);
        for (int i = 0; i < pieces.Length; i++)
        {
            float at = 0.4f + 0.12f * i;
            var from = DecorationSprinkles.Mouth;
            clip.Active(pieces[i], (0, false), (at, true))
                .Move(pieces[i], (at, from.X, from.Y), (at + 0.35f, spots[i].X, spots[i].Y))
                .Scale(pieces[i], (at, size * 0.6f, size * 0.6f), (at + 0.35f, size, size));
        }
        return clip.Event(SprinkleSeconds, nameof(bunti_event.bunti_anim_false));
    }

    /// <summary>The candy balls drop onto the slime's top and roll down to rest along its lower part.</summary>
    public static AnimationClip CandyRolling(string[] pieces, Vector2[] spots, float size)
    {
        var clip = new AnimationClip("candy rolling", CandySeconds);
        for (int i = 0; i < pieces.Length; i++)
        {
            float at = 0.4f + 0.25f * i;
            var from = DecorationSprinkles.Mouth;
            var top = new Vector2(spots[i].X * 0.4f, 1.2f);
            float turn = spots[i].X < 0 ? 360 : -360;
            clip.Active(pieces[i], (0, false), (at, true))
                .Move(pieces[i], (at, from.X, from.Y), (at + 0.3f, top.X, top.Y), (at + 0.9f, spots[i].X, spots[i].Y))
                .Rotate(pieces[i], (at + 0.3f, 0), (at + 0.9f, turn))
                .Scale(pieces[i], (at, size, size));
        }
        return clip.Event(CandySeconds, nameof(bunti_event.bunti_anim_false));
    }
}
