namespace Breakwater.Content;

/// <summary>A side of the body. Its number is the sign of x on that side.</summary>
public enum BodySide
{
    Left = -1,
    Right = 1,
}
