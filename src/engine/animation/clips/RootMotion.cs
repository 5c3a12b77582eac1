namespace Breakwater.Engine;

/// <summary>How far a clip carries its object.</summary>
/// <param name="Move">Metres along the object's own axes.</param>
/// <param name="Yaw">Degrees to the right.</param>
public readonly record struct RootMotion(Vector3 Move, float Yaw = 0f)
{
    public static RootMotion operator +(RootMotion a, RootMotion b) => new(a.Move + b.Move, a.Yaw + b.Yaw);

    public static RootMotion operator *(RootMotion motion, float factor) => new(motion.Move * factor, motion.Yaw * factor);
}
