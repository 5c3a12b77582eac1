using Jitter2.LinearMath;

namespace Breakwater.Engine;

/// <summary>A placed convex shape: a primitive, or a convex mesh inside its box.</summary>
internal readonly record struct Solid(RoundedBox Box, CollisionMesh? ConvexMesh) : IConvex
{
    /// <summary>A rounded shape has no faces.</summary>
    public int FaceCount => ConvexMesh?.Hull!.Faces.Length ?? (Box.Radius > 0f ? 0 : 6);

    /// <summary>A face's outward normal, and its distance from the centre of the box.</summary>
    public (Vector3 Normal, float Distance) Face(int index)
    {
        if (ConvexMesh?.Hull is { } hull)
            return (Box.Rotation * hull.Faces[index].Normal, -hull.Faces[index].D);
        return (Box.Rotation * Vector3.Zero.WithElement(index % 3, index < 3 ? 1f : -1f), Box.HalfSize[index % 3]);
    }

    /// <summary>How far the shape reaches from the centre of the box along a unit direction.</summary>
    public float Reach(Vector3 direction)
    {
        if (ConvexMesh?.Hull is not { } hull)
            return Box.Reach(direction);
        var local = Box.Rotation.Inverted * direction;
        return Vector3.Dot(hull.Furthest(local), local);
    }

    /// <summary>For a mesh, the nearest point of its surface even from inside.</summary>
    public Vector3 NearestPoint(Vector3 point)
    {
        if (ConvexMesh is not { } mesh)
            return Box.NearestPoint(point);
        var local = Box.Rotation.Inverted * (point - Box.Center) + mesh.Bounds.Center;
        return Box.Center + Box.Rotation * (mesh.NearestPoint(local) - mesh.Bounds.Center);
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        if (ConvexMesh?.Hull is { } hull)
            result = Box.Center + Box.Rotation * hull.Furthest(Box.Rotation.Inverted * (Vector3)direction);
        else
            Box.SupportMap(direction, out result);
    }

    public void GetCenter(out JVector point) => point = ConvexMesh?.Hull is { } hull ? Box.Center + Box.Rotation * hull.Heart : Box.Center;
}
