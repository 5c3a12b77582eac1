/*
 * Holds one target at a time for the player's kick and, a moment after the press, strikes whatever
 * target is held then. The trigger callbacks pick up and release lastTarget, and the physics step
 * drops one that is switched off or too far away and runs the cooldown down. The frame step shows
 * the button while KickConditions holds, and a press starts the cooldown, raises the shared kick
 * flag and schedules Kick. Kick lowers the flag and chooses a handler by what the target carries;
 * most handlers end in Push.
 */
namespace Game.Character;

/// <summary>The kick: a zone ahead of the player that offers its button while something is in reach, and sends that flying.</summary>
public sealed class SuperKick : Component
{
    public const string SuperKickAxisName = "SuperKick";

    /// <summary>Metres.</summary>
    private const float MaxKickDistance = 5f;

    /// <summary>Seconds.</summary>
    private const float Cooldown = 3f;

    /// <summary>What a kick does to someone who is down already.</summary>
    private const float FinishingDamage = 1000f;

    public SceneObject? SuperKickButton;

    /// <summary>Seconds from the press to the impact.</summary>
    public float TimeOffsetForAnimation = 0.5f;
    /// <summary>
    /// Dealt to someone standing, and also used before the blow to foretell whether it will kill.
    /// </summary>
    public float kickDamage = 100f;

    /// <summary>Newtons for one physics step.</summary>
    public float HorizontalPushForce = 700f;

    /// <inheritdoc cref="HorizontalPushForce"/>
    public float VerticalPushForce = 250f;

    /// <summary>The forces are for each kilogram, so that light and heavy things fly alike.</summary>
    public bool IgnoreMass = true;
    /// <summary>
    /// Having exactly this much is enough, and the press takes it whether or not the kick lands.
    /// </summary>
    public int staminaForKick = 50;
    public ForceMultipliers multipliers = new();

    /// <summary>
    /// The first kickable thing found is kept until it leaves, is switched off, gets too far away
    /// or Reset runs.
    /// </summary>
    private SceneObject? lastTarget;
    private float currentMultipler;
    /// <summary>
    /// Seconds left of the cooldown. It runs on below zero, and a kick needs it to be strictly
    /// negative.
    /// </summary>
    private float kickTimer;
    private AnimationController animationController = null!;
    private Player player = null!;

    /// <summary>A kick is on its way, and no vehicle may be entered.</summary>
    public static bool isInKickState
    {
        get => World.Shared<KickState>().IsUnderWay;
        set => World.Shared<KickState>().IsUnderWay = value;
    }

    /// <summary>
    /// Starting a kick sets kickTimer to 3, which makes this false at once, so a second press is
    /// refused while the first is on its way.
    /// </summary>
    public bool KickConditions =>
        lastTarget != null
        && kickTimer < 0f
        && animationController.AnimOnGround
        && player is { IsRunning: true, IsSwiming: false, MoveToCar: false }
        && player.stats.stamina.Current >= staminaForKick
        && !(player.IsTransformer && player.Transformer.transformating);

    /// <summary>Forgets the target, and calls off a kick that is on its way.</summary>
    public void Reset()
    {
        // Without this the scheduled Kick would still run, and would strike any target picked up
        // in the meantime.
        CancelCalls(Kick);
        lastTarget = null;
        isInKickState = false;
        SuperKickButton.IfAlive()?.Active = false;
    }

    protected override void OnStarted()
    {
        // Both are used later without a null check, so this component has to sit beneath a player
        // that has them.
        animationController = Object.GetAbove<AnimationController>()!;
        player = Object.GetAbove<Player>()!;
    }

    protected override void OnDisabled() => Reset();

    protected override void OnTriggerStayed(Collider other)
    {
        // This runs for as long as something stays in the zone, so when a target is dropped,
        // another that is already inside can take its place without entering again.
        if (lastTarget is null && IsKickable(other))
            lastTarget = other.Object;
    }

    protected override void OnTriggerLeft(Collider other)
    {
        // Other things may leave the zone without disturbing the target that is held.
        if (other.Object != lastTarget)
            return;
        lastTarget = null;
        isInKickState = false;
    }

    protected override void OnPhysicsStep()
    {
        // A null target also fails the pattern, so its position is never read. The distance is
        // taken from the player's own object, not from the zone.
        if (lastTarget is not { ActiveInScene: true } || lastTarget.Position.DistanceTo(player.Object.Position) > MaxKickDistance)
            lastTarget = null;
        kickTimer -= Clock.Delta;
    }

    protected override void OnFrame()
    {
        SuperKickButton?.Active = KickConditions;
        if (!KickConditions || !Controls.GetButtonDown(SuperKickAxisName))
            return;
        // The cooldown counts from the press: with an impact after 0.5 seconds, 2.5 of the 3
        // seconds are still to run when the kick lands.
        kickTimer = Cooldown;
        isInKickState = true;
        animationController.MainAnimator.SetTrigger("DoAbility");
        CallAfter(TimeOffsetForAnimation, Kick);
        player.stats.stamina.SetAmount(-staminaForKick);
    }

    // Loose props share their layer with trees and fences, which would offer a kick that does nothing.
    private static bool IsKickable(Collider other) => !other.IsTrigger && (other.Body != null || other.Object.Has<PseudoDynamicObject>());

