using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Decoration;
using Quibblo.Game.Shared.Flow;

namespace Quibblo.Game.Tests.Decoration;

/// <summary>The real decoration scene, played by a scripted pointer the way a child plays it.</summary>
internal sealed class DecorPlay
{
    public const string Plate = "plate", Shaker = glitter_trig.ShakerName, Jar = bunti_Collider.JarName;

    public GameWorld Game { get; }
    public World World => Game.World;
    public decoration_main Main => Game.Controller<decoration_main>();

    /// <param name="earlier">What earlier scenes of the run left in the game state, as <see cref="GameWorld"/> takes it.</param>
    public DecorPlay(Action? earlier = null)
    {
        Game = new GameWorld(SceneNames.Decoration, earlier: earlier);
        Game.Run(0.5);
    }

    public SceneObject Get(string name) => Game.Get(name);

    /// <summary>Clicks a grid tile and waits until its item has slid in.</summary>
    public DecorPlay Pick(string tile)
    {
        Game.Click(tile);
        Game.Run(1);
        return this;
    }

    /// <summary>Drags an item onto the slime's drop zone and waits for its clip to end.</summary>
    public DecorPlay Drop(string item)
    {
        Game.Drag(item, DecorDrag.DropZone);
        Game.Run(3);
        return this;
    }

    public DecorPlay Texture(int k = 2)
    {
        Game.Click($"texture {k}");
        Game.Click("next grid");
        Game.Run(0.2);
        return this;
    }

    public DecorPlay Flowers(int k = 1) => Pick($"flower {k}").Drop(Plate);

    public DecorPlay Glitter(int k = 1) => Pick($"glitter {k}").Drop(Shaker);

    public DecorPlay Sprinkles(int k = 1) => Pick($"sprinkle {k}").Drop(Jar);

    /// <summary>Presses an object at its centre, carries it to a world point, and lets go unless told to keep holding.</summary>
    public void CarryTo(string name, Vector2 to, bool release = true)
    {
        var from = GameWorld.Centre(Get(name));
        Game.Input.PointAtWorld(from);
        Game.Input.Held = true;
        Game.Step();
        for (int i = 1; i <= 8; i++)
        {
            Game.Input.PointAtWorld(Vector3.Lerp(from, new Vector3(to, from.Z), i / 8f));
            Game.Step();
        }
        if (!release) return;
        Game.Input.Held = false;
        Game.Step();
    }

    public static Sprite? SpriteOf(SceneObject obj) => obj.GetComponent<Graphic>()!.Sprite;
}
