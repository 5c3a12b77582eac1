namespace Breakwater.Engine;

/// <summary>A named moment of a clip, announced to the components of the animator's object as playback passes it.</summary>
public readonly record struct ClipEvent(float Seconds, string Name);
