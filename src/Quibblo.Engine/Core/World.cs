using System.Numerics;

namespace Quibblo.Engine;

/// <summary>
/// The running game: one scene at a time plus the persistent objects, on one thread.
/// One frame (<see cref="Step"/>) always runs in this order:
/// 1. apply a scene load requested last frame, then start what is new;
/// 2. read input and send pointer press, drag and release to the collider hit;
/// 3. Update every live component;
/// 4. run due delayed calls, then resume timed sequences;
/// 5. advance tweens (completion calls fire here);
/// 6. advance animators (keyframe events fire here);
/// 7. physics: new trigger touches call OnTriggerEnter on both objects;
/// 8. LateUpdate; then the backend draws.
/// </summary>
public sealed class World
{
    private readonly IInputSource _input;
    private readonly RawInput _raw = new();
    private readonly List<Collider> _colliders = [];
    private string? _pendingLoad;
    private SceneObject? _pressed;
    private int _nextId;
    private int _nextColliderId;
    private bool _building;
    private Camera? _camera;
    private bool _cameraStale = true;

    public World(PlatformServices platform, SettingsStore settings, SceneCatalog? catalog = null, IInputSource? input = null)
    {
        Platform = platform;
        Settings = settings;
        Catalog = catalog ?? new SceneCatalog();
        _input = input ?? new NoInput();
        Lifecycle = new Lifecycle(this);
        DelayedCalls = new DelayedCalls(this);
        Sequences = new Sequences(this);
        Tweens = new TweenRunner(this);
        Animation = new AnimationSystem(this);
        Physics = new Physics(this);
        Catalog.SetUp(this);
    }

    public PlatformServices Platform { get; }
    public SettingsStore Settings { get; }
    public SceneCatalog Catalog { get; }
    public ILog Log => Platform.Log;

    internal Lifecycle Lifecycle { get; }
    public DelayedCalls DelayedCalls { get; }
    public Sequences Sequences { get; }
    public TweenRunner Tweens { get; }
    public AnimationSystem Animation { get; }
    public Physics Physics { get; }
    public AudioSystem Audio { get; } = new();
    public InputState Input { get; } = new();
    public DrawOrder DrawOrder { get; } = new();

    internal List<SceneObject> Roots { get; } = [];
    public IReadOnlyList<SceneObject> RootObjects => Roots;
    internal IReadOnlyList<Collider> Colliders => _colliders;

    /// <summary>Counts every change of a local transform or a parent: world matrices computed since the last change still hold.</summary>
    internal long TransformVersion { get; private set; }

    internal void TransformsChanged() => TransformVersion++;

    /// <summary>Simulated seconds since the world began.</summary>
    public double Time { get; private set; }
    public float DeltaTime { get; private set; }
    public int FrameCount { get; private set; }

    public string SceneName { get; private set; } = "";
    public bool CursorVisible { get; set; } = true;
    /// <summary>How interface text measures as it is drawn: the window's fonts once a window sets them, else an estimate.</summary>
    public ITextMeasure TextMeasure { get; set; } = EstimatedTextMeasure.Instance;
    public int ExceptionCount { get; private set; }
    public int ContentErrorCount { get; private set; }

    /// <summary>The game asked for a scene (before it is known to exist): the run's "--until" hook.</summary>
    public event Action<string>? SceneRequested;
    /// <summary>A scene was built and started.</summary>
    public event Action<string>? SceneLoaded;

    /// <summary>The scene's camera, looked up again only when a camera comes or goes.</summary>
    public Camera? MainCamera
    {
        get
        {
            if (_cameraStale || _camera is { IsDestroyed: true })
            {
                _camera = FindComponent<Camera>();
                _cameraStale = false;
            }
            return _camera;
        }
    }

    // ---- objects ----

    public SceneObject Create(string name, SceneObject? parent = null)
    {
        var obj = new SceneObject(this, name) { Id = ++_nextId };
        if (parent == null) Roots.Add(obj);
        else obj.SetParent(parent);
        return obj;
    }

    /// <summary>Finds an active object by exact name, searching the tree depth first.</summary>
    public SceneObject? Find(string name, bool includeInactive = false)
    {
        foreach (var root in Roots)
            if (root.FindInTree(name, includeInactive) is { } found) return found;
        return null;
    }

    public SceneObject? FindWithTag(string tag) => AllObjects(false).FirstOrDefault(o => o.Tag == tag);

    public List<SceneObject> FindAllWithTag(string tag) => AllObjects(false).Where(o => o.Tag == tag).ToList();

    /// <summary>The first live component of a type on an active object.</summary>
    public T? FindComponent<T>(bool includeInactive = false) where T : class
    {
        var all = Lifecycle.Components;
        for (int i = 0; i < all.Count; i++)
            if (all[i] is T t && !all[i].IsDestroyed && (includeInactive || all[i].Owner.ActiveInHierarchy)) return t;
        return null;
    }

    public List<T> FindComponents<T>(bool includeInactive = false) where T : class =>
        Lifecycle.All.Where(c => includeInactive || c.Owner.ActiveInHierarchy).OfType<T>().ToList();

    public IEnumerable<SceneObject> AllObjects(bool includeInactive = true)
    {
        foreach (var root in Roots.ToArray())
            foreach (var o in root.SelfAndDescendants())
                if (!o.IsDestroyed && (includeInactive || o.ActiveInHierarchy)) yield return o;
    }

    /// <summary>Copies an object with its children and components, under a parent or as a root.</summary>
    public SceneObject Instantiate(SceneObject original, SceneObject? parent = null) =>
        Cloning.Clone(this, original, parent);

