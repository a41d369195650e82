using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shared.Audio;
using Quibblo.Game.Shared.Components;

namespace Quibblo.Game.Tests.Machine;

/// <summary>The plain pieces the machine benches are made of.</summary>
internal static class BenchParts
{
    public static AudioSource[] SoundRow(SceneObject owner, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => Sound(owner))];

    public static AudioSource Sound(SceneObject owner)
    {
        var source = owner.AddComponent<AudioSource>();
        source.Clip = Sounds.Click;
        return source;
    }

    public static ParticleSystem[] Bursts(World w, string name, int count)
    {
        var obj = w.Create(name);
        return [.. Enumerable.Range(0, count).Select(_ => obj.AddComponent<ParticleSystem>())];
    }

    public static SceneObject Obj(World w, string name, bool active = true, SceneObject? parent = null, float x = 0, float y = 0)
    {
        var obj = w.Create(name, parent);
        obj.LocalPosition = new Vector3(x, y, 0);
        obj.SetActive(active);
        return obj;
    }

    /// <summary>Objects named "<paramref name="name"/> 0", "… 1" and so on.</summary>
    public static SceneObject[] Row(World w, string name, int count, bool active = true, SceneObject? parent = null) =>
        [.. Enumerable.Range(0, count).Select(i => Obj(w, $"{name} {i}", active, parent))];

    /// <summary>An object with a looping clip, its animator off.</summary>
    public static SceneObject Animated(World w, string name, string tag = "", SceneObject? parent = null)
    {
        var obj = Obj(w, name, parent: parent);
        obj.Tag = tag;
        var animator = obj.AddComponent<Animator>();
        animator.Clip = new AnimationClip(name, 1, loop: true).Rotate("", (0, 0), (1, 360));
        animator.Enabled = false;
        return obj;
    }

    /// <summary>An interface button with a 1×1 collider at a world point, bound to a handler of the controller.</summary>
    public static SceneObject UiButton(World w, string name, Component main, string handler, Vector2 at, bool enabled = true, int? number = null, SceneObject? parent = null)
    {
        var obj = Obj(w, name, parent: parent, x: at.X, y: at.Y);
        obj.AddComponent<BoxCollider>();
        var button = obj.AddComponent<Button>().Bind(main.Owner, handler, number);
        button.Enabled = enabled;
        return obj;
    }

    /// <summary>The scene's next button (hidden, below the middle) and home (bottom left), bound to the controller; the next button is handed back.</summary>
    public static SceneObject ExitButtons(World w, Component main, string next, string home)
    {
        var nextButton = UiButton(w, "next", main, next, new Vector2(0, -8));
        nextButton.SetActive(false);
        UiButton(w, "home", main, home, new Vector2(-8, -8));
        return nextButton;
    }

    /// <summary>A sprite button with a 1×1 box collider, sending a handler to the controller on release.</summary>
    public static SceneObject SpriteButtonAt(World w, string name, Component main, string handler, Vector2 at, int itemNumber = 0, SceneObject? parent = null)
    {
        var obj = Obj(w, name, parent: parent, x: at.X, y: at.Y);
        obj.AddComponent<BoxCollider>();
        var button = obj.AddComponent<SpriteButton>();
        button.targetObject = main.Owner;
        button.ActionUp = handler;
        button.itemNumber = itemNumber;
        button.targetScale = 1;
        return obj;
    }

    public static bool ButtonOn(SceneObject obj) =>
        obj.GetComponent<Button>()?.Enabled ?? obj.GetComponent<SpriteButton>()!.Enabled;

    public static bool BoxOn(SceneObject obj) => obj.GetComponent<BoxCollider>()!.Enabled;

    public static bool Running(SceneObject obj) => obj.GetComponent<Animator>()!.Enabled;
}
