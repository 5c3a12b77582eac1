namespace Game.Character;

/// <summary>How a person gets about. The last four are also the kinds of prop that can be ridden.</summary>
public enum HumanoidBehaiviour
{
    Walk,
    Idel,
    SkateBoard,
    HoverBoard,
    Gyro,
    SmallBicycle,
}
