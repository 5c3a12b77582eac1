/*
 * Turns the names of animator parameters into integer ids once, when the type is initialised, so
 * that callers pass a ready id instead of a string. Each name comes from nameof on the field
 * itself, so renaming a field changes its id and breaks the match with the graph unless the
 * parameter there is renamed too. WingsFly uses these ids on two animators, reading from the
 * hero's and writing to the wings'.
 */
namespace Game.Character.CharacterController;

/// <summary>The parameters of the hero's animator that the locomotion writes. Each is known to the graph by its own name.</summary>
internal static class HeroParameter
{
    /// <summary>
    /// The ids are computed at run time, so they are readonly fields and not constants, and cannot
    /// serve as case labels.
    /// </summary>
    public static readonly int Forward = Animator.Hash(nameof(Forward));
    public static readonly int Turn = Animator.Hash(nameof(Turn));
    public static readonly int Crouch = Animator.Hash(nameof(Crouch));
    public static readonly int OnGround = Animator.Hash(nameof(OnGround));
    public static readonly int Jump = Animator.Hash(nameof(Jump));
    public static readonly int JumpLeg = Animator.Hash(nameof(JumpLeg));
    public static readonly int Strafe = Animator.Hash(nameof(Strafe));
    public static readonly int StrafeDir = Animator.Hash(nameof(StrafeDir));
    public static readonly int Stamina = Animator.Hash(nameof(Stamina));
    /// <summary>
    /// WingsFly reads this from the hero's animator and writes it to the wings', so both graphs
    /// must use the same name.
    /// </summary>
    public static readonly int Sprint = Animator.Hash(nameof(Sprint));
    public static readonly int Reset = Animator.Hash(nameof(Reset));
    public static readonly int Die = Animator.Hash(nameof(Die));
    public static readonly int IsMoving = Animator.Hash(nameof(IsMoving));
    public static readonly int IsOnWater = Animator.Hash(nameof(IsOnWater));
    public static readonly int GroundedSpeedMultiplier = Animator.Hash(nameof(GroundedSpeedMultiplier));
    public static readonly int UseSuperheroLandings = Animator.Hash(nameof(UseSuperheroLandings));
    public static readonly int ClimbLow = Animator.Hash(nameof(ClimbLow));
    public static readonly int ClimbMedium = Animator.Hash(nameof(ClimbMedium));
    public static readonly int NearWall = Animator.Hash(nameof(NearWall));
    public static readonly int PullUp = Animator.Hash(nameof(PullUp));
    /// <summary>
    /// WingsFly sets this on the wings' animator, with the value of IsFlying from the hero's; the
    /// two have different ids and cannot be swapped.
    /// </summary>
    public static readonly int Flying = Animator.Hash(nameof(Flying));
    public static readonly int ShootRopeFly = Animator.Hash(nameof(ShootRopeFly));
    public static readonly int ShootRopeDrag = Animator.Hash(nameof(ShootRopeDrag));
    public static readonly int RopeFail = Animator.Hash(nameof(RopeFail));
    public static readonly int Gliding = Animator.Hash(nameof(Gliding));
    public static readonly int IsFlying = Animator.Hash(nameof(IsFlying));
    public static readonly int IsWebThrow = Animator.Hash(nameof(IsWebThrow));
    public static readonly int Channelling = Animator.Hash(nameof(Channelling));
    public static readonly int DoMelee = Animator.Hash(nameof(DoMelee));
    public static readonly int DoSmash = Animator.Hash(nameof(DoSmash));
    public static readonly int Melee = Animator.Hash(nameof(Melee));
    public static readonly int MeleeWeaponType = Animator.Hash(nameof(MeleeWeaponType));
    public static readonly int MeleeWeaponAttackSpeed = Animator.Hash(nameof(MeleeWeaponAttackSpeed));
    public static readonly int RangedWeaponType = Animator.Hash(nameof(RangedWeaponType));
    public static readonly int RangedWeaponShoot = Animator.Hash(nameof(RangedWeaponShoot));
    /// <summary>
    /// An id carries no value type, so the caller must pick the setter that fits the parameter, as
    /// WingsFly does with SetBool.
    /// </summary>
    public static readonly int RangedWeaponRecharge = Animator.Hash(nameof(RangedWeaponRecharge));
}
