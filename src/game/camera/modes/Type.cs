namespace Game.Character.Modes;

/// <summary>The kinds of camera mode. Elsewhere it goes by the name <c>CameraModeType</c>.</summary>
public enum Type
{
    ThirdPerson,
    ThirdPersonVehicle,
    RTS,
    RPG,
    LookAt,
    Orbit,
    Dead,
    FPS,
    Debug,
    None,
    Shop,
    Fly,
    ThirdPersonBig,
}
