using System.Numerics;

namespace Quibblo.Engine;

/// <summary>
/// A named node of the scene tree: active flag, transform, ordered children and components.
/// An inactive object and everything below it is not updated, drawn, hit or touched.
/// </summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private Vector3 _localPosition;
    private Vector3 _localScale = Vector3.One;
    private Vector3 _localEuler;
    private bool _activeSelf = true;
    private Matrix4x4 _worldMatrix;
    // The world matrix's keeping: checked up the parents only after some transform of the world changed,
    // and worked out again only when this object's own transform or a parent's world matrix changed.
    private long _checkedAt = -1;
    private int _localVersion;
    private int _madeFromLocal = -1;
    private int _madeFromParent = -1;
    private int _worldStamp;

    internal SceneObject(World world, string name)
    {
        World = world;
        Name = name;
        ActiveInHierarchy = true;
    }

    public World World { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public SceneObject? Parent { get; private set; }
    public bool IsDestroyed { get; internal set; }
    public bool IsPersistent { get; internal set; }

    /// <summary>Creation number, unique in its world.</summary>
    public int Id { get; internal set; }

    public bool ActiveSelf => _activeSelf;
    public bool ActiveInHierarchy { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;
    public int ChildCount => _children.Count;
    public SceneObject GetChild(int index) => _children[index];
    public IReadOnlyList<Component> Components => _components;

    // ---- transform ----

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            LocalChanged();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            LocalChanged();
        }
    }

    /// <summary>Euler angles in degrees; 2D art turns about z.</summary>
    public Vector3 LocalEuler
    {
        get => _localEuler;
        set
        {
            _localEuler = value;
            LocalChanged();
        }
    }

    /// <summary>
    /// Scale, then turns about x, y and z, then the position. Most objects turn about z only or not
    /// at all, so turns of zero are skipped: the identity factors would change nothing but the cost.
    /// </summary>
    public Matrix4x4 LocalMatrix
    {
        get
        {
            var m = Matrix4x4.CreateScale(_localScale);
            if (_localEuler.X != 0f) m *= Matrix4x4.CreateRotationX(Deg(_localEuler.X));
            if (_localEuler.Y != 0f) m *= Matrix4x4.CreateRotationY(Deg(_localEuler.Y));
            if (_localEuler.Z != 0f) m *= Matrix4x4.CreateRotationZ(Deg(_localEuler.Z));
            m.Translation = _localPosition;
            return m;
        }
    }

    /// <summary>
    /// The local matrix times the parents', kept: between two transform changes anywhere in the
    /// world it is read as it is; after one, it is worked out again only where this object's own
    /// transform or a parent's world matrix has changed since.
    /// </summary>
    public Matrix4x4 WorldMatrix
    {
        get
        {
            Refresh();
            return _worldMatrix;
        }
    }

    private void Refresh()
    {
        long version = World.TransformVersion;
        if (_checkedAt == version) return;
        _checkedAt = version;
        int parentStamp = -1;
        if (Parent is { } parent)
        {
            parent.Refresh();
            parentStamp = parent._worldStamp;
        }
        if (_madeFromLocal == _localVersion && _madeFromParent == parentStamp) return;
        _worldMatrix = Parent is null ? LocalMatrix : LocalMatrix * Parent._worldMatrix;
        _madeFromLocal = _localVersion;
        _madeFromParent = parentStamp;
        _worldStamp++;
    }

    private void LocalChanged()
    {
        _localVersion++;
        World.TransformsChanged();
    }

    /// <summary>World position, derived through the parents.</summary>
    public Vector3 Position
    {
        get => Parent is null ? _localPosition : Vector3.Transform(_localPosition, Parent.WorldMatrix);
        set
        {
            if (Parent is null) { LocalPosition = value; return; }
            Matrix4x4.Invert(Parent.WorldMatrix, out var inverse);
            LocalPosition = Vector3.Transform(value, inverse);
        }
    }

    /// <summary>World Euler angles: the sum of the angles up the tree (exact for turns about z).</summary>
    public Vector3 Euler
    {
        get => Parent is null ? _localEuler : _localEuler + Parent.Euler;
        set => LocalEuler = Parent is null ? value : value - Parent.Euler;
    }

    /// <summary>World scale: the product of local scales up the tree.</summary>
    public Vector3 LossyScale => Parent is null ? _localScale : _localScale * Parent.LossyScale;

    private static float Deg(float degrees) => degrees * (MathF.PI / 180f);

    // ---- activity ----

    /// <summary>Activates or deactivates this object; hooks of the affected components run at once.</summary>
    public void SetActive(bool active)
    {
        if (_activeSelf == active || IsDestroyed) return;
        _activeSelf = active;
        RefreshActive();
    }

    internal void RefreshActive()
    {
        bool now = _activeSelf && (Parent?.ActiveInHierarchy ?? true) && !IsDestroyed;
        if (now == ActiveInHierarchy) return;
        ActiveInHierarchy = now;
        foreach (var c in _components.ToArray()) World.Lifecycle.Refresh(c);
        foreach (var child in _children.ToArray()) child.RefreshActive();
    }

    // ---- tree ----

    /// <summary>Moves this object under a new parent (null: a root), keeping its local transform.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPosition = false)
    {
        if (parent == Parent) return;
        for (var p = parent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"\"{Name}\" cannot be its own ancestor");
        var world = Position;
        if (Parent != null) Parent._children.Remove(this);
        else World.Roots.Remove(this);
        Parent = parent;
        LocalChanged();
        if (parent != null) parent._children.Add(this);
        else World.Roots.Add(this);
        if (keepWorldPosition) Position = world;
        RefreshActive();
    }

    public int SiblingIndex => Parent?._children.IndexOf(this) ?? World.Roots.IndexOf(this);

    /// <summary>Moves this object to the end of its parent's children, so it draws above its siblings.</summary>
    public void SetAsLastSibling()
    {
        var list = Parent?._children ?? World.Roots;
        list.Remove(this);
        list.Add(this);
    }

    /// <summary>Finds a descendant by exact name, depth first (this object excluded).</summary>
    public SceneObject? FindChild(string name)
    {
        foreach (var c in _children)
        {
            if (c.IsDestroyed) continue;
            if (c.Name == name) return c;
            var deep = c.FindChild(name);
            if (deep != null) return deep;
        }
        return null;
    }

    /// <summary>
    /// This object or its first descendant of that name, depth first. It walks the lists in place,
    /// without copies, since a lookup changes nothing; inactive branches are skipped unless asked for.
    /// </summary>
    internal SceneObject? FindInTree(string name, bool includeInactive)
    {
        if (IsDestroyed || (!includeInactive && !ActiveInHierarchy)) return null;
        if (Name == name) return this;
        foreach (var c in _children)
            if (c.FindInTree(name, includeInactive) is { } found) return found;
        return null;
    }

    /// <summary>This object and all its descendants, depth first.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        yield return this;
        foreach (var c in _children.ToArray())
            foreach (var d in c.SelfAndDescendants())
                yield return d;
    }

    internal void DetachChild(SceneObject child) => _children.Remove(child);

    // ---- components ----

    /// <summary>Adds a component. In a scene being built its hooks wait for the build to finish.</summary>
    public T AddComponent<T>() where T : Component, new() => (T)Attach(new T());

    public Component AddComponent(Type type) => Attach((Component)Activator.CreateInstance(type)!);

    internal Component Attach(Component component)
    {
        if (IsDestroyed) throw new InvalidOperationException($"\"{Name}\" is destroyed");
        component.Owner = this;
        _components.Add(component);
        World.OnComponentAttached(component);
        World.Lifecycle.Register(component);
        return component;
    }

    internal void DetachComponent(Component component) => _components.Remove(component);

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (!c.IsDestroyed && c is T t) return t;
        return null;
    }

    public bool HasComponent<T>() where T : class => GetComponent<T>() != null;

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        foreach (var o in SelfAndDescendants())
        {
            if (!includeInactive && !o.ActiveInHierarchy) continue;
            var c = o.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    public IEnumerable<T> GetComponents<T>() where T : class
    {
        foreach (var c in _components.ToArray())
            if (!c.IsDestroyed && c is T t) yield return t;
    }

    /// <summary>The path of names from the root, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public override string ToString() => $"\"{Name}\"";
}
