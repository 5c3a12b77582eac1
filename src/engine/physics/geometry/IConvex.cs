using Jitter2.Collision;

namespace Breakwater.Engine;

/// <summary>A convex piece of geometry.</summary>
internal interface IConvex : ISupportMappable
{
    /// <summary>The point of the piece nearest to another; that point itself when it is inside.</summary>
    Vector3 NearestPoint(Vector3 point);
}
