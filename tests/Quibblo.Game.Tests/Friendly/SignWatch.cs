using Quibblo.Engine;
using Quibblo.Game.Shared.Hints;

namespace Quibblo.Game.Tests.Friendly;

/// <summary>Something a child could see happen: when, in which opening of a scene, and what.</summary>
internal readonly record struct Sign(double Time, int Visit, string What);

/// <summary>
/// Watches a world frame by frame and notes each visible happening the game makes: a particle
/// burst played, a picture coming into view, a picture swapped, recoloured, refilled or rescaled,
/// a clip starting, a tween starting on something shown. The hint hand does not count (it moves
/// on its own), nor does a thing merely following the finger.
/// </summary>
internal sealed class SignWatch
{
    /// <summary>A change of a colour channel or of size within one frame that a child notices.</summary>
    private const float Noticeable = 0.1f, Rescaled = 0.01f;

    private readonly record struct Look(bool Shown, Sprite? Sprite, Color Color, float Fill, string Text, float Width, float Height, int Bursts)
    {
        /// <summary>The change that brought this look, carried so a change going on over many frames is noted only as it begins.</summary>
        public string? Change { get; init; }
    }

    private readonly Dictionary<Renderable, Look> _looks = [];
    private readonly Dictionary<Animator, (bool Playing, float Time)> _clips = [];
    private readonly HashSet<SceneObject> _tweening = [];

    public List<Sign> Signs { get; } = [];

    public void Watch(World world, int visit)
    {
        foreach (var r in world.FindComponents<Renderable>(includeInactive: true))
        {
            if (UnderHint(r.Owner)) continue;
            var now = LookOf(r);
            bool seen = _looks.TryGetValue(r, out var before);
            string? what = seen ? Changed(before, now) : now.Shown ? "shown" : null;
            if (what != null && what != before.Change) Signs.Add(new Sign(world.Time, visit, $"\"{r.Owner.Path}\" {what}"));
            _looks[r] = now with { Change = what };
        }
        foreach (var a in world.FindComponents<Animator>())
        {
            bool playing = a.IsPlaying;
            bool started = _clips.TryGetValue(a, out var was)
                ? playing && (!was.Playing || (a.Time < was.Time && a.Clip is { Loop: false }))
                : playing;
            if (started && !UnderHint(a.Owner)) Signs.Add(new Sign(world.Time, visit, $"\"{a.Owner.Path}\" clip started"));
            _clips[a] = (playing, a.Time);
        }
        WatchTweens(world, visit);
    }

    private void WatchTweens(World world, int visit)
    {
        if (world.Tweens.Count == 0)
        {
            _tweening.Clear();
            return;
        }
        var now = world.AllObjects(includeInactive: false).Where(world.Tweens.IsTweening).ToHashSet();
        foreach (var o in now)
            if (!_tweening.Contains(o) && !UnderHint(o) && ShowsSomething(o))
                Signs.Add(new Sign(world.Time, visit, $"\"{o.Path}\" tween started"));
        _tweening.Clear();
        _tweening.UnionWith(now);
    }

    private static Look LookOf(Renderable r)
    {
        bool active = r.IsVisible;
        return r switch
        {
            ParticleSystem p => new Look(active, null, Color.White, 0, "", 0, 0, p.PlayCount),
            Graphic g => new Look(active && g.Color.A > 0.5f, g.Sprite, g.Color, g is UIImage { Filled: true } i ? i.FillAmount : 1f,
                g is UIText t ? t.Text : "", g.Bounds.Size.X, g.Bounds.Size.Y, 0),
            _ => new Look(active, null, Color.White, 0, "", 0, 0, 0),
        };
    }

    /// <summary>What visibly changed between two frames of one picture, or null.</summary>
    private static string? Changed(in Look before, in Look now)
    {
        if (now.Bursts > before.Bursts && now.Shown) return "burst played";
        if (!now.Shown) return null;
        if (!before.Shown) return "shown";
        if (now.Sprite != before.Sprite) return "picture swapped";
        if (now.Text != before.Text) return "text changed";
        if (MathF.Abs(now.Fill - before.Fill) > 1e-4f) return "fill changed";
        if (MathF.Max(MathF.Abs(now.Color.R - before.Color.R), MathF.Max(MathF.Abs(now.Color.G - before.Color.G), MathF.Abs(now.Color.B - before.Color.B))) > Noticeable)
            return "recoloured";
        if (Grew(before.Width, now.Width) || Grew(before.Height, now.Height)) return "rescaled";
        return null;
    }

    private static bool Grew(float before, float now) => MathF.Abs(now - before) > Rescaled * MathF.Max(MathF.Abs(before), 1e-3f);

    private static bool ShowsSomething(SceneObject o) =>
        o.SelfAndDescendants().Any(static d => d.ActiveInHierarchy && d.Components.Any(static c => c is Renderable { IsVisible: true }));

    private static bool UnderHint(SceneObject o)
    {
        for (var p = o; p != null; p = p.Parent)
            if (p.GetComponent<HintPointer>() != null) return true;
        return false;
    }
}
