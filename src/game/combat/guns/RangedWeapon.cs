namespace Game.Weapons;

/// <summary>A gun whose shots are rays. It will not fire at a friend.</summary>
public partial class RangedWeapon : Weapon
{
    public const string MuzzleName = "Muzzle";

    /// <summary>Seconds after the last wish to fire for which a big gun is kept in view.</summary>
    private const float TimeToDisableBigGunModel = 1f;
    private static readonly LayerMask Characters = LayerMask.Of(Layer.Character);

    public RangedWeaponType RangedWeaponType;

    /// <summary>Its parts are shown again whenever it is fired or reloaded.</summary>
    public bool BigGun;
    public ShotSFXType ShotSfx;

    /// <summary>With one, every ray leaves a trace.</summary>
    public SceneObject? Tracer;
    public int ShotgunBulletsCount = 8;

    /// <summary>Degrees by which a shot may stray.</summary>
    public float ScatterAngle;

    /// <summary>Degrees of recoil for the camera.</summary>
    public float FireKickPower;

    /// <summary>Metres within which people are alarmed by the player's shots.</summary>
    public float ShootAlarmRange = 10f;
    public SceneObject Muzzle = null!;

    /// <summary>It may shoot at something that lies behind its muzzle.</summary>
    public bool IgnoreMuzzleDirection;

    /// <summary>Metres from which an NPC opens fire.</summary>
    public float RangedFireDistanceNPC = 15f;
    public Vector3 LastHitDirectionVector;
    public Vector3 LastHitPosition;
    public float LastGetStateTime = float.NegativeInfinity;

    /// <summary>Raised after each ray.</summary>
    public AttackEvent? AfterAttackEvent;

    /// <summary>The owner, when that is the player.</summary>
    protected Player? player;

    /// <summary>A fresh random offset for a unit direction, denser towards the middle.</summary>
    public Vector3 ScatterVector
    {
        get
        {
            if (ScatterAngle == 0f)
                return Vector3.Zero;
            float share = Dice.Value();
            float radius = share * share * MathF.Tan(ScatterAngle * Maths.DegreesToRadians);
            if (player != null)
                radius *= player.stats.GetPlayerStat(StatsList.ScatterBullets);
            float angle = Dice.Range(0f, 360f);
            SceneObject frame = Muzzle ?? WeaponOwner?.Object ?? Object;
            return (frame.Right * Maths.Cos(angle) + frame.Up * Maths.Sin(angle)) * radius;
        }
    }

    private int RaysPerShot => RangedWeaponType == RangedWeaponType.Shotgun ? ShotgunBulletsCount : 1;

    private Vector3 MuzzlePosition => (Muzzle ?? Object).Position;

    public override void Init()
    {
        base.Init();
        player = WeaponOwner as Player;
        AmmoContainer = player != null ? AmmoManager.Instance?.GetContainer(AmmoType) : null;
        LoadIfEmpty();
    }

    public override void DeInit()
    {
        AmmoChangedEvent = null;
        RechargeStartedEvent = null;
        Discharge();
    }

    /// <summary>Whether it may fire now. Asking an empty gun starts its reload.</summary>
    public virtual RangedAttackState GetRangedAttackState()
    {
        LastGetStateTime = Clock.Now;
        if (IsAimedAtFriend<HitEntity>())
            return RangedAttackState.ShootInFriendly;
        if (IsOnCooldown)
            return RangedAttackState.Idle;
        if (IsRecharging)
            return RangedAttackState.Recharge;
        if (!IsCartridgeEmpty)
            return RangedAttackState.Shoot;

        CheckRecharge();
        return IsRecharging && EnergyCost == 0f ? RangedAttackState.Recharge : RangedAttackState.Idle;
    }

    public override void Attack(HitEntity owner)
    {
        if (!PrepareAttack() || TargetManager.Instance is not { } targeting)
            return;
        for (int i = 0; i < RaysPerShot; i++)
        {
            CastResult result = targeting.ShootFromCamera(owner, ScatterVector, out Vector3 direction, AttackDistance, this, true);
            HandleRay(owner, result, direction);
        }
    }

