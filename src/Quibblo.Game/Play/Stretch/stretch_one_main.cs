using Quibblo.Engine;
using Quibblo.Game.Shared.Flow;

namespace Quibblo.Game.Play.Stretch;

/// <summary>
/// Holds the animated slime of a stretching scene. The scene's hand, "hand", carries a Drag2:
/// pressing and releasing it stops the slime's clip (see <see cref="HandStretching"/>).
/// </summary>
public sealed class stretch_one_main : Component
{
    public SceneObject stretch_obj = null!;

    public override void Start() => GameManager.Instance.stretch1 = false;
}
