/*
 * Joins a character's health, weapons, animation and ragdoll. Initialization finds the model and
 * the controllers that the other methods lean on, while Init makes the body ready for a new life.
 * Each physics step drives the speed check, copies the water state and clears a corpse whose time
 * is up. Death drops pickups, leaves a ragdoll in the body's pose and hands the body back to the
 * pool.
 */
namespace Game.Character.CharacterController;

/// <summary>The player's body: it carries weapons, swims, is heard walking, and can be knocked down into a ragdoll.</summary>
public partial class Human : HitEntity, IInitable
{
    /// <summary>Metres within which others notice that it is attacked.</summary>
    private const float AlarmShoutRange = 20f;

    /// <summary>
    /// Compared with the player's health, not that of the body that died.
    /// </summary>
    private const float MinPlayerHealthToHealthPack = 50f;
    /// <summary>
    /// The paths start at the model. The fists' name is matched as a prefix, so a name with
    /// something after it still counts.
    /// </summary>
    private const string MetarigPath = "metarig", HipsPath = "metarig/hips", FistsName = "Fists";

    public bool IsSwiming;
    public bool IsDrowning;

    /// <summary>Metres from the water's surface to a swimmer's origin.</summary>
    public float SwimOffset = -1.6f;

    /// <summary>Per second: how fast a swimmer comes to that height.</summary>
    public float SwimLerpMult = 5f;

    /// <summary>Health per second.</summary>
    public float DamagePerDrow = 10f;

    /// <summary>The animated model, whose pose a ragdoll takes.</summary>
    public SceneObject rootModel = null!;
    /// <summary>
    /// While true, Transformer must be set, since a fatal ReplaceOnRagdoll reads its form.
    /// </summary>
    public bool IsTransformer;
    public Transformer Transformer = null!;

    /// <summary>
    /// UpdateAttackState hands out this same object, so a caller that keeps it sees the next
    /// refill.
    /// </summary>
    protected readonly AttackState attackState = new();
    protected AnimationController animController = null!;
    protected WeaponController weaponController = null!;

    private RigidBody? mainRigidbody;
    /// <summary>
    /// This and the hips are cached from rootModel. Change the model through SetRootModel, which
    /// clears both; otherwise GetHips goes on returning bones of the old one.
    /// </summary>
    private SceneObject? metarig;
    private SceneObject? hips;

    /// <summary>
    /// Built here because a field initializer cannot refer to an instance method.
    /// </summary>
    public Human() => slowUpdateProc = new SlowUpdateProc(VelocityCheck, SpeedCheckPeriod);

    /// <summary>Something other than the controls moves it.</summary>
    public bool Remote { get; set; }

    /// <summary>
    /// Searches whatever model it is given, a ragdoll included, and caches nothing, unlike GetHips.
    /// </summary>
    public static SceneObject? GetHipsTransform(SceneObject model) => model.Find(HipsPath);

    public override void Initialization(bool setUpHealth = true)
    {
        base.Initialization(setUpHealth);
        // A model that is already set is kept. Otherwise the last animator on some other object
        // wins, and with none the body serves as its own model.
        rootModel ??= Object.GetAllBelow<Animator>().LastOrDefault(animator => animator.Object != Object)?.Object ?? Object;
        ScriptsInitialization();
        AudioInitialize();
    }

    public virtual void Init()
    {
        Health.Setup();
        Dead = false;
        // Drops all listeners, so that those of a former life do not hear of the next death.
        // Subscribe after Init.
        DiedEvent = null;
        EntityManager.Instance.Register(this);
    }

    public virtual void DeInit() => ClearCurrentRagdoll();

    public void ScriptsInitialization()
    {
        animController = Object.Require<AnimationController>();
        // May be null for an unarmed body. GetWeaponType, CheckReloadOnWakeUp and DropPickup allow
        // for that; aiming, attacking and UpdateAttackState need a controller.
        weaponController = Object.Get<WeaponController>()!;
    }

    public void InitializationWithoutHPAndAnimator() => ScriptsInitialization();

    public virtual RigidBody MainRigidbody() => mainRigidbody ??= Object.Require<RigidBody>();

    public void SetRootModel(SceneObject model) => (rootModel, metarig, hips) = (model, null, null);

    public SceneObject GetMetarig() => metarig ??= rootModel.Find(MetarigPath)!;

    public SceneObject GetHips() => hips ??= GetMetarig().Find("hips")!;

    public WeaponArchetype GetWeaponType() => weaponController?.CurrentWeapon?.Archetype ?? WeaponArchetype.Melee;

    public RangedWeaponType GetRangedWeaponType() =>
        (weaponController.CurrentWeapon as RangedWeapon)?.RangedWeaponType ?? RangedWeaponType.None;

    public bool ChangeTypeOfWeapon(WeaponArchetype archetype) => weaponController.ActivateWeaponByType(archetype);

    /// <summary>
    /// False only for a gun with no rounds left; melee weapons and empty hands pass.
    /// </summary>
    public bool CheckWeaponAmmoExist() => weaponController.CurrentWeapon is not RangedWeapon { AmmoCount: <= 0 };

    public void CheckReloadOnWakeUp() => weaponController?.CheckReloadOnWakeUp();

    public void Aim(bool status)
    {
        if (status)
            weaponController.Aim();
        else
            weaponController.Hold();
    }

    public void Attack() => weaponController.Attack();

    public void Attack(HitEntity entity) => weaponController.Attack(entity);

