namespace Game.GlobalComponent;

/// <summary>The one-shot sounds that are asked for by kind.</summary>
public enum TypeOfSound
{
    None = -1,
    Explosion,
    hit,
    CarHit,
    CarHitHuman,
    CarHitCar,
    Klaxon,
    StrongCarHit,
    KickHumen,
    KickCar,
    KickObj,
    NormalLanding,
    HardLanding,
    RopeShoot,
    Mech,
    TransformationMain,
    GetAchievment,
    GetCollectionItem,
    Fail,
}
