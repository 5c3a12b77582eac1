/*
 * Turns a vehicle's death into a dead driver, a flying wreck and an explosion. OnDie kills the
 * driver, takes the wreck and the explosion from the pool, and lastly has DeInitOnExplosion eject
 * the player and pool the vehicle. That return runs MakeWhole, which clears Dead and refills the
 * health, so whatever needs the state of this death must come before it.
 */
namespace Game.Vehicle;

public sealed partial class VehicleStatus
{
    /// <summary>Newtons that throw the wreck up, and the most newton-metres that spin it.</summary>
    private const float DeadVelocity = 250000f;
    private const float CorpseVelocityPower = 10f;

    /// <summary>The wreck. Without both it and an explosion, a dead vehicle just stays where it is.</summary>
    public SceneObject? DestroyReplace;
    public Vector3 DestroyOffset;
    public SceneObject? Explosion;

    /// <summary>Seconds that the wreck stays.</summary>
    public float ReplacementDestroyTime = 5f;

    protected override void OnDie(DamageType damageType)
    {
        if (Dead)
            return;
        KillDriver();

        // A transformer's death takes its car away with it.
        if (!Object.ActiveInScene)
            return;
        base.OnDie(damageType);
        if (DestroyReplace is null || Explosion is null)
            return;

        SceneObject vehicle = rootDrivableVehicle.Object;
        (Vector3 position, HitEntity? attacker) = (vehicle.Position, LastHitOwner);
        SceneObject wreck = ThrowWreck(DestroyReplace, vehicle);
        PoolManager.Instance.GetFromPool(Explosion, position, Quaternion.Identity).Require<Explosion>().Init(attacker, [wreck, Object]);
        DeInitOnExplosion();
    }

    private static float RandomTwist() => Dice.Range(-DeadVelocity, DeadVelocity);

    /// <summary>
    /// The player is detached before the vehicle is pooled, or he would go into the pool with it.
    /// The ragdoll is read after Die, and its bones are pushed to the side he was moved to; a
    /// transformer's are not.
    /// </summary>
    private static void EjectAndKill(Player player, Vector3 left)
    {
        player.Object.SetParent(null);
        player.Object.Position += left;
        player.Die();
        if (!player.IsTransformer && player.CurrentRagdoll is { } ragdoll)
            ragdoll.GetAllBelow<RigidBody>().ForEach(bone => bone.AddForce(left * CorpseVelocityPower));
        PlayerInteractionsManager.Instance.ResetGetInOutButtons();
    }

    /// <summary>
    /// Hands LastHitOwner on, so the driver's death goes to whoever hit the vehicle last; if that
    /// is the player, it also counts as a crime. An empty vehicle skips all of this.
    /// </summary>
    private void KillDriver()
    {
        if (GetVehicleDriver() is not { } driver)
            return;
        driver.LastHitOwner = LastHitOwner;
        if (LastHitOwner is Player)
            FactionsManager.Instance.CommitedACrime();
        driver.Die(LastHitOwner);
    }

    private SceneObject ThrowWreck(SceneObject template, SceneObject vehicle)
    {
        SceneObject wreck = PoolManager.Instance.GetFromPool(template, vehicle.Position + DestroyOffset, vehicle.Rotation);
        if (wreck.Get<RigidBody>() is { } body)
        {
            body.AddForce(Vector3.Up * DeadVelocity + LastHitVector * LastDamage);
            body.AddTorque(new Vector3(RandomTwist(), RandomTwist(), RandomTwist()));
        }

        // Wheels must be gathered before the pool takes the wreck, so a DestroyedCar books its own
        // return. A plain wreck is booked here, with the same delay.
        if (wreck.Get<DestroyedCar>() is { } withWheels)
        {
            withWheels.Init();
            withWheels.DeInitWithDelay(ReplacementDestroyTime);
        }
        else
        {
            PoolManager.Instance.ReturnToPoolWithDelay(wreck, ReplacementDestroyTime);
        }

        return wreck;
    }

    private void DeInitOnExplosion()
    {
        DrivableVehicle vehicle = rootDrivableVehicle;
        // Inactive objects are searched too, so a player whose object is switched off is still
        // found and taken out.
        if (vehicle.Object.GetBelow<Player>(includeInactive: true) is { } player)
            EjectAndKill(player, -vehicle.Object.Right);
        vehicle.GetOut();
        vehicle.DeInit();
        PoolManager.Instance.ReturnToPool(vehicle);
    }
}
