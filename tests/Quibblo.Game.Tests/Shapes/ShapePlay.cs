using Quibblo.Engine;
using Quibblo.Game.Shapes;
using Quibblo.Game.Shared.Flow;

namespace Quibblo.Game.Tests.Shapes;

/// <summary>A real shape-filling scene, the hand or the machine twin, played with a scripted pointer.</summary>
internal sealed class ShapePlay
{
    public ShapePlay(bool machine)
    {
        Game = new GameWorld(machine ? SceneNames.MachineShapeFilling : SceneNames.HandShapeFilling);
        Game.Run(0.5);
    }

    public GameWorld Game { get; }
    public World World => Game.World;
    public ShapeFilling Main => Game.Controller<ShapeFilling>();
    public ShapeSelect_Filling Hand => Game.Controller<ShapeSelect_Filling>();
    public machine_shape_fill Machine => Game.Controller<machine_shape_fill>();

    public SceneObject Get(string name) => Game.Get(name);

    public ShapePlay Shape(int n)
    {
        Game.Click($"shape {n}");
        return this;
    }

    public ShapePlay Colour(int k, int c)
    {
        Game.Click($"shape {k} colour {c}");
        return this;
    }

    /// <summary>Shape k, colour c, and time for the bowl to slide in (or the machine to pour).</summary>
    public ShapePlay Picked(int k, int c, double settle = 0.6)
    {
        Shape(k);
        Game.Run(1.2);
        Colour(k, c);
        Game.Run(settle);
        return this;
    }

    /// <summary>The bowl carried onto the mould's outline.</summary>
    public ShapePlay Pour()
    {
        Game.Drag(ShapeBowl.BowlName, bowl_Collide.OutlineName);
        return this;
    }

    public float HeadY => Machine.machine.LocalPosition.Y;

    public UIImage Image(SceneObject obj) => obj.GetComponent<UIImage>()!;
}
