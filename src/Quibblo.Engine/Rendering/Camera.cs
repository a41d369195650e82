using System.Numerics;

namespace Quibblo.Engine;

/// <summary>
/// The orthographic camera, looking along +z. It shows <see cref="Screen.WorldHeight"/> units of
/// height centred on its object's position. A scene without one uses a camera at the origin.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The camera position in world units; a scene without a camera object sees from the origin.</summary>
    public static Vector2 CentreOf(Camera? camera) =>
        camera is null ? Vector2.Zero : new Vector2(camera.Owner.Position.X, camera.Owner.Position.Y);

    /// <summary>Reference pixels (y down) to a world point at depth 0.</summary>
    public static Vector3 ScreenToWorld(Camera? camera, Vector2 screen)
    {
        var c = CentreOf(camera);
        return new Vector3(
            c.X + (screen.X - Screen.ReferenceWidth / 2f) / Screen.PixelsPerUnit,
            c.Y + (Screen.ReferenceHeight / 2f - screen.Y) / Screen.PixelsPerUnit,
            0f);
    }

    /// <summary>World point to reference pixels (y down).</summary>
    public static Vector2 WorldToScreen(Camera? camera, Vector3 world)
    {
        var c = CentreOf(camera);
        return new Vector2(
            (world.X - c.X) * Screen.PixelsPerUnit + Screen.ReferenceWidth / 2f,
            Screen.ReferenceHeight / 2f - (world.Y - c.Y) * Screen.PixelsPerUnit);
    }
}
