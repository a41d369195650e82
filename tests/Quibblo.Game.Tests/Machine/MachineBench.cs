using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shared.Flow;

namespace Quibblo.Game.Tests.Machine;

/// <summary>
/// A machine scene of plain objects at the controller's own numbers as world units, with the
/// controller <typeparamref name="T"/> on "controller" and the loading overlay "overlay"; the
/// scene's own bench binds every field. Controls are pressed with the scripted pointer.
/// </summary>
internal abstract class MachineBench<T> where T : Component, new()
{
    public GameWorld Game { get; } = new();
    public World World => Game.World;
    public T Main { get; private set; } = null!;

    protected MachineBench(Action<World, T> bind)
    {
        World.BuildScene(w =>
        {
            var overlay = w.Create("LoadingScenes");
            overlay.AddComponent<LoadingScenes>();
            w.Create("overlay", overlay).SetActive(false);
            Main = w.Create("controller").AddComponent<T>();
            bind(w, Main);
        });
        Game.Step();
    }

    public SceneObject Get(string name) => Game.Get(name);

    public bool OverlayShown => Get("overlay").ActiveSelf;

    /// <summary>Sends a handler to the controller as its scene's buttons and delayed calls do.</summary>
    public void Send(string handler, object? argument = null) => Messages.Send(Main.Owner, handler, argument);

    /// <summary>
    /// Clicks a button that leaves the scene and checks the way out: the overlay shows at once and
    /// <paramref name="scene"/> is asked for a second later, not before.
    /// </summary>
    public void AssertLeavesFor(string button, string scene)
    {
        Click(Get(button));
        Assert.True(OverlayShown);
        Game.Run(0.9);
        Assert.Empty(Game.Requested);
        Game.Run(0.15);
        Assert.Equal([scene], Game.Requested);
    }

    /// <summary>Puts the pointer down at a world point and keeps it down for one frame.</summary>
    public void PressAt(Vector3 point)
    {
        Game.Input.PointAtWorld(point);
        Game.Input.Held = true;
        Game.Step();
    }

    /// <summary>Presses and releases the pointer on an object's collider, one frame each.</summary>
    public void Click(SceneObject obj) => Game.Click(obj.Name);

    /// <summary>Presses an object, carries it over a few frames to a world point and lets go.</summary>
    public void Drag(SceneObject obj, Vector2 to)
    {
        var from = GameWorld.Centre(obj);
        Game.Input.PointAtWorld(from);
        Game.Input.Held = true;
        Game.Step();
        for (int i = 1; i <= 8; i++)
        {
            Game.Input.PointAtWorld(Vector3.Lerp(from, new Vector3(to, from.Z), i / 8f));
            Game.Step();
        }
        Game.Input.Held = false;
        Game.Step();
    }
}
