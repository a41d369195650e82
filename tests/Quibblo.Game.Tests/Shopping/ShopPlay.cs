using System.Numerics;
using Quibblo.Engine;
using Quibblo.Game.Shared.Flow;
using Quibblo.Game.Shopping;

namespace Quibblo.Game.Tests.Shopping;

/// <summary>The real supermarket scene, played by a scripted pointer the way a child plays it.</summary>
internal sealed class ShopPlay
{
    public GameWorld Game { get; } = new(SceneNames.Shopping);
    public World World => Game.World;
    public shoppingScene_Main Shop => Game.Controller<shoppingScene_Main>();

    public SceneObject Get(string name) => Game.Get(name);

    /// <summary>The centre of an object's collider, or of the object.</summary>
    public static Vector3 Centre(SceneObject obj) => GameWorld.Centre(obj);

    public void Drag(string name, string onto) => Game.Drag(name, onto);

    public void Type(string keys)
    {
        foreach (char c in keys) Game.Click($"key {c}");
    }

    /// <summary>All ten shelf items into the trolley, and the roll to the checkout done.</summary>
    public ShopPlay Stowed()
    {
        Game.Run(0.6);
        foreach (var item in ShelfItems.Names)
        {
            Drag(item, "trolley basket");
            Game.Run(0.1);
        }
        Game.Run(2.6);
        return this;
    }

    /// <summary>After the stowing, the first <paramref name="count"/> checkout items scanned and priced.</summary>
    public ShopPlay Scanned(int count)
    {
        for (int n = 0; n < count; n++)
        {
            Drag(ScanRests.NameOf(9 - n), scan_collider.ScannerName);
            Game.Run(0.6);
            Type("100+");
            Game.Run(0.4);
        }
        return this;
    }
}
