using Quibblo.Engine;
using Quibblo.Game.Shared.Audio;
using Quibblo.Game.Shared.Flow;
using Quibblo.Game.Shared.Hints;

namespace Quibblo.Game.Shared.Building;

/// <summary>The pieces many scenes share: overlay, music, sound switch, home button, hint pointer, sparkles.</summary>
public static class Pieces
{
    public static AudioSource Sound(SceneObject owner, AudioClip clip, float volume = 1)
    {
        var source = owner.AddComponent<AudioSource>();
        source.Clip = clip;
        source.Volume = volume;
        return source;
    }

    /// <summary>The persistent loading overlay: a full-screen picture and a bar that fills in the one second of a scene change.</summary>
    public static void LoadingOverlay(World world)
    {
        var root = Ui.Canvas(world, "LoadingScenes", sortingOrder: 900);
        root.AddComponent<LoadingScenes>();
        var overlay = Ui.Group(root, "overlay");
        Ui.Image(overlay, "overlay picture", "shell/overlay");
        overlay.AddComponent<BoxCollider>().Size = new(Screen.ReferenceWidth, Screen.ReferenceHeight);
        Ui.Image(overlay, "overlay bar frame", "shell/bar_frame", 0, -320, 0.8f);
        var fill = Ui.Image(overlay, "overlay bar", "shell/bar_fill", 0, -320, 0.8f, Palette.Mint);
        fill.Filled = true;
        fill.FillAmount = 0;
        overlay.AddComponent<LoadingBar>().FilBar = fill;
        overlay.SetActive(false);
    }

    /// <summary>The scenes where the bright menu tune leads; the calmer play tune leads everywhere else.</summary>
    private static readonly string[] MenuScenes = [SceneNames.Loading, SceneNames.Main, SceneNames.Selection];

    /// <summary>
    /// The two music loops, each on its own persistent object. Both start together and play for the
    /// whole run; each is heard in its own scenes and fades away in the others.
    /// </summary>
    public static void Music(World world)
    {
        MusicLoop<BgSoundScript>(world, "BgSound", Sounds.MusicMenu, MenuScenes);
        MusicLoop<BgSoundScript1>(world, "BgSound1", Sounds.MusicPlay, SceneNames.All.Except(MenuScenes).ToArray());
    }

    private static void MusicLoop<TKeeper>(World world, string name, AudioClip clip, string[] leads) where TKeeper : Component, new()
    {
        var obj = world.Create(name);
        obj.AddComponent<TKeeper>();
        var source = Sound(obj, clip);
        source.Loop = true;
        source.PlayOnAwake = true;
        var focus = obj.AddComponent<MusicFocus>();
        focus.music = source;
        focus.leads = leads;
    }

    /// <summary>Where home and the sound switch sit in every scene: home in the top left corner, the switch just below it.</summary>
    public static readonly (float X, float Y) HomeCorner = (-840, 450), SoundCorner = (-840, 290);

    /// <summary>The sound switch in its corner: one round button with the speaker, another with it crossed out.</summary>
    public static void SoundSwitch(SceneObject parent)
    {
        var holder = Ui.Group(parent, "sound switch", SoundCorner.X, SoundCorner.Y);
        var toggle = holder.AddComponent<sound_volue>();
        var on = Ui.IconButton(holder, "sound on", Palette.Grass, "ui/icon_sound_on", 0, 0, 0.8f);
        var off = Ui.IconButton(holder, "sound off", Palette.Berry, "ui/icon_sound_off", 0, 0, 0.8f);
        on.Bind(holder, nameof(sound_volue.On_Fun));
        off.Bind(holder, nameof(sound_volue.off_Fun));
        toggle.on = on.Owner;
        toggle.off = off.Owner;
        off.Owner.SetActive(false);
        holder.AddComponent<SoundSwitchView>().toggle = toggle;
    }

    /// <summary>The home button in its corner, calling <paramref name="handler"/> on <paramref name="target"/>.</summary>
    public static Button HomeButton(SceneObject canvas, SceneObject target, string handler) =>
        Ui.IconButton(canvas, "home", Palette.Tangerine, "ui/icon_home", HomeCorner.X, HomeCorner.Y, 0.75f).Bind(target, handler);

    public sealed record Bar(SceneObject Holder, UIImage Fill);

