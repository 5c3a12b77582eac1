using System.Runtime.InteropServices;

namespace Breakwater.Engine;

/// <summary>A pose and scale as the graphics card reads it: each coordinate of the result is one dot product.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Placement(Vector4 X, Vector4 Y, Vector4 Z)
{
    public Placement(in Matrix4x4 m)
        : this(new(m.M11, m.M21, m.M31, m.M41), new(m.M12, m.M22, m.M32, m.M42), new(m.M13, m.M23, m.M33, m.M43))
    {
    }

    public static Placement Identity => new(Vector4.UnitX, Vector4.UnitY, Vector4.UnitZ);

    public bool IsMirrored => Vector3.Dot(X.AsVector3(), Vector3.Cross(Y.AsVector3(), Z.AsVector3())) < 0f;

    public Vector3 Apply(Vector3 point)
    {
        var whole = new Vector4(point, 1f);
        return new Vector3(Vector4.Dot(X, whole), Vector4.Dot(Y, whole), Vector4.Dot(Z, whole));
    }
}
