namespace Quibblo.Engine;

/// <summary>
/// Advances the enabled animators by the frame's time, in the order they were enabled.
/// Animators join in OnEnable and leave in OnDisable, so a frame walks no scene tree; handlers
/// that enable or disable animators during the pass take effect safely (see <see cref="Animator"/>).
/// </summary>
public sealed class AnimationSystem(World world)
{
    private readonly List<Animator> _animators = [];
    private Animator[] _buffer = new Animator[16];

    /// <summary>How many animators are enabled on active objects.</summary>
    public int Count => _animators.Count;

    internal void Add(Animator animator) => _animators.Add(animator);

    internal void Remove(Animator animator) => _animators.Remove(animator);

    internal void Advance()
    {
        int n = _animators.Count;
        if (_buffer.Length < n) _buffer = new Animator[Math.Max(n, _buffer.Length * 2)];
        _animators.CopyTo(0, _buffer, 0, n);
        float dt = world.DeltaTime;
        int frame = world.FrameCount;
        for (int i = 0; i < n; i++)
        {
            var animator = _buffer[i];
            _buffer[i] = null!;
            animator.Advance(dt, frame);
        }
    }
}
