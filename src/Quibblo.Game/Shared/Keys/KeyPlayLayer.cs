using Quibblo.Engine;
using Quibblo.Game.Shared.Building;

namespace Quibblo.Game.Shared.Keys;

/// <summary>Play by keys, pad or one switch: the keys that read the hint and close panels, and the steered hand above everything. It lives for the whole run.</summary>
public static class KeyPlayLayer
{
    public const string HandName = "steered hand";

    public static SceneObject Build(World world)
    {
        var root = Ui.Canvas(world, "key play", sortingOrder: 1000);
        world.MakePersistent(root);
        root.AddComponent<HintKeys>();
        root.AddComponent<PanelKeys>();
        var hand = root.AddComponent<SteeredHand>();
        hand.hand = Ui.Image(root, HandName, "ui/steer_hand", 0, 0, 0.75f);
        hand.hand.Enabled = false;
        return root;
    }
}
