using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Colour;
using Quibblo.Game.Shared.Flow;
using Quibblo.Game.Shared;

namespace Quibblo.Game.Tests.Colour;

/// <summary>The real colour scene, played by a scripted pointer the way a child plays it.</summary>
internal sealed class ColourPlay
{
    public GameWorld Game { get; }
    public World World => Game.World;
    public Color_main Main => Game.Controller<Color_main>();
    public SceneObject Wheel => Get("wheel");
    public BoxCollider Selector => Get("arrow").GetComponent<BoxCollider>()!;
    public int Anim => (int)GameManager.Instance.anim;

    /// <param name="earlier">What earlier scenes of the run left in the game state, as <see cref="GameWorld"/> takes it.</param>
    public ColourPlay(Action? earlier = null)
    {
        Game = new GameWorld(SceneNames.Colouring, earlier: earlier);
        Game.Run(1.5);
    }

    public SceneObject Get(string name) => Game.Get(name);

    /// <summary>Presses the wheel, holds it for the given time, and lets go.</summary>
    public void Spin(double seconds)
    {
        Hold(seconds);
        Let();
    }

    public void Hold(double seconds)
    {
        Game.Input.PointAtWorld(GameWorld.Centre(Get("wheel_press")), World.MainCamera);
        Game.Input.Held = true;
        Game.Run(seconds);
    }

    public void Let()
    {
        Game.Input.Held = false;
        Game.Step();
    }

    /// <summary>Turns the wheel to an angle (degrees, anticlockwise) with the selector off, then switches the selector on, as a release does.</summary>
    public void StopAt(float degrees)
    {
        Selector.Enabled = false;
        Wheel.LocalEuler = new Vector3(0, 0, degrees);
        Game.Step();
        Selector.Enabled = true;
        Game.Step();
    }

    /// <summary>Picks colour k, pours its bottle and brings the spoon to the bowl.</summary>
    public ColourPlay ReadyToStir(int k)
    {
        if (k > 0)
        {
            StopAt((k - 1) * 30);
            Game.Run(1.2);
            Game.Drag(ColourDrags.BottleName, bottle_Collide.BowlName);
            Game.Run(4.5);
        }
        else Get("mixsp2").LocalPosition = new Vector3(5.33f, 0.4513889f, 0);
        Game.Drag("mixsp2", bottle_Collide.BowlName);
        Game.Run(0.3);
        return this;
    }

    /// <summary>Holds the stirring spoon and circles it inside the bowl for the given time, letting go unless told to keep holding.</summary>
    public void Stir(double seconds, bool release = true)
    {
        var spoon = Get(ColourDrags.SpoonName);
        var grip = GameWorld.Centre(spoon);
        var offset = spoon.Position - grip;
        Game.Input.PointAtWorld(grip);
        Game.Input.Held = true;
        Game.Step();
        for (double t = 0; t < seconds - 1e-9; t += GameWorld.Frame)
        {
            float a = (float)(t * 5);
            Game.Input.PointAtWorld(new Vector3(1.4f + 0.35f * MathF.Cos(a), -0.05f + 0.35f * MathF.Sin(a), 0) - offset);
            Game.Step();
        }
        if (!release) return;
        Let();
    }

    /// <summary>The colour number a picture is painted in, 0 for none of the twelve.</summary>
    public static int ColourOf(SceneObject obj) =>
        obj.GetComponent<Graphic>()?.Sprite?.Variant is { } c ? SlimeColours.NumberOf(c) : 0;

    /// <summary>The segment whose wedge lies under the selector when the wheel is turned by <paramref name="degrees"/> anticlockwise.</summary>
    public static int SegmentUnderTip(float degrees)
    {
        float turned = ((degrees % 360) + 360) % 360;
        return (int)MathF.Round(turned / 30) % 12 + 1;
    }
}
