using System.Numerics;

namespace Quibblo.Engine;

/// <summary>The transform value each tween kind drives: position, local scale or Euler angles.</summary>
internal static class TweenTransform
{
    public static Vector3 Read(SceneObject obj, TweenKind kind, bool local) => kind switch
    {
        TweenKind.MoveTo => local ? obj.LocalPosition : obj.Position,
        TweenKind.ScaleTo => obj.LocalScale,
        _ => local ? obj.LocalEuler : obj.Euler,
    };

    /// <summary>Writes only the axes the request names, so the others stay free for anything else.</summary>
    public static void Write(SceneObject obj, TweenRequest request, Vector3 value)
    {
        if (request.X is null && request.Y is null && request.Z is null) return;
        var v = Read(obj, request.Kind, request.IsLocal);
        if (request.X.HasValue) v.X = value.X;
        if (request.Y.HasValue) v.Y = value.Y;
        if (request.Z.HasValue) v.Z = value.Z;
        switch (request.Kind)
        {
            case TweenKind.MoveTo when request.IsLocal: obj.LocalPosition = v; break;
            case TweenKind.MoveTo: obj.Position = v; break;
            case TweenKind.ScaleTo: obj.LocalScale = v; break;
            case TweenKind.RotateTo or TweenKind.RotateBy when request.IsLocal: obj.LocalEuler = v; break;
            case TweenKind.RotateTo or TweenKind.RotateBy: obj.Euler = v; break;
        }
    }
}