    /// <summary>Destroys an object, its children and components at once; their timers, tweens and sequences go with them.</summary>
    public void Destroy(SceneObject obj)
    {
        if (obj.IsDestroyed) return;
        foreach (var child in obj.Children.ToArray()) Destroy(child);
        foreach (var c in obj.Components.ToArray()) DestroyComponent(c);
        obj.IsDestroyed = true;
        obj.RefreshActive();
        if (obj.Parent != null) obj.Parent.DetachChild(obj);
        else Roots.Remove(obj);
        if (_pressed == obj) _pressed = null;
    }

    public void Destroy(Component component) => DestroyComponent(component);

    private void DestroyComponent(Component c)
    {
        if (c.IsDestroyed) return;
        Lifecycle.Destroy(c);
        if (c is Collider col) _colliders.Remove(col);
        if (c is Camera) _cameraStale = true;
    }

    /// <summary>Keeps a root object (it becomes one if it is not) alive through scene loads.</summary>
    public void MakePersistent(SceneObject obj)
    {
        if (obj.Parent != null) obj.SetParent(null, keepWorldPosition: true);
        obj.IsPersistent = true;
    }

    internal void OnComponentAttached(Component c)
    {
        if (c is Camera) _cameraStale = true;
        if (c is Collider col)
        {
            col.ColliderId = ++_nextColliderId;
            _colliders.Add(col);
        }
    }

    // ---- scenes ----

    /// <summary>Asks for a scene; it replaces the current one at the start of the next frame.</summary>
    public void LoadScene(string name)
    {
        SceneRequested?.Invoke(name);
        if (!Catalog.Contains(name))
        {
            Log.Error($"scene \"{name}\" is not in the game yet; staying in \"{SceneName}\"");
            return;
        }
        _pendingLoad = name;
    }

    /// <summary>Asks for the scene at a position of the scene list.</summary>
    public void LoadScene(int index)
    {
        if (index < 0 || index >= Catalog.Count)
        {
            Log.Error($"there is no scene at position {index}; staying in \"{SceneName}\"");
            return;
        }
        LoadScene(Catalog.NameAt(index));
    }

    public bool IsLoadPending => _pendingLoad != null;

    private void ApplyLoad()
    {
        var name = _pendingLoad!;
        _pendingLoad = null;
        foreach (var root in Roots.ToArray())
            if (!root.IsPersistent) Destroy(root);
        _pressed = null;
        SceneName = name;
        BuildScene(Catalog.BuilderOf(name));
        SceneLoaded?.Invoke(name);
    }

    /// <summary>Runs a scene builder with hooks held back until every field is bound.</summary>
    public void BuildScene(Action<World> build)
    {
        _building = true;
        Lifecycle.BeginDeferral();
        try { build(this); }
        finally
        {
            _building = false;
            Lifecycle.EndDeferral();
        }
    }

    public bool IsBuilding => _building;

    // ---- the frame ----

    /// <summary>Runs one frame of <paramref name="deltaTime"/> seconds (see the order above).</summary>
    public void Step(float deltaTime)
    {
        FrameCount++;
        Audio.Clear();
        // A scene load lands at the time it was asked for, before this frame's time passes.
        if (_pendingLoad != null) ApplyLoad();

        DeltaTime = deltaTime;
        Time += DeltaTime;
        Lifecycle.RunStarts();

        _raw.Clear();
        _input.Poll(_raw);
        Input.Apply(_raw, deltaTime);
        DispatchPointer();

        Lifecycle.RunUpdates();
        DelayedCalls.RunDue();
        Sequences.Resume();
        Tweens.Advance();
        Animation.Advance();
        Physics.DetectContacts();
        Lifecycle.RunLateUpdates();
        Lifecycle.Compact();
    }

    /// <summary>The pointer in world units at depth 0.</summary>
    public Vector3 PointerWorld => Camera.ScreenToWorld(MainCamera, Input.PointerPosition);

    private void DispatchPointer()
    {
        if (Input.PointerPressed)
        {
            var p = PointerWorld;
            _pressed = Physics.PointerHit(new Vector2(p.X, p.Y))?.Owner;
            if (_pressed != null) SendPointer(_pressed, static c => c.OnPointerDown(), "OnPointerDown");
        }
        else if (_pressed != null && Input.PointerHeld)
        {
            SendPointer(_pressed, static c => c.OnPointerDrag(), "OnPointerDrag");
        }
        if (_pressed != null && Input.PointerReleased)
        {
            var released = _pressed;
            _pressed = null;
            SendPointer(released, static c => c.OnPointerUp(), "OnPointerUp");
        }
    }

    /// <summary>The object the held pointer went down on, if any.</summary>
    public SceneObject? PressedObject => _pressed;

    private void SendPointer(SceneObject target, Action<Component> hook, string name)
    {
        if (target.IsDestroyed || !target.ActiveInHierarchy) return;
        foreach (var c in target.Components.ToArray())
            if (c.IsActiveAndEnabled) Guard(c, name, hook);
    }

    // ---- errors ----

    /// <summary>Runs a hook, logging any exception with the scene, object and hook, so the frame goes on.</summary>
    internal void Guard(Component c, string name, Action<Component> hook)
    {
        try { hook(c); }
        catch (Exception e) { ReportException(c, name, e); }
    }

    public void ReportException(Component c, string handler, Exception e)
    {
        ExceptionCount++;
        Log.Error($"exception in scene \"{SceneName}\", object \"{c.Owner.Path}\", {c.GetType().Name}.{handler}: {e}");
    }

    public void ReportContentError(string message)
    {
        ContentErrorCount++;
        Log.Error($"content error in scene \"{SceneName}\": {message}");
    }
}
