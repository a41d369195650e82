using System.Numerics;
using Quibblo.Engine;

namespace Quibblo.Game.Tests.Shared.Components;

/// <summary>A world without a scene, with draggable boxes made on the spot and a pointer that presses, drags and lets go in world units.</summary>
internal sealed class DragBench
{
    public GameWorld Game { get; } = new();
    public World World => Game.World;

    /// <summary>A 1×1 box at a world point carrying the drag component <typeparamref name="T"/>.</summary>
    public T Box<T>(string name, float x, float y, float z = 0, SceneObject? parent = null) where T : Component, new()
    {
        var obj = World.Create(name, parent);
        obj.Position = new Vector3(x, y, z);
        obj.AddComponent<BoxCollider>();
        return obj.AddComponent<T>();
    }

    public void Press(float x, float y)
    {
        Game.Input.PointAtWorld(new Vector3(x, y, 0));
        Game.Input.Held = true;
        Game.Step();
    }

    /// <summary>Moves the held pointer and runs one frame.</summary>
    public void DragTo(float x, float y)
    {
        Game.Input.PointAtWorld(new Vector3(x, y, 0));
        Game.Step();
    }

    public void Release()
    {
        Game.Input.Held = false;
        Game.Step();
    }

    /// <summary>Presses at one point, drags through another and lets go at a third.</summary>
    public void Gesture(Vector2 press, Vector2 through, Vector2 release)
    {
        Press(press.X, press.Y);
        DragTo(through.X, through.Y);
        DragTo(release.X, release.Y);
        Release();
    }
}
