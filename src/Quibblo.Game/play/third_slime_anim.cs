using Quibblo.Engine;

namespace Quibblo.Game.Play;

/// <summary>
/// The third playing scene: fingers push the slime's ends apart (<see cref="DragWithTouchQuelt"/>)
/// and the strand between them takes the picked item's materials as the bar fills.
/// </summary>
public sealed class third_slime_anim : Component
{
    /// <summary>The item picked last, 0 before any pick; kept for the rest of the run, across visits of the scene.</summary>
    public static int material_value;

    public AudioSource hnsound = null!;
    public SceneObject[] items = null!;
    public ParticleSystem fire = null!;
    public SceneObject nxtbtn = null!;
    public AudioSource[] sounds = null!;
    public ParticleSystem[] hits = null!;
    public SceneObject obj = null!;
    public LineMaterial[] material1 = null!;
    public UIImage healthimage = null!;
}
