namespace Quibblo.Engine.Tests;

/// <summary>A test world with one root object, "box", that records the animation events it receives.</summary>
internal sealed class AnimatedBox
{
    public TestWorld Test { get; } = new();
    public World World => Test.World;
    public SceneObject Box { get; }
    public EventLog Events { get; }

    public AnimatedBox()
    {
        Box = World.Create("box");
        Events = Box.AddComponent<EventLog>();
    }

    /// <summary>Adds an enabled animator playing the clip on the box (or on another object).</summary>
    public Animator Play(AnimationClip clip, SceneObject? on = null)
    {
        var animator = (on ?? Box).AddComponent<Animator>();
        animator.Clip = clip;
        return animator;
    }

    public void Step(int frames = 1) => Test.Step(frames);

    public float X => Box.LocalPosition.X;
}

/// <summary>Handlers for clip events; each call is recorded as "what@frame".</summary>
internal sealed class EventLog : Component
{
    public List<string> Calls { get; } = [];

    public void hit() => Record("hit");
    public void mark(string label) => Record(label);
    public void count(int n) => Record($"count {n}");

    /// <summary>Disables the object's animator, as the game's stop handlers do.</summary>
    public void stop()
    {
        Record("stop");
        GetComponent<Animator>()!.Enabled = false;
    }

    private void Record(string what) => Calls.Add($"{what}@{World.FrameCount}");
}
