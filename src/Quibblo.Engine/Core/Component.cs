using System.Collections;

namespace Quibblo.Engine;

/// <summary>
/// Base of every behaviour attached to a <see cref="SceneObject"/>.
/// Lifecycle, in order: Awake once when the component first lives in an active object (after the
/// scene builder finishes, for built scenes); OnEnable each time it becomes enabled and active;
/// Start once at the beginning of the first frame it is enabled and active; then every frame
/// Update and LateUpdate; OnDisable when it or its object stops being active; OnDestroy once.
/// Pointer hooks arrive in the input phase, trigger hooks in the physics phase (see World.Step).
/// </summary>
public abstract class Component
{
    private bool _enabled = true;

    public SceneObject Owner { get; internal set; } = null!;
    public World World => Owner.World;

    internal bool Awoken;
    internal bool Started;
    internal bool EnabledNotified;
    public bool IsDestroyed { get; internal set; }

    /// <summary>Disabling stops Update and pointer hooks; it does not stop delayed calls or sequences.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            World.Lifecycle.Refresh(this);
        }
    }

    /// <summary>Enabled, alive and on an active object.</summary>
    public bool IsActiveAndEnabled => _enabled && !IsDestroyed && Owner.ActiveInHierarchy;

    public virtual void Awake() { }
    public virtual void OnEnable() { }
    public virtual void Start() { }
    public virtual void Update() { }
    public virtual void LateUpdate() { }
    public virtual void OnDisable() { }
    public virtual void OnDestroy() { }

    /// <summary>The pointer went down on this object's collider.</summary>
    public virtual void OnPointerDown() { }
    /// <summary>Every frame while the pointer that went down here is held.</summary>
    public virtual void OnPointerDrag() { }
    /// <summary>The pointer that went down here was released (wherever it is now).</summary>
    public virtual void OnPointerUp() { }
    /// <summary>This object's collider first touched another (at least one of them a trigger).</summary>
    public virtual void OnTriggerEnter(Collider other) { }

    /// <summary>
    /// Calls this component's own handler by name after the given seconds. It runs even if the
    /// object has been deactivated meanwhile, and is dropped if this component is destroyed.
    /// </summary>
    public void Invoke(string handler, float seconds) => World.DelayedCalls.Schedule(this, handler, seconds);

    /// <summary>Starts a timed sequence owned by this component; it ends when its object is deactivated or destroyed.</summary>
    public TimedSequence StartSequence(IEnumerator steps) => World.Sequences.Start(this, steps);

    public void StopAllSequences() => World.Sequences.StopAll(this);

    public T? GetComponent<T>() where T : class => Owner.GetComponent<T>();

    public override string ToString() => $"{GetType().Name} on \"{Owner?.Name}\"";
}
