namespace Breakwater.Engine;

/// <summary>A place to look from and a lens to look through.</summary>
/// <param name="HalfHeight">Half the height of the view: in metres if orthographic, else at a distance of one metre.</param>
/// <param name="Aspect">Width over height.</param>
public readonly record struct Viewpoint(
    Vector3 Position, Quaternion Rotation, bool IsOrthographic, float HalfHeight, float Aspect, float Near, float Far)
{
    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;
    public Vector2 HalfSize => new(HalfHeight * Aspect, HalfHeight);
    public Frustum Frustum => new(ViewProjection);

    /// <summary>Takes what is seen into the cube from -1 to 1, with x right, y up and z away.</summary>
    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Rotation.Inverted) * Projection;

    private Matrix4x4 Projection
    {
        get
        {
            var depth = Far - Near;
            var lens = new Matrix4x4 { M11 = 1f / HalfSize.X, M22 = 1f / HalfSize.Y };
            return IsOrthographic
                ? lens with { M33 = 2f / depth, M43 = -(Far + Near) / depth, M44 = 1f }
                : lens with { M33 = (Far + Near) / depth, M43 = -2f * Far * Near / depth, M34 = 1f };
        }
    }

    /// <summary>The direction in which a point sees the viewer.</summary>
    public Vector3 SeenFrom(Vector3 point) => IsOrthographic ? -Forward : (Position - point).Normalized;

    /// <summary>To x and y from 0 to 1 across the view, origin bottom left, and z in metres ahead.</summary>
    public Vector3 Project(Vector3 world)
    {
        var local = Rotation.Inverted * (world - Position);
        var spread = IsOrthographic || local.Z == 0f ? 1f : local.Z;
        return new Vector3(local.XY / (HalfSize * spread * 2f) + new Vector2(0.5f), local.Z);
    }

    /// <summary>The reverse of <see cref="Project"/>.</summary>
    public Vector3 Unproject(Vector3 point)
    {
        var spread = IsOrthographic ? 1f : point.Z;
        return Position + Rotation * new Vector3((point.XY * 2f - Vector2.One) * HalfSize * spread, point.Z);
    }
}
