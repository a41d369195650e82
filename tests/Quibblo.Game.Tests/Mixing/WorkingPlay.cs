using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Mixing;
using Quibblo.Game.Shared.Flow;

namespace Quibblo.Game.Tests.Mixing;

/// <summary>The real working scene, played by a scripted pointer the way a child plays it, step by step.</summary>
internal sealed class WorkingPlay
{
    /// <summary>The bowl layers, in the order the recipe puts them in.</summary>
    public static readonly string[] Layers =
    [
        "bowl water", "bowl powder", "bowl paste", "bowl foam", "bowl salt", "bowl red glue",
        "bowl white glue", "bowl starch", "bowl oil", "bowl lotion", "bowl hand wash",
    ];

    public GameWorld Game { get; }
    public World World => Game.World;
    public Ist_working_main Main => Game.Controller<Ist_working_main>();

    public WorkingPlay() : this(new GameWorld(SceneNames.FirstWorking)) => Game.Run(0.5);

    /// <summary>A working scene already under way, such as one the hint player has played so far.</summary>
    public WorkingPlay(GameWorld game) => Game = game;

    public SceneObject Get(string name) => Game.Get(name);

    public static Vector3 Centre(SceneObject obj) => GameWorld.Centre(obj);

    /// <summary>Whether a bowl layer is in: switched on and grown (the bowl itself gives way to the stirring bowl at the end).</summary>
    public bool LayerShown(string layer)
    {
        var obj = Get(layer);
        return obj.ActiveSelf && obj.LocalScale.X > 0.5f;
    }

    public void Drag(string name, string onto) => Game.Drag(name, onto);

    public void Tray(int n)
    {
        Game.Click($"tray {n}");
        Game.Run(1.5);
    }

    /// <summary>Step 1: borax onto the spoon, the spoon into the glass, the glass stirred and poured into the bowl.</summary>
    public WorkingPlay BoraxWater()
    {
        Tray(1);
        Drag("boraxCol", "Spoon1");
        Game.Run(5);
        Drag("Spoon1", "Glass");
        Game.Run(6);
        Drag("stir", "Glass");
        Game.Run(5);
        Drag("Glass", "Collide");
        Game.Run(6);
        return this;
    }

    /// <summary>Step k (2 to 11): the tray button, the ingredient onto its target, the spoon into its zone.</summary>
    public WorkingPlay Ingredient(int k)
    {
        var (item, onto, spoon, zone) = WorkingRecipe.Steps[k - 2];
        Tray(k);
        Drag(item, onto);
        Game.Run(4);
        Drag(spoon, zone);
        Game.Run(4);
        return this;
    }

    /// <summary>
    /// The last spoonful played into the bowl (the stirring bowl and its spoon come), with the tray
    /// used up as after the eleventh step, and the stirring spoon into the bowl.
    /// </summary>
    public WorkingPlay ReadyToStir()
    {
        Main.TrayButton(0, false);
        Main.hand_wash_scoop2.SetActive(true);
        Game.Run(3);
        return SpoonInBowl();
    }

    private WorkingPlay SpoonInBowl()
    {
        Drag("mixsp2", BowlStirring.BowlName);
        Game.Run(0.5);
        return this;
    }

    /// <summary>The stirring spoon into the bowl, then stirring round inside it without letting go for the given time.</summary>
    public void Stir(double seconds) => SpoonInBowl().KeepStirring(seconds);

    /// <summary>Takes the stirring spoon that stands in the bowl, stirs round without letting go for the given time, then lets go.</summary>
    public void KeepStirring(double seconds)
    {
        var spoon = Get(BowlStirring.SpoonName);
        var grip = Centre(spoon);
        var offset = spoon.Position - grip;
        Game.Input.PointAtWorld(grip);
        Game.Input.Held = true;
        Game.Step();
        for (double t = 0; t < seconds; t += GameWorld.Frame)
        {
            float a = (float)(t * 5);
            var at = new Vector3(-1 + 0.5f * MathF.Cos(a), -1.8f + 0.5f * MathF.Sin(a), 0);
            Game.Input.PointAtWorld(at - offset);
            Game.Step();
        }
        Game.Input.Held = false;
        Game.Step();
    }
}
