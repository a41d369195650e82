using System.Collections;
using System.Numerics;
using Quibblo.Engine;

namespace Quibblo.Game.Shared.Components;

/// <summary>
/// A push button drawn as a sprite. A press on its collider, with nothing else in front of it,
/// scales it up, shows its down picture and sends <see cref="ActionDown"/>; sliding off and back
/// on is followed while the finger stays down; a release over it shows the pressed picture and
/// sends <see cref="ActionUp"/> to <see cref="targetObject"/>, with <see cref="itemNumber"/>
/// unless that is 0. A disabled button (or one whose collider is disabled) cannot be pressed.
/// </summary>
public sealed class SpriteButton : Component, IHandlerSource
{
    private const float RayLength = 1e8f;
    // Another collider blocks a press only when it is nearer the camera than the button by more than this.
    private const float InFront = 0.01f;
    // Absorbs the rounding of summed frame times, so 0.05 s of scaling takes three frames at 60 a second.
    private const double Epsilon = 1e-6;

    /// <summary>The camera presses are seen through; found at start when empty (none at all: the default view).</summary>
    [Optional] public Camera? viewCamera;
    public string buttonDownSprite = "button_down";
    public string buttonUpSprite = "button_up";
    public string buttonPressedSprite = "button_up";
    /// <summary>Sent with the release message; 0 sends the message without an argument.</summary>
    public int itemNumber;
    /// <summary>The three pictures as ids in <see cref="sprites"/>, resolved at start; -1 leaves the picture alone.</summary>
    public int buttonDownSpriteId = -1;
    public int buttonUpSpriteId = -1;
    public int buttonPressedSpriteId = -1;
    [Optional] public AudioClip? buttonDownSound;
    [Optional] public AudioClip? buttonUpSound;
    [Optional] public AudioClip? buttonPressedSound;
    [Optional] public SceneObject? targetObject;
    public string ActionDown = "";
    public string ActionUp = "";
    public event ButtonHandlerDelegate? ButtonPressedEvent;
    public event ButtonHandlerDelegate? ButtonAutoFireEvent;
    public event ButtonHandlerDelegate? ButtonDownEvent;
    public event ButtonHandlerDelegate? ButtonUpEvent;
    /// <summary>The picture that is swapped; the button's own one when left empty.</summary>
    [Optional] public Graphic? sprite;
    /// <summary>The pictures the ids point into, by name.</summary>
    public SpriteCollection sprites = new();
    /// <summary>A press is being handled; no new press is looked for meanwhile.</summary>
    public bool buttonDown;
    public float targetScale = 1.1f;
    public float scaleTime = 0.05f;
    public float pressedWaitTime = 0.3f;

    private Collider _collider = null!;
    private AudioSource? _audio;

    public override void OnEnable() => buttonDown = false;

    public override void Start()
    {
        viewCamera ??= FindCamera();
        sprite ??= GetComponent<Graphic>();
        if (sprite != null)
        {
            buttonDownSpriteId = Resolve(buttonDownSprite);
            buttonUpSpriteId = Resolve(buttonUpSprite);
            buttonPressedSpriteId = Resolve(buttonPressedSprite);
        }
        _collider = GetComponent<Collider>() ?? AddBox();
        _audio = GetComponent<AudioSource>();
        if (_audio == null && (buttonDownSound ?? buttonUpSound ?? buttonPressedSound) != null)
            _audio = Owner.AddComponent<AudioSource>();
    }

    public override void Update()
    {
        if (buttonDown) return;
        // With no finger down the pointer shows as touch 0, so a mouse press is seen here, once.
        foreach (var touch in World.Input.Touches)
            if (touch.Phase == TouchPhase.Began && IsPressAt(touch.Position))
            {
                StartSequence(Press(touch.FingerId));
                return;
            }
    }

    /// <summary>The handler names this button sends to its target, for the content check.</summary>
    public IEnumerable<(SceneObject Target, string Handler)> HandlerNames()
    {
        if (targetObject == null) yield break;
        if (ActionDown.Length > 0) yield return (targetObject, ActionDown);
        if (ActionUp.Length > 0) yield return (targetObject, ActionUp);
    }

