using Quibblo.Engine;
using Quibblo.Game.Shared.Components;

namespace Quibblo.Game.Play.Stretch;

/// <summary>The hand "hand" of a stretching scene: taking it up and letting it go both stop the slime's clip, which holds its pose.</summary>
public static class HandStretching
{
    public const string HandName = "hand";

    /// <summary>Registers the hand's reactions with a stretching scene's drags.</summary>
    public static void Register(DragReactions drags) => drags.On<Drag2>(HandName, new(Picked: StopSlime, Dropped: StopSlime));

    public static void StopSlime(SceneObject hand)
    {
        if (hand.World.FindComponent<stretch_one_main>()?.stretch_obj?.GetComponent<Animator>() is { } clip) clip.Enabled = false;
    }
}
