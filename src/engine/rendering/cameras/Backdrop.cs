namespace Breakwater.Engine;

/// <summary>What a camera shows where it sees nothing.</summary>
public enum Backdrop
{
    Sky,
    Color,

    /// <summary>Whatever cameras of lower depth have drawn.</summary>
    None,
}
