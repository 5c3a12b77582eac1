namespace Game.Weapons;

/// <summary>The melee moves, by the numbers that the animator knows them by. Those below 0 are no move.</summary>
public enum MeleeAttackState
{
    None = -2,
    Idle = -1,
    PunchLeft1 = 0,
    PunchLeft2 = 1,
    PunchLeft3 = 2,
    PunchRight1 = 3,
    PunchRight2 = 4,
    PunchRight3 = 5,
    PunchRight4 = 6,
    StabRight1 = 20,
    StabRight2 = 21,
    StabRight3 = 22,
    DoubleArmHit1 = 30,
    DoubleArmHit2 = 31,
    DoubleArmHit3 = 32,
    BattleAxeHit1 = 40,
    BattleAxeHit2 = 41,
    LowKickLeft1 = 100,
    LowKickRight1 = 101,
    HighKickLeft1 = 102,
    HighKickRight1 = 103,
    HighKickRight2 = 104,
    HighKick360Right1 = 105,
    GroundSmash = 125,
}