    private void Kick()
    {
        // Lowered before the target is checked, so that a kick that meets nothing also frees the
        // player to enter vehicles.
        isInKickState = false;
        if (lastTarget is not { ActiveInScene: true } target)
            return;

        HitEntity? entity = target.Get<HitEntity>();
        if (entity?.DeadByDamage(kickDamage) == true)
            entity.KilledByAbillity = WeaponNameList.SuperKick;

        // The order matters. People and their parts are tried before bare bodies, a vehicle is
        // kept out of the loose-body case so that it reaches KickVehicle, and a prop comes last,
        // when no body was found.
        if (entity is Human human)
            KickHuman(human);
        else if (entity is BodyPartDamageReciever { RerouteEntity: HumanoidStatusNPC npc })
            KickNpc(npc);
        else if (entity is RagdollDamageReciever bone)
            KickLyingBody(bone);
        else if (target.Get<RigidBody>() is { } loose && !target.Has<DrivableVehicle>())
            KickLooseBody(loose);
        else if (target.GetAbove<RigidBody>() is { } body)
            KickVehicle(body);
        else if (target.Get<PseudoDynamicObject>() is { } prop)
            KickProp(prop);
    }

    private void KickHuman(Human human)
    {
        currentMultipler = multipliers.human;
        // Whether the human may get up again is worked out before Hurt lowers the health. The push
        // then goes to the ragdoll, which has taken the human's place.
        human.ReplaceOnRagdoll(!human.DeadByDamage(kickDamage), out SceneObject ragdoll, false);
        Hurt(human, kickDamage);
        Push(ragdoll.GetBelow<RigidBody>(), currentMultipler);
    }

    private void KickNpc(HumanoidStatusNPC npc)
    {
        npc.BaseNPC.TurnOn(player);
        // Kick has marked the body part that was touched; this marks the NPC that the part belongs
        // to.
        if (npc.DeadByDamage(kickDamage))
            npc.KilledByAbillity = WeaponNameList.Ability;
        if (npc.Ragdollable)
        {
            // An NPC with 250 health and a kick of 100 gets a ragdoll with 150. The hit below may
            // take a different amount, so the ragdoll's health is set again after it.
            npc.ReplaceOnRagdoll(npc.Health.Current - kickDamage, out _);
            Push(npc.GetRagdollHips()?.Get<RigidBody>(), multipliers.human);
        }
        Hurt(npc, kickDamage);

        // The ragdoll took its health before the hit, and would hand that back on getting up.
        npc.currentWakeUper?.rdStatus.Health.Current = npc.Health.Current;
    }

    private void KickLyingBody(RagdollDamageReciever bone)
    {
        // Getting up is ruled out before the damage is dealt. The bone passes the hit to its
        // RagdollStatus, multiplied by its own factor, so a head takes five times FinishingDamage.
        bone.RdStatus?.wakeUper.SetRagdollWakeUpStatus(false);
        Hurt(bone, FinishingDamage);
    }

    private void KickLooseBody(RigidBody body)
    {
        // Climbs from the touched body to a parent named exactly "hips". Finding none means an
        // ordinary object, which is pushed by its own body and gets the other sound.
        SceneObject? hips = body.Object;
        while (hips is { Name: not "hips" })
            hips = hips.Parent;
        hips?.GetBelow<RagdollWakeUper>()?.DeInitRagdoll(mainObjectDead: true, callOnDieEvent: true, instantly: false);
        Play(hips is null ? TypeOfSound.KickObj : TypeOfSound.KickHumen);
        Push(hips?.Get<RigidBody>() ?? body, multipliers.ragdoll);
    }

    private void KickVehicle(RigidBody body)
    {
        var vehicle = body.Object.Get<DrivableVehicle>();
        if (vehicle != null)
            currentMultipler = vehicle is DrivableMotorcycle ? multipliers.motorcycle : multipliers.car;
        // Wheels that are still braked would hold the car against the push.
        if (vehicle is DrivableCar car)
            car.wheels.ForEach(static wheel => wheel.BrakeTorque = 0f);
        if (vehicle is DrivableMotorcycle { DummyDriver: { } rider })
        {
            // Lifts the constraints on the body, so that a motorcycle losing its rider can tip
            // over.
            body.Frozen = Freeze.None;
            rider.DropRagdoll(player, body.Object.Up, canWakeUp: true, isOnWater: false, 0f);
        }
        Play(TypeOfSound.KickCar);
        Push(body, currentMultipler);
    }

    private void KickProp(PseudoDynamicObject prop)
    {
        // The prop had no body when Kick chose this branch, so it has to be made dynamic before
        // one can be looked up and pushed.
        prop.ReplaceOnDynamic();
        Play(TypeOfSound.KickObj);
        Push(prop.Object.Get<RigidBody>(), multipliers.PDO);
    }

    private void Hurt(HitEntity victim, float damage)
    {
        victim.OnHit(DamageType.MeleeHit, player, damage, victim.AimPoint(), player.Object.Forward, 0f);
        Play(TypeOfSound.KickHumen);
    }

    private void Push(RigidBody? r, float multiplier)
    {
        if (r is null)
            return;
        // With IgnoreMass, a body of 80 kilograms and a multiplier of 1 gets 56000 newtons forward
        // and 20000 up, the same acceleration as any other mass. Without it the force stays at 700
        // and 250, and heavy things barely move.
        Vector3 force = (Object.Forward * HorizontalPushForce + Object.Up * VerticalPushForce) * (IgnoreMass ? r.Mass : 1f) * multiplier;
        // Applied one metre above the zone's origin and not at the body's centre, so the target
        // can spin as it flies.
        r.AddForceAt(force, Object.Position + Vector3.Up);
        r.AddTorque(-Object.Up);
    }

    private void Play(TypeOfSound sound) => PointSoundManager.Instance?.PlaySoundAtPoint(Object.Position, sound);

    private sealed class KickState
    {
        public bool IsUnderWay { get; set; }
    }
}
