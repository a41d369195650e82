using Quibblo.Engine;

namespace Quibblo.Game.Mixing;

/// <summary>
/// The tray's well: the tray has no scroll view, so its content is moved by tweens and each button
/// is shown only while it lies wholly inside the well (its centre between <see cref="bottom"/> and
/// <see cref="top"/>, world y); nothing hangs outside the tray.
/// </summary>
public sealed class TrayWell : Component
{
    public SceneObject content = null!;
    public float top;
    public float bottom;

    public override void Start() => Clip();

    public override void LateUpdate() => Clip();

    private void Clip()
    {
        // An index loop: a foreach over the read-only list would allocate an enumerator every frame.
        var buttons = content.Children;
        for (int i = 0; i < buttons.Count; i++)
        {
            var button = buttons[i];
            float y = button.Position.Y;
            bool inside = y >= bottom && y <= top;
            if (button.ActiveSelf != inside) button.SetActive(inside);
        }
    }
}
