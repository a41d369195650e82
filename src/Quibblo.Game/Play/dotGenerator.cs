using System.Numerics;
using Quibblo.Engine;

namespace Quibblo.Game.Play;

/// <summary>
/// Draws red dots with the pointer. A press puts a dot down; while held over something (but not
/// over the colour bars) the current dot follows, and a new one starts after the pointer left
/// everything, each drawn in front of the ones before. A tap (less than 0.1 of travel) takes its
/// dot away again and turns the tapped picture red, once.
/// </summary>
public sealed class dotGenerator : Component
{
    public const string ColourBarsTag = "colorBars";
    public const float TapDistance = 0.1f;
    public const float DepthStep = 0.01f;
    public static readonly Color Red = new(1, 0, 0);

    /// <summary>The dot copied for each new dot.</summary>
    public SceneObject dot = null!;
    /// <summary>The dot following the pointer, or none.</summary>
    [Optional] public SceneObject? currentDot;
    /// <summary>The pointer's world point at depth <see cref="currentZindex"/>.</summary>
    public Vector3 location;
    /// <summary>The pointer's point when the current dot was made.</summary>
    public Vector3 startingLocation;
    /// <summary>What the last tap landed on.</summary>
    [Optional] public Collider? hit;
    public bool stop = true;
    public float currentZindex;

    public override void Update()
    {
        var input = World.Input;
        var pointer = World.PointerWorld;
        location = new Vector3(pointer.X, pointer.Y, currentZindex);
        if (input.PointerPressed) MakeDot();
        else if (input.PointerReleased) EndTouch();
        else if (input.PointerHeld) Drawing();

        if (hit is { IsDestroyed: false } tapped && !stop && tapped.Owner.Tag != ColourBarsTag)
        {
            World.Log.Info("Collided With " + tapped.Owner.Name);
            if (tapped.Owner.GetComponent<SpriteRenderer>() is { } picture) picture.Color = Red;
            stop = true;
        }
    }

    private void Drawing()
    {
        var under = World.Physics.PointerHit(new Vector2(location.X, location.Y));
        if (under != null)
        {
            if (under.Owner.Tag == ColourBarsTag) return;
            if (currentDot == null) MakeDot();
            currentDot!.Position = location;
        }
        else if (currentDot != null)
        {
            currentDot = null;
        }
    }

    private void MakeDot()
    {
        var made = World.Instantiate(dot);
        made.Position = location;
        made.Euler = Vector3.Zero;
        if (made.GetComponent<Graphic>() is { } picture) picture.Color = Red;
        made.SetParent(Owner, keepWorldPosition: true);
        currentZindex -= DepthStep;
        made.Position = made.Position with { Z = currentZindex };
        currentDot = made;
        startingLocation = location;
    }

    private void EndTouch()
    {
        if (Vector3.Distance(startingLocation, location) >= TapDistance) return;
        if (currentDot != null) World.Destroy(currentDot);
        currentDot = null;
        hit = World.Physics.PointerHit(new Vector2(location.X, location.Y));
        stop = false;
    }
}
