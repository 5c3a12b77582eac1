using System.Runtime.InteropServices;

namespace Breakwater.Engine;

/// <summary>A corner of a mesh, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, PackedColor Color, Finish Finish);
