using Quibblo.Engine;

namespace Quibblo.Game.Play;

/// <summary>
/// Tells the child what a bar still wants: <see cref="cue"/> (where to play) shows while the bar
/// is not full, <see cref="full"/> (a star on the bar) once it is, and both follow a bar emptied again.
/// </summary>
public sealed class BarCue : Component
{
    public UIImage bar = null!;
    public SceneObject cue = null!;
    public SceneObject full = null!;

    public override void LateUpdate()
    {
        bool done = bar.IsFull;
        if (cue.ActiveSelf == done) cue.SetActive(!done);
        if (full.ActiveSelf != done) full.SetActive(done);
    }
}
