using System.Numerics;
using Quibblo.Engine;

namespace Quibblo.Game.Tests.Play;

/// <summary>
/// A world without a scene for the playing scenes' touch components: boxes, bars and chimes
/// made on the spot, a pointer that presses, drags and lets go, and fingers put down, moved and
/// lifted, all in world units. Stepped at 1/60 s.
/// </summary>
internal sealed class PlayBench
{
    public GameWorld Game { get; } = new();
    public World World => Game.World;
    public ScriptedInput Input => Game.Input;

    /// <summary>A box of the given size at a world point, hit by the pointer and by fingers.</summary>
    public SceneObject Box(string name, float x, float y, string tag = "", float size = 1, float z = 0)
    {
        var obj = World.Create(name);
        obj.Tag = tag;
        obj.Position = new Vector3(x, y, z);
        obj.AddComponent<BoxCollider>().Size = new Vector2(size);
        return obj;
    }

    public SceneObject Plain(string name, float x = 0, float y = 0)
    {
        var obj = World.Create(name);
        obj.Position = new Vector3(x, y, 0);
        return obj;
    }

    /// <summary>An empty bar.</summary>
    public UIImage Bar(string name)
    {
        var bar = World.Create(name).AddComponent<UIImage>();
        bar.FillAmount = 0;
        return bar;
    }

    public SceneObject HiddenButton(string name)
    {
        var obj = World.Create(name);
        obj.SetActive(false);
        return obj;
    }

    /// <summary>A sound source with a half-second clip.</summary>
    public AudioSource Chime(SceneObject on)
    {
        var source = on.AddComponent<AudioSource>();
        source.Clip = new AudioClip("chime", 0.5f, () => new float[1]);
        return source;
    }

    public void Step(int frames = 1) => Game.Step(frames);

    public void Run(double seconds) => Game.Run(seconds);

    // ---- the pointer ----

    public void Press(float x, float y)
    {
        Input.PointAtWorld(new Vector3(x, y, 0));
        Input.Held = true;
        Step();
    }

    /// <summary>Moves the held pointer and runs one frame.</summary>
    public void DragTo(float x, float y)
    {
        Input.PointAtWorld(new Vector3(x, y, 0));
        Step();
    }

    public void Release()
    {
        Input.Held = false;
        Step();
    }

    // ---- fingers ----

    /// <summary>Puts a finger down at a world point, or moves it there (applies at the next step).</summary>
    public void Finger(int id, float x, float y)
    {
        Input.Fingers.RemoveAll(f => f.FingerId == id);
        Input.Fingers.Add((id, Camera.WorldToScreen(null, new Vector3(x, y, 0))));
    }

    public void Lift(int id) => Input.Fingers.RemoveAll(f => f.FingerId == id);

    /// <summary>Puts a finger down on an object and then rubs it to and fro over it, one frame each, for the given seconds.</summary>
    public void Rub(int id, SceneObject obj, double seconds)
    {
        var at = obj.Position;
        Finger(id, at.X, at.Y);
        Step();
        int frames = (int)Math.Round(seconds / GameWorld.Frame);
        for (int i = 0; i < frames; i++)
        {
            Finger(id, at.X + (i % 2 == 0 ? 0.05f : -0.05f), at.Y);
            Step();
        }
        Lift(id);
        Step();
    }
}
