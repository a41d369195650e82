namespace Quibblo.Engine;

/// <summary>
/// One animated property of one object, addressed by a path of child names from the animated
/// object: "" is the object itself, "lid/handle" the child "handle" of its child "lid".
/// </summary>
public abstract class AnimationTrack
{
    private readonly string[] _segments;

    private protected AnimationTrack(string path)
    {
        Path = path;
        _segments = path.Length == 0 ? [] : path.Split('/');
    }

    public string Path { get; }

    /// <summary>What the track drives on its object ("PositionX", "active", "sprite"): one track per path and label.</summary>
    public abstract string Label { get; }

    /// <summary>True for tracks that drive the object's Graphic (colour and sprite).</summary>
    public virtual bool NeedsGraphic => false;

    /// <summary>The object this track drives under <paramref name="root"/>, or null when the path leads nowhere.</summary>
    public SceneObject? Resolve(SceneObject root)
    {
        var current = root;
        foreach (var name in _segments)
        {
            SceneObject? next = null;
            foreach (var child in current.Children)
            {
                if (!child.IsDestroyed && child.Name == name)
                {
                    next = child;
                    break;
                }
            }
            if (next == null) return null;
            current = next;
        }
        return current;
    }

    /// <summary>Sets the property on <paramref name="target"/> to its value at clip time <paramref name="time"/>.</summary>
    internal abstract void Apply(SceneObject target, Graphic? graphic, float time);
}
