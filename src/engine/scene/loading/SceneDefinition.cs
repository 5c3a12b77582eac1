namespace Breakwater.Engine;

/// <summary>
/// How to make a scene. Every root object that <paramref name="Build"/> creates belongs to it; hooks run once it has returned.
/// </summary>
public sealed record SceneDefinition(string Name, Action Build) : IShared;
