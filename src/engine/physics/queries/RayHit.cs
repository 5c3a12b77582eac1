namespace Breakwater.Engine;

/// <summary>Where a ray or a swept sphere met a collider.</summary>
/// <param name="Distance">How far the ray, or the sphere's centre, had travelled.</param>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The body that the collider belongs to, if any.</summary>
    public RigidBody? Body => Collider.Body;
}
