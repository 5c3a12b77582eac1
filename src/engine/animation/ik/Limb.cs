namespace Breakwater.Engine;

/// <summary>The ends of a humanoid that can be given goals, named as their bones are.</summary>
public enum Limb
{
    LeftHand,
    RightHand,
    LeftFoot,
    RightFoot,
}
