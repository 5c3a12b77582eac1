namespace Game.Effects;

/// <summary>What a blast finds on a collider, which decides what it does to it.</summary>
public enum ExplodableTypes
{
    None = 0,
    HitEntity = 2,
    BodyPartDMGReceiver = 3,

    /// <summary>A fixed prop that can be knocked loose.</summary>
    PDO = 4,
    Ragdoll = 5,
}