    public void Attack(Vector3 direction) => weaponController.Attack(direction);

    /// <summary>Refills the body's one record from the weapon in hand.</summary>
    public AttackState UpdateAttackState(bool attack)
    {
        // The branches below fill only some fields, so without this the last step's attack would
        // linger: a gun held without attacking sets nothing but its type.
        attackState.Reset();
        if (weaponController.CurrentWeapon is RangedWeapon gun)
        {
            attackState.RangedWeaponType = gun.RangedWeaponType;
            if (attack)
                AskForShot(gun);
        }
        else if (attack && weaponController.CurrentWeapon is MeleeWeapon melee)
        {
            AskForBlow(melee);
        }
        return attackState;
    }

    /// <summary>
    /// Called once per step: at 10 health per second and a counter of 1, a step of 0.02 s asks for
    /// 0.2 damage. With no owner, it raises no alarm.
    /// </summary>
    public override void Drowning(float waterHeight, float drowningDamageCounter = 1f) =>
        OnHit(DamageType.Water, null, DamagePerDrow * drowningDamageCounter * Clock.Delta, Vector3.Zero, Vector3.Zero);

    public override void OnHit(
        DamageType damageType, HitEntity? owner, float damage, Vector3 hitPos, Vector3 hitVector, float defenceReduction = 0f)
    {
        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
        // Comes after the damage, so a killing blow alarms bystanders too.
        if (owner.IsAlive())
            EntityManager.Instance.OverallAlarm(owner, this, Object.Position, AlarmShoutRange);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (RagdollWakeUper is not null)
            PoolManager.Instance.InitPoolingPrefab(RagdollWakeUper, 2);
    }

    protected override void OnEnabled()
    {
        // Without a fresh start, being moved while disabled would read as speed: 30 m within a
        // one-second check is past the 22 at which it falls.
        lastPosition = Object.Position;
        checkSpeedTimer = CheckSpeedTime;
        animController ??= Object.Require<AnimationController>();
    }

    protected override void OnPhysicsStep()
    {
        slowUpdateProc.ProceedOnFixedUpdate();
        IsInWater = animController.SurfaceSensor.InWater;
        if (DestroyRagdollTime != 0f && Clock.Now >= DestroyRagdollTime)
            ClearCurrentRagdoll();
    }

    protected override void OnDie(DamageType damageType)
    {
        base.OnDie(damageType);
        // A body already lying under the pool drops nothing and is not returned twice.
        if (Object.GetAbove<PoolManager>() is not null)
            return;
        DropPickup();
        OnDieSpecific();
    }

    protected virtual void OnDieSpecific()
    {
        // One that dies while knocked down keeps the ragdoll it has. The swap must precede the
        // return to the pool, because it reads the body's pose and velocity.
        if (!currentRagdoll.IsAlive())
            ReplaceOnRagdoll(canWakeUp: false, IsInWater);
        PoolManager.Instance.ReturnToPool(Object);
    }

    protected virtual void DropPickup()
    {
        var pickups = PickUpManager.Instance;
        // Money lands a metre behind and the other pickup a metre ahead, so they lie apart.
        pickups.GenerateMoneyOnPoint(Object.Position - Object.Forward);
        // With the player at 50 or less it is a health pack; above that, bullets, but only if the
        // dead body held a gun.
        if (PlayerManager.Instance.Player.Health.Current <= MinPlayerHealthToHealthPack)
            pickups.GenerateHealthPackOnPoint(Object.Position + Object.Forward, PickUpManager.HealthPackType.Random);
        else if (weaponController?.CurrentWeapon is RangedWeapon gun)
            pickups.GenerateBulletsOnPoint(Object.Position + Object.Forward, gun.AmmoType);
    }

    /// <summary>Floats the body towards the surface and empties its hands.</summary>
    protected virtual void Swim()
    {
        // Only the height differs from the present position, so swimming along is not slowed. A
        // surface at 10 gives 8.4, and a step of 0.02 s closes a tenth of the gap.
        var afloat = Object.Position with { Y = animController.SurfaceSensor.waterHeight + SwimOffset };
        Object.Position = Object.Position.LerpTo(afloat, SwimLerpMult * Clock.Delta);
        // Empty hands give null, not false, and are left alone; fists already out are not
        // activated again.
        if (weaponController.CurrentWeapon?.Object.Name.StartsWith(FistsName, StringComparison.Ordinal) == false)
            weaponController.ActivateFists();
    }

    private void AskForShot(RangedWeapon gun)
    {
        // Aims whatever the gun answers, so one that is recharging stays raised while CanAttack is
        // false.
        attackState.Aim = true;
        attackState.RangedAttackState = gun.GetRangedAttackState();
        attackState.CanAttack = attackState.RangedAttackState == RangedAttackState.Shoot;
    }

    private void AskForBlow(MeleeWeapon melee)
    {
        attackState.MeleeWeaponType = melee.MeleeType;
        // During the cooldown the weapon is not asked for a blow. The state is Idle, and Aim below
        // stays true, so the stance holds between blows.
        attackState.MeleeAttackState = melee.IsOnCooldown ? MeleeAttackState.Idle : melee.GetMeleeAttackState();
        attackState.CanAttack = attackState.MeleeAttackState is not (MeleeAttackState.None or MeleeAttackState.Idle);
        attackState.Aim = attackState.CanAttack || melee.IsOnCooldown;
    }
}
