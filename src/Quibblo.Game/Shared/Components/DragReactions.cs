using Quibblo.Engine;

namespace Quibblo.Game.Shared.Components;

/// <summary>
/// A scene's table of drag reactions, kept on one of its objects so it goes with the scene. The
/// scene's builder registers each reaction for a kind of drag and an object name or tag; a drag
/// of that kind on a matching object runs it, every matching one in the order registered.
/// </summary>
public sealed class DragReactions : Component
{
    private readonly List<(Type Drag, bool ByTag, string Key, DragReaction Reaction)> _entries = [];

    /// <summary>The table on <paramref name="host"/>, added there the first time.</summary>
    public static DragReactions In(SceneObject host) => host.GetComponent<DragReactions>() ?? host.AddComponent<DragReactions>();

    /// <summary>Runs <paramref name="reaction"/> for a <typeparamref name="TDrag"/> on an object named <paramref name="name"/>.</summary>
    public DragReactions On<TDrag>(string name, DragReaction reaction) where TDrag : DragMember => Add(typeof(TDrag), false, name, reaction);

    /// <summary>Runs <paramref name="reaction"/> for a <typeparamref name="TDrag"/> on an object tagged <paramref name="tag"/>.</summary>
    public DragReactions OnTag<TDrag>(string tag, DragReaction reaction) where TDrag : DragMember => Add(typeof(TDrag), true, tag, reaction);

    internal enum Step { Picked, Dragged, Dropped }

    /// <summary>Runs one step of every reaction registered for <paramref name="drag"/>'s kind and object.</summary>
    internal void Run(DragMember drag, Step step)
    {
        var obj = drag.Owner;
        var kind = drag.GetType();
        foreach (var (type, byTag, key, reaction) in _entries)
        {
            if (type != kind || (byTag ? obj.Tag : obj.Name) != key) continue;
            var action = step switch
            {
                Step.Picked => reaction.Picked,
                Step.Dragged => reaction.Dragged,
                _ => reaction.Dropped,
            };
            action?.Invoke(obj);
        }
    }

    private DragReactions Add(Type drag, bool byTag, string key, DragReaction reaction)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        ArgumentNullException.ThrowIfNull(reaction);
        _entries.Add((drag, byTag, key, reaction));
        return this;
    }
}
