using Quibblo.Engine;

namespace Quibblo.Game.Play;

/// <summary>The sixth playing scene: fingers slide the slime's ends sideways (<see cref="DragWithTouchQuelt6thscene"/>) until the bar is full.</summary>
public sealed class SIX_SLIME_MAIN : Component
{
    public AudioSource hnsound = null!;
    public SceneObject[] items = null!;
    public ParticleSystem fire = null!;
    public SceneObject nxtbtn = null!;
    public AudioSource[] sounds = null!;
    public ParticleSystem[] hits = null!;
    public LineRenderer obj = null!;
    public LineMaterial[] material = null!;
    public UIImage healthbar = null!;
}
