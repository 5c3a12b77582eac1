namespace Game.Character.CharacterController;

public sealed partial class TargetManager
{
    /// <summary>Metres that a shot goes on behind a vehicle's skin to find who sits in it.</summary>
    private const float VehiclePierceRange = 4f;

    private static readonly LayerMask People = LayerMask.Of(Layer.Character);

    public LayerMask ShootingLayerMask;

    /// <summary>Where a person holds a gun, from the feet.</summary>
    public Vector3 HumanoidWeaponHoldPosition = new(0f, 1f, 0f);

    private readonly CastResult castResult = new();
    private readonly List<RayHit> hits = [];

    public CastResult ShootFromCamera(HitEntity owner, Vector3 scatterVector, RangedWeapon? customWeapon = null) =>
        ShootFromCamera(owner, scatterVector, out _, customWeapon?.AttackDistance ?? 0f, customWeapon);

    /// <summary>
    /// Shoots from a weapon, by default the player's, at what lies under the crosshair. A humanoid's shot starts beside the body
    /// rather than at the muzzle, so that a long gun cannot reach through a wall. A distance of 0 is as far as the camera sees.
    /// </summary>
    public CastResult ShootFromCamera(
        HitEntity owner,
        Vector3 scatterVector,
        out Vector3 shotDirVector,
        float maxShotDistance = 0f,
        RangedWeapon? customWeapon = null,
        bool humanoidShoot = false)
    {
        var weapon = customWeapon ?? (RangedWeapon)PlayerManager.Instance.WeaponController.CurrentWeapon!;
        var muzzle = weapon.Muzzle ?? weapon.Object;
        var sight = Camera.ScreenRay(CurrCrosshairPosition.XY);
        var aimedPoint = CastPastThePlayer(sight, ShootingLayerMask, out var hit) ? PointAimedAt(sight, hit) : sight.At(Camera.FarClip);

        var origin = humanoidShoot ? BesideTheBody(owner.Object, muzzle) : muzzle.Position;
        var direction = (aimedPoint - origin).Normalized;
        if (!weapon.IgnoreMuzzleDirection && Vector3.Dot(direction, muzzle.Forward) < 0f)
            direction = Camera.Object.Forward;
        shotDirVector = (direction + scatterVector).Normalized;
        return CastWithRay(owner, new Ray(origin, shotDirVector), maxShotDistance);
    }

    public CastResult ShootAt(HitEntity owner, Vector3 direction, float maxShootDistance = 0f) =>
        ShootFromAt(owner, owner.Object.Position + HumanoidWeaponHoldPosition, direction, maxShootDistance);

    public CastResult ShootFromAt(HitEntity owner, Vector3 fromPos, Vector3 direction, float maxShootDistance = 0f) =>
        CastWithRay(owner, new Ray(fromPos, direction), maxShootDistance);

    public CastResult CastWithRay(HitEntity owner, Ray ray, float maxDistance = 0f)
    {
        if (maxDistance <= 0f)
            maxDistance = Camera.FarClip;
        bool struck = Physics.Ray(ray, out var hit, maxDistance, ShootingLayerMask);
        var entity = struck ? hit.Collider.Object.Get<HitEntity>() : null;

        castResult.TargetObject = struck ? hit.Collider.Object : null;
        castResult.TargetType = struck ? TargetType.Default : TargetType.None;
        castResult.HitEntity = entity == owner ? null : entity;
        castResult.HitVector = ray.Direction;
        castResult.RayLength = struck ? hit.Distance : maxDistance;
        castResult.HitPosition = ray.At(castResult.RayLength);
        if (castResult.HitEntity is not { Dead: false } victim || AreFriends(owner, victim))
            return castResult;

        castResult.TargetType = TargetType.Enemy;
        if (victim is VehicleStatus)
            PassOnToOccupant();
        return castResult;
    }

    private static bool AreFriends(HitEntity one, HitEntity other) =>
        FactionsManager.Instance.GetRelations(one.Faction, other.Faction) == Relations.Friendly;

    /// <summary>
    /// A shot does not come from the camera, so one that was aimed at a vehicle's skin would miss the driver seen through it.
    /// </summary>
    private static Vector3 PointAimedAt(Ray sight, RayHit hit) =>
        hit.Collider.Object.Has<VehicleStatus>() && Physics.Ray(hit.Point, sight.Direction, out var occupant, VehiclePierceRange, People)
            ? occupant.Point
            : hit.Point;

    private Vector3 BesideTheBody(SceneObject body, SceneObject muzzle) =>
        body.PointToWorld(new Vector3(body.PointToLocal(muzzle.Position).X, HumanoidWeaponHoldPosition.Y, 0f));

    private void PassOnToOccupant()
    {
        if (Physics.Ray(castResult.HitPosition, castResult.HitVector, out var hit, VehiclePierceRange, People) &&
            hit.Collider.Object.Get<HitEntity>() is { } occupant)
        {
            castResult.HitPosition = hit.Point;
            castResult.HitEntity = occupant;
        }
    }

    /// <summary>The camera stands behind the player, whose own body and vehicle are never what is aimed at.</summary>
    private bool CastPastThePlayer(Ray ray, LayerMask layers, out RayHit nearest)
    {
        var own = PlayerManager.Instance.Player.Object.Root;
        Physics.RayAll(ray.Origin, ray.Direction, hits, Camera.FarClip, layers);
        foreach (var hit in hits)
        {
            nearest = hit;
            if (!hit.Collider.Object.IsWithin(own))
                return true;
        }
        nearest = default;
        return false;
    }
}
