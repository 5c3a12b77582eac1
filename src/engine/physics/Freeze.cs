namespace Breakwater.Engine;

/// <summary>Motions denied to a body: movement along the world's axes, rotation about its own. Code may still place it anywhere.</summary>
[Flags]
public enum Freeze
{
    None = 0,
    PositionX = 1,
    PositionY = 2,
    PositionZ = 4,
    RotationX = 8,
    RotationY = 16,
    RotationZ = 32,
    Position = PositionX | PositionY | PositionZ,
    Rotation = RotationX | RotationY | RotationZ,

    /// <summary>May turn about its up axis only.</summary>
    Tilt = RotationX | RotationZ,
    All = Position | Rotation,
}