    private IEnumerator Press(int finger)
    {
        buttonDown = true;
        bool held = true;
        var baseScale = Owner.LocalScale;
        if (targetScale != 1) yield return Scale(baseScale, 1, targetScale);
        Show(buttonDownSpriteId);
        Send(ActionDown, null);
        ButtonDownEvent?.Invoke(this);
        yield return null;

        while (TryFindCursor(finger, out var cursor))
        {
            bool over = World.Physics.Raycast(_collider, WorldPoint(cursor), RayLength) != null;
            if (held && !over)
            {
                if (targetScale != 1) yield return Scale(baseScale, targetScale, 1);
                Play(buttonUpSound);
                Show(buttonUpSpriteId);
                ButtonUpEvent?.Invoke(this);
                held = false;
            }
            else if (!held && over)
            {
                if (targetScale != 1) yield return Scale(baseScale, 1, targetScale);
                Play(buttonDownSound);
                Show(buttonDownSpriteId);
                ButtonDownEvent?.Invoke(this);
                held = true;
            }
            if (held) ButtonAutoFireEvent?.Invoke(this);
            yield return null;
        }

        if (held)
        {
            if (targetScale != 1) yield return Scale(baseScale, targetScale, 1);
            Play(buttonPressedSound);
            Show(buttonPressedSpriteId);
            Send(ActionUp, itemNumber != 0 ? itemNumber : null);
            ButtonUpEvent?.Invoke(this);
            ButtonPressedEvent?.Invoke(this);
            // A handler above may have hidden the button: then the rest picture comes back at once.
            if (Owner.ActiveInHierarchy) yield return Wait.Seconds(pressedWaitTime);
            Show(buttonUpSpriteId);
        }
        buttonDown = false;
    }

    /// <summary>Scales from base × from to base × to over <see cref="scaleTime"/> seconds, ending exactly at base × to.</summary>
    private IEnumerator Scale(Vector3 baseScale, float from, float to)
    {
        double start = World.Time;
        for (double s = 0; s + Epsilon < scaleTime; s = World.Time - start)
        {
            Owner.LocalScale = baseScale * float.Lerp(from, to, (float)(s / scaleTime));
            yield return null;
        }
        Owner.LocalScale = baseScale * to;
    }

    /// <summary>The ray through a screen point meets this button's collider, and no other collider lies in front of it.</summary>
    private bool IsPressAt(Vector2 screen)
    {
        var point = WorldPoint(screen);
        if (World.Physics.Raycast(_collider, point, RayLength) is not { } hit) return false;
        return World.Physics.RaycastAll(point, hit.Distance - InFront).Count == 0;
    }

    /// <summary>Where the press's finger is now; false once it has lifted.</summary>
    private bool TryFindCursor(int finger, out Vector2 screen)
    {
        var input = World.Input;
        screen = input.PointerPosition;
        foreach (var touch in input.Touches)
            if (touch.FingerId == finger)
            {
                screen = touch.Position;
                return touch.Phase is not (TouchPhase.Ended or TouchPhase.Canceled);
            }
        return false;
    }

    private Vector2 WorldPoint(Vector2 screen)
    {
        var p = Camera.ScreenToWorld(viewCamera, screen);
        return new Vector2(p.X, p.Y);
    }

    private void Send(string handler, object? argument)
    {
        if (targetObject is { IsDestroyed: false } && handler.Length > 0) Messages.Send(targetObject, handler, argument);
    }

    private void Show(int id)
    {
        if (id != -1 && sprite != null) sprite.Sprite = sprites[id];
    }

    private void Play(AudioClip? clip) => _audio?.PlayOneShot(clip);

    /// <summary>The first camera on this object or up its parents, else the scene's camera.</summary>
    private Camera? FindCamera()
    {
        for (var o = Owner; o != null; o = o.Parent)
            if (o.GetComponent<Camera>() is { } camera) return camera;
        return World.MainCamera;
    }

    /// <summary>A picture name as an id in the collection; an empty name is -1, an unknown one is reported.</summary>
    private int Resolve(string name)
    {
        if (string.IsNullOrEmpty(name)) return -1;
        int id = sprites.IdOf(name);
        if (id == -1) World.ReportContentError($"sprite button \"{Owner.Path}\" has no picture \"{name}\" among its sprites");
        return id;
    }

    /// <summary>The collider a button without one gets: a box the size of its picture, 0.2 deep.</summary>
    private BoxCollider AddBox()
    {
        var box = Owner.AddComponent<BoxCollider>();
        if (GetComponent<Graphic>() is { } picture) box.Size = picture.Size;
        box.Depth = 0.2f;
        return box;
    }
}
