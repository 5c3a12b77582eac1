namespace Breakwater.Engine;

// The local pose is the truth. The world pose is worked out when it is read, and a stale object's descendants are always stale too.
public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Vector3 position;
    private Quaternion rotation;
    private Vector3 scale;
    private bool stale = true;
    private bool poseIsWatched;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocalPose(value, localRotation);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocalPose(localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (value == localScale || !Accepts(value.AllFinite))
                return;
            localScale = value;
            MarkMoved();
        }
    }

    /// <summary>Pitch, yaw and roll relative to the parent, in degrees; read back in [0, 360).</summary>
    public Vector3 LocalAngles
    {
        get => localRotation.Angles;
        set => LocalRotation = Quaternion.FromAngles(value);
    }

    public Vector3 Position
    {
        get => Fresh.position;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh.rotation;
        set => LocalRotation = RotationInParent(value);
    }

    /// <summary>The product of the local scales down to here. Objects are never sheared.</summary>
    public Vector3 Scale => Fresh.scale;

    /// <summary>Pitch, yaw and roll in the world, in degrees; read back in [0, 360).</summary>
    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Quaternion.FromAngles(value);
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.Facing(value);
    }

    public Vector3 Up
    {
        get => Rotation * Vector3.Up;
        set => Rotation = Quaternion.Between(Vector3.Up, value);
    }

    public Vector3 Right
    {
        get => Rotation * Vector3.Right;
        set => Rotation = Quaternion.Between(Vector3.Right, value);
    }

    /// <summary>From local space to the world, for row vectors.</summary>
    public Matrix4x4 Matrix
    {
        get
        {
            var matrix = Matrix4x4.CreateFromQuaternion(Rotation);
            matrix.X *= scale.X;
            matrix.Y *= scale.Y;
            matrix.Z *= scale.Z;
            matrix.Translation = position;
            return matrix;
        }
    }

    private SceneObject Fresh
    {
        get
        {
            if (stale)
                ComputeWorldPose();
            return this;
        }
    }

    public void SetPose(Vector3 newPosition, Quaternion newRotation) =>
        SetLocalPose(Parent?.PointToLocal(newPosition) ?? newPosition, RotationInParent(newRotation));

    /// <summary>A pose that is not finite is refused with an error. The all-zero rotation means none.</summary>
    public void SetLocalPose(Vector3 newPosition, Quaternion newRotation)
    {
        if (newPosition == localPosition && newRotation == localRotation)
            return;
        float squared = newRotation.LengthSquared();
        if (!Accepts(newPosition.AllFinite && float.IsFinite(squared)))
            return;
        if (MathF.Abs(squared - 1f) > 1e-6f)
            newRotation = squared < 1e-12f ? Quaternion.Identity : Quaternion.Normalize(newRotation);
        (localPosition, localRotation) = (newPosition, newRotation);
        MarkMoved();
    }

    /// <summary>Faces a point; stays as it is when already standing on it.</summary>
    public void LookAt(Vector3 point, Vector3? up = null)
    {
        if ((point - Position).Length() > Vectors.Tiny)
            Rotation = Quaternion.Facing(point - Position, up ?? Vector3.Up);
    }

    /// <summary>Turns about this object's own axes, in degrees.</summary>
    public void Turn(float pitch, float yaw, float roll) => LocalRotation *= Quaternion.FromAngles(pitch, yaw, roll);

    /// <summary>Swings round a world axis through a point, turning with it.</summary>
    public void Orbit(Vector3 point, Vector3 axis, float degrees)
    {
        Quaternion turn = Quaternion.Around(axis, degrees);
        SetPose(point + turn * (Position - point), turn * Rotation);
    }

    public Vector3 PointToWorld(Vector3 local) => Position + rotation * (local * scale);

    public Vector3 PointToLocal(Vector3 point) => Divide(DirectionToLocal(point - Position), scale);

    /// <summary>Turns only: scale plays no part.</summary>
    public Vector3 DirectionToWorld(Vector3 local) => Rotation * local;

    /// <inheritdoc cref="DirectionToWorld"/>
    public Vector3 DirectionToLocal(Vector3 direction) => Rotation.Inverted * direction;

    private static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0f ? 0f : a.X / b.X, b.Y == 0f ? 0f : a.Y / b.Y, b.Z == 0f ? 0f : a.Z / b.Z);

    private Quaternion RotationInParent(Quaternion inWorld) => Parent is null ? inWorld : Parent.Rotation.Inverted * inWorld;

    private bool Accepts(bool finite)
    {
        if (!finite)
            Log.Error($"{Path} refused a pose that is not finite.\n{Environment.StackTrace}");
        return finite;
    }

    private void ComputeWorldPose()
    {
        (position, rotation, scale) = Parent is { } parent
            ? (parent.PointToWorld(localPosition), parent.rotation * localRotation, parent.scale * localScale)
            : (localPosition, localRotation, localScale);
        stale = false;
    }

    private void MarkMoved()
    {
        if (stale)
            return;
        stale = true;
        if (poseIsWatched)
            RaiseOnRunning(Hook.PoseChanged);
        foreach (SceneObject child in Children)
            child.MarkMoved();
    }
}
