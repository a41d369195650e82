using System.Numerics;
using Quibblo.Engine;

namespace Quibblo.Game.Shared.Components;

/// <summary>Leaves bites: a copy of the scene's "DepthMask" object where the slime was bitten, with the eating sound.</summary>
public sealed class FinalScene(World world)
{
    /// <summary>
    /// A bite at world point (x, y), only inside the open band −2.4 &lt; x &lt; 2.4, −1.91 &lt; y &lt; 0:
    /// plays the sound of "eatingsound" and places an unturned copy of "DepthMask" there at depth 0.
    /// Either object missing skips that step.
    /// </summary>
    public void AddMask(float x, float y)
    {
        if (!(y > -1.91f && y < 0f && x > -2.4f && x < 2.4f)) return;
        world.Find("eatingsound")?.GetComponent<AudioSource>()?.Play();
        if (world.Find("DepthMask") is not { } mask) return;
        var bite = world.Instantiate(mask);
        bite.Position = new Vector3(x, y, 0);
        bite.LocalEuler = Vector3.Zero;
    }
}
