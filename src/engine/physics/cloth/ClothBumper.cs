namespace Breakwater.Engine;

/// <summary>A capsule between two bones that cloth stays out of.</summary>
public readonly record struct ClothBumper(SceneObject From, SceneObject To, float Radius);