    /// <summary>How long a stirring bar is seen full before the clip that ends its step takes it away.</summary>
    public const float BarSeenFull = 0.5f;

    /// <summary>An empty progress bar: its frame and its fill, named <paramref name="fillName"/> or after the bar.</summary>
    public static Bar EmptyBar(SceneObject canvas, string name, float x, float y, float scale, Color colour, string? fillName = null)
    {
        var holder = Ui.Group(canvas, name, x, y, scale);
        Ui.Image(holder, $"{name} frame", "ui/stir_bar_frame");
        var fill = Ui.Image(holder, fillName ?? $"{name} fill", "ui/stir_bar_fill", 0, 0, 1, colour);
        fill.Filled = true;
        fill.FillAmount = 0;
        return new Bar(holder, fill);
    }

    /// <summary>The breathing next button, hidden until the scene's step is done.</summary>
    public static SceneObject NextButton(SceneObject canvas, SceneObject target, string handler, float x, float y)
    {
        var next = Ui.Button(canvas, "next", "ui/next", x, y, 0.8f).Bind(target, handler).Owner;
        Breathe(next);
        next.SetActive(false);
        return next;
    }

    /// <summary>The hint hand, drawn above everything in its canvas, showing the first move its rules give, in story order.</summary>
    public static HintPointer Hint(SceneObject canvas, params HintRule[] rules)
    {
        var holder = Ui.Group(canvas, "hint");
        var hint = holder.AddComponent<HintPointer>();
        hint.hand = Ui.Image(holder, "hint hand", "ui/hint_hand", 0, 0, 0.8f);
        hint.rules = rules;
        return hint;
    }

    /// <summary>The hint hand for a scene of buttons: it shows a press on the first of them that is shown.</summary>
    public static HintPointer Hint(SceneObject canvas, params SceneObject[] presses) => Hint(canvas, HintRules.Presses(presses));

    /// <summary>A burst of coloured twinkles, played when something good happens.</summary>
    public static ParticleSystem Sparkles(SceneObject parent, string name, float x, float y)
    {
        var burst = Ui.Group(parent, name, x, y).AddComponent<ParticleSystem>();
        burst.Sprite = Art.Sprite("ui/sparkle", Color.White);
        burst.Colors = [Palette.Sunshine, Palette.Bubblegum, Palette.Mint, Palette.Sky, Palette.Grape];
        burst.Count = 28;
        burst.Lifetime = 1.1f;
        burst.SpeedMin = 3;
        burst.SpeedMax = 7;
        burst.Gravity = -7;
        burst.StartSize = 0.5f;
        burst.EndSize = 0.15f;
        return burst;
    }

    /// <summary>Bubbles rising slowly and forever, for calm backgrounds.</summary>
    public static ParticleSystem Bubbles(SceneObject parent, string name, float x, float y)
    {
        var bubbles = Ui.Group(parent, name, x, y).AddComponent<ParticleSystem>();
        bubbles.Sprite = Art.Sprite("ui/bubble");
        bubbles.Count = 14;
        bubbles.EmitDuration = 7;
        bubbles.Lifetime = 7;
        bubbles.Loop = true;
        bubbles.Spread = 50;
        bubbles.SpeedMin = 0.6f;
        bubbles.SpeedMax = 1.3f;
        bubbles.Gravity = 0;
        bubbles.StartSize = 0.5f;
        bubbles.EndSize = 0.8f;
        bubbles.Play();
        return bubbles;
    }

    /// <summary>Makes an object breathe: its scale swings gently up and back for as long as it lives.</summary>
    public static void Breathe(SceneObject obj, float amount = 0.06f, float seconds = 0.9f)
    {
        var s = obj.LocalScale.X * (1 + amount);
        obj.World.Tweens.Add(TweenRequest.ScaleTo(obj, x: s, y: s, duration: seconds, ease: Ease.InOutSine, local: true, loop: LoopType.PingPong));
    }

    /// <summary>Makes an object float: it drifts up and back down for as long as it lives.</summary>
    public static void Float(SceneObject obj, float pixels = 18, float seconds = 1.4f)
    {
        var p = obj.LocalPosition;
        obj.World.Tweens.Add(TweenRequest.MoveTo(obj, y: p.Y + pixels, duration: seconds, ease: Ease.InOutSine, local: true, loop: LoopType.PingPong));
    }
}
