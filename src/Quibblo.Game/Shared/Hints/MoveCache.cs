using Quibblo.Engine;

namespace Quibblo.Game.Shared.Hints;

/// <summary>
/// Moves made once for each thing, for rules that pick their thing as the scene goes on (the
/// next shelf item, the next key), so a scene asking its rules every frame allocates nothing.
/// </summary>
public sealed class MoveCache
{
    private readonly Dictionary<(MoveKind, SceneObject, SceneObject?), HintMove> _moves = [];

    public HintMove Press(SceneObject thing) => Get(MoveKind.Press, thing, null);

    public HintMove Drag(SceneObject thing, SceneObject onto) => Get(MoveKind.Drag, thing, onto);

    private HintMove Get(MoveKind kind, SceneObject thing, SceneObject? target)
    {
        if (!_moves.TryGetValue((kind, thing, target), out var move))
            _moves.Add((kind, thing, target), move = new HintMove(kind, thing, target));
        return move;
    }
}
