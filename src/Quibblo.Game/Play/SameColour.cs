using Quibblo.Engine;
using Quibblo.Game.Shared;

namespace Quibblo.Game.Play;

/// <summary>Paints its own picture in the slime colour of another picture, so a strand pulled out of a slime is always the slime's colour.</summary>
public sealed class SameColour : Component
{
    public Graphic source = null!;

    private Graphic? _own;

    public override void Awake() => _own = GetComponent<Graphic>();

    public override void LateUpdate()
    {
        if (_own?.Sprite is not { } mine || source.Sprite?.Variant is not { } colour || mine.Variant == colour) return;
        _own.Sprite = Art.Sprite(mine.Art, colour);
    }
}
