using System.Runtime.InteropServices;

namespace Breakwater.Engine;

/// <summary>One copy of a mesh in a batch.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct MeshInstance(Placement Placement, Color Tint);
