using System.Runtime.CompilerServices;

namespace Breakwater.Engine;

/// <summary>The six planes round what a camera sees.</summary>
public readonly struct Frustum
{
    private readonly Planes planes;

    /// <param name="viewProjection">Takes what is seen into the cube from -1 to 1.</param>
    public Frustum(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        for (var axis = 0; axis < 3; axis++)
        {
            planes[axis * 2] = columns.W + columns[axis];
            planes[axis * 2 + 1] = columns.W - columns[axis];
        }
    }

    /// <summary>True unless the box lies wholly outside one of the planes.</summary>
    public bool Touches(in Bounds box)
    {
        var center = new Vector4(box.Center, 1f);
        var half = new Vector4(box.HalfSize, 0f);
        foreach (var plane in planes)
        {
            if (!(Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), half) >= 0f))
                return false;
        }

        return true;
    }

    [InlineArray(6)]
    private struct Planes
    {
        private Vector4 first;
    }
}
