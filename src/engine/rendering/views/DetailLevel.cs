namespace Breakwater.Engine;

/// <summary>A simpler mesh that takes over from a distance in metres.</summary>
public readonly record struct DetailLevel(float From, Mesh Mesh);
