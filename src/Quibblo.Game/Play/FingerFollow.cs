using System.Numerics;
using Quibblo.Engine;

namespace Quibblo.Game.Play;

/// <summary>
/// Slime pushed around by one or more fingers at once, read from the touches every frame. A
/// finger that begins on a grabbable object takes it into its slot (slot i for touch i); while the
/// finger moves over any grabbable object, its own object follows and the variant's progress step
/// runs; over anything else the object waits. A lifted finger empties its slot, and the later
/// fingers' objects close up one slot so they keep following. Nothing returns objects or empties bars.
/// </summary>
public abstract class FingerFollow : Component
{
    public const string GrabTag = "Grab";
    public const int Slots = 1000;

    /// <summary>Slot i holds the object that finger i is moving.</summary>
    [Optional] public SceneObject?[] grabbed = new SceneObject?[Slots];
    /// <summary>How many slots from the first any finger has filled: the ones <see cref="Holds"/> looks at.</summary>
    private int _slotsUsed;

    /// <summary>The progress bar.</summary>
    public UIImage healthimage = null!;

    /// <summary>The height every finger is held at, for variants whose objects move only sideways.</summary>
    protected virtual float? FixedY => null;

    protected virtual bool IsGrabbable(SceneObject obj) => obj.Tag == GrabTag;

    /// <summary>Moves a finger's object to its finger.</summary>
    protected virtual void Follow(SceneObject held, Vector3 p) => held.Position = new Vector3(p.X, p.Y, 0);

    /// <summary>The variant's progress step, after the object moved; <paramref name="over"/> is the grabbable object under the finger.</summary>
    protected abstract void Progress(SceneObject over);

    protected virtual void Canceled() { }

    /// <summary>Whether a finger is moving the object.</summary>
    public bool Holds(SceneObject obj) => Array.IndexOf(grabbed, obj, 0, Math.Min(_slotsUsed, grabbed.Length)) >= 0;

    public override void Update()
    {
        var input = World.Input;
        for (int i = 0; i < input.TouchCount; i++)
        {
            var touch = input.GetTouch(i);
            var p = Camera.ScreenToWorld(World.MainCamera, touch.Position);
            if (FixedY is { } y) p.Y = y;
            var over = World.Physics.PointerHit(new Vector2(p.X, p.Y))?.Owner;
            bool grabbable = over != null && IsGrabbable(over);
            switch (touch.Phase)
            {
                case TouchPhase.Began when grabbable:
                    grabbed[i] = over;
                    _slotsUsed = Math.Max(_slotsUsed, i + 1);
                    break;
                case TouchPhase.Moved when grabbable && grabbed[i] is { } held:
                    Follow(held, p);
                    Progress(over!);
                    break;
                case TouchPhase.Ended:
                    grabbed[i] = null;
                    break;
                case TouchPhase.Canceled:
                    Canceled();
                    break;
            }
            if (i > 0 && grabbed[i - 1] == null && grabbed[i] != null)
            {
                grabbed[i - 1] = grabbed[i];
                grabbed[i] = null;
            }
        }
    }
}