    public override void Attack(HitEntity owner, Vector3 direction)
    {
        if (!PrepareAttack() || TargetManager.Instance is not { } targeting)
            return;
        for (int i = 0; i < RaysPerShot; i++)
        {
            Vector3 bent = direction + ScatterVector;
            CastResult result = Muzzle is null
                ? targeting.ShootAt(owner, bent, AttackDistance)
                : targeting.ShootFromAt(owner, Muzzle.Position, bent.Normalized, AttackDistance);
            HandleRay(owner, result, bent);
        }
    }

    public override void Attack(HitEntity owner, HitEntity? victim)
    {
        if (!victim.IsAlive())
            return;
        Attack(owner, Muzzle is null ? victim.Object.Position - owner.Object.Position : (victim.AimPoint() - Muzzle.Position).Normalized);
    }

    public void ShowMuzzleFlash()
    {
        if (Muzzle != null)
            WeaponManager.Instance?.StartShootSFX(Muzzle, ShotSfx);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        Muzzle ??= Object.Find(MuzzleName)!;
        if (Muzzle is null)
            Log.Error("Can't find Muzzle");
        Archetype = WeaponArchetype.Ranged;
        if (WeaponObjects.Length == 0)
            WeaponObjects = [Object];
    }

    protected override void OnFrame()
    {
        if (!IsRecharging && Clock.Now <= LastGetStateTime + TimeToDisableBigGunModel)
            ShowBigGun();
    }

    /// <summary>Spends a bullet and announces the shot, if the gun may fire.</summary>
    protected bool PrepareAttack()
    {
        if (GetRangedAttackState() != RangedAttackState.Shoot)
            return false;
        lastAttackTime = Clock.Now;
        ChangeAmmo(-1);
        PerformAttackEvent?.Invoke(this);
        return true;
    }

    /// <summary>Whether the first character in the line of fire is of the given kind, and the owner's friend.</summary>
    protected bool IsAimedAtFriend<T>() where T : HitEntity
    {
        if (WeaponOwner is not { } owner)
            return false;
        Ray ray = player != null && TargetManager.Instance is { } targeting
            ? targeting.GetCameraScreenPointToRay()
            : new Ray(MuzzlePosition, owner.Object.Forward);

        // The camera looks past the player's own back, which must not count as a friend in the way.
        return Physics.Ray(ray, out RayHit hit, AttackDistance, Characters)
            && hit.Collider.Object.Get<T>() is { } entity
            && BodyPartDamageReciever.Whole(entity) != owner
            && FactionsManager.Instance.AreFriends(entity, owner);
    }

    protected void RaiseShotAlarm(HitEntity? victim)
    {
        if (player != null && ShootAlarmRange > 0f)
            EntityManager.Instance.OverallAlarm(WeaponOwner, victim, MuzzlePosition, ShootAlarmRange);
    }

    private void HandleRay(HitEntity owner, CastResult result, Vector3 direction)
    {
        // The result is shared, and a hit may set off other shots.
        var (victim, point, length) = (result.HitEntity, result.HitPosition, result.RayLength);
        if (result.TargetType == TargetType.Enemy && victim != null)
        {
            InflictDamageEvent?.Invoke(this, owner, victim, point, result.HitVector, DefenceIgnorence);
            PlayHitSound(point);
        }
        else if (result.TargetType == TargetType.Default && victim is null)
        {
            SparksSFX.Instance?.Emit(point);
        }

        if (Tracer != null && Muzzle != null)
            WeaponManager.StartTraceSfx(Muzzle, point - Muzzle.Position, length);
        LastHitDirectionVector = direction;
        LastHitPosition = point;
        AfterAttackEvent?.Invoke(this);
        RaiseShotAlarm(victim);
    }

    private void ShowBigGun()
    {
        if (!BigGun)
            return;
        foreach (SceneObject part in WeaponObjects)
            part.Active = true;
    }
}
