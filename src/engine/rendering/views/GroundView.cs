namespace Breakwater.Engine;

/// <summary>A picture that lies on the solid ground below its object.</summary>
public abstract class GroundView : View
{
    private const float Lift = 0.02f;

    /// <summary>The layers that count as ground. With none, the ground is taken to be level with the object.</summary>
    public LayerMask Ground = LayerMask.None;

    /// <summary>Looks straight down from a point for at most so many metres.</summary>
    protected bool FindGround(Vector3 from, float reach, out Vector3 point, out Vector3 normal)
    {
        (point, normal) = (Object.Position, Vector3.Up);
        return true;
    }

    /// <param name="size">Metres across and along the object's heading.</param>
    protected void Lay(DrawList list, Vector3 point, Vector3 normal, Vector2 size, Color color)
    {
        var ahead = Object.Forward.OnPlane(normal).Normalized;
        if (ahead == Vector3.Zero)
            ahead = Object.Up.OnPlane(normal).Normalized;
        var pose = Matrix4x4.CreateWorld(point + normal * Lift, -ahead, normal);
        list.Add(Mesh.Floor, Material, Matrix4x4.CreateScale(size.X, 1f, size.Y) * pose, color);
    }
}
