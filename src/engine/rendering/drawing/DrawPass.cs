namespace Breakwater.Engine;

/// <summary>The stages of a picture, in the order they are drawn. The sky is filled in after the solid things.</summary>
public enum DrawPass
{
    Solid,
    Decal,
    SeeThrough,
    OnTop,
}
