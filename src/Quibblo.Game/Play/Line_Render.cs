using System.Numerics;
using Quibblo.Engine;

namespace Quibblo.Game.Play;

/// <summary>A slime strand drawn from just right of "target" to just left of and above "target1", following them as they move.</summary>
public sealed class Line_Render : Component
{
    public const string StartName = "target";
    public const string EndName = "target1";

    [Optional] public LineRenderer? newline;
    [Optional] public SceneObject? target;
    [Optional] public SceneObject? target1;

    public override void Start()
    {
        newline = GetComponent<LineRenderer>();
        target = World.Find(StartName);
        target1 = World.Find(EndName);
    }

    /// <summary>After every update, so the strand meets its ends where they are drawn this frame.</summary>
    public override void LateUpdate()
    {
        if (newline == null || target == null || target1 == null) return;
        var a = target.Position;
        var b = target1.Position;
        newline.From = new Vector3(a.X + 0.5f, a.Y - 0.1f, 0);
        newline.To = new Vector3(b.X - 0.5f, b.Y + 1, 0);
    }
}
