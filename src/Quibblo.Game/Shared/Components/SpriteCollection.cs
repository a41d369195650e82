using System.Collections;
using Quibblo.Engine;

namespace Quibblo.Game.Shared.Components;

/// <summary>
/// The pictures a sprite button swaps between, by name. A picture's id is its place in the
/// collection, in the order added; -1 stands for "no picture" and is never an id.
/// </summary>
public sealed class SpriteCollection : IEnumerable<(string Name, Sprite Sprite)>
{
    private readonly List<(string Name, Sprite Sprite)> _entries = [];

    public int Count => _entries.Count;

    public Sprite this[int id] =>
        id >= 0 && id < _entries.Count
            ? _entries[id].Sprite
            : throw new ArgumentOutOfRangeException(nameof(id), $"there is no picture {id} among {_entries.Count}");

    /// <summary>Adds a picture under a new name; a bad entry throws and leaves the collection as it was.</summary>
    public void Add(string name, Sprite sprite)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(sprite);
        if (IdOf(name) != -1) throw new ArgumentException($"the picture \"{name}\" is already in the collection", nameof(name));
        _entries.Add((name, sprite));
    }

    /// <summary>The id of the named picture, or -1 when no picture has that name.</summary>
    public int IdOf(string name) => _entries.FindIndex(e => e.Name == name);

    public IEnumerator<(string Name, Sprite Sprite)> GetEnumerator() => _entries.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
