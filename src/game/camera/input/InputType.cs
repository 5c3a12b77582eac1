/*
 * Numbers the slots of the hub's array and, by declaration order, bounds the groups that
 * InputManager switches together.
 */
namespace Game.Character.Input;

/// <summary>The slots of the input hub.</summary>
public enum InputType
{
    Pan,
    Zoom,
    Rotate,
    Move,
    Reset,
    Aim,
    Fire,
    Crouch,
    Walk,
    Sprint,
    Jump,
    Die,
    WaypointPos,
    ShootRope,
    MeleeArm,
    MeleeFoot,
    Fly,
    Action,
    InputLast,
    Laser,
    Flame,
    Webthrow,
    Ballonthrow,
    Bubblethrow,
}
