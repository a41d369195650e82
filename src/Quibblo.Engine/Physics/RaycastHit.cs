namespace Quibblo.Engine;

/// <summary>A collider met by a ray from the camera, at a distance along +z.</summary>
public readonly record struct RaycastHit(Collider Collider, float Distance);
