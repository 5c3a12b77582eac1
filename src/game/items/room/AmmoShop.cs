namespace Game.Shop;

/// <summary>A counter in the world whose weapons slide out while the game camera looks at them.</summary>
public sealed class AmmoShop : Component
{
    /// <summary>Metres from its place at which a weapon has arrived.</summary>
    private const float NearEnough = 0.1f;

    public WeaponInSale[] Weapons = [];

    /// <summary>The local x of a weapon that has slid out.</summary>
    public float PushStrength = -1f;

    /// <summary>Metres a frame.</summary>
    public float PushSpeed = 0.1f;
    public int currentWeapIndex;
    public CameraMode cameraMode = null!;

    private SceneObject? lastMovableObject;
    private CameraMode? oldCameraMode;
    private SceneObject? oldCameraTarget;

    public void InitCamera()
    {
        CameraManager camera = CameraManager.Instance;
        (oldCameraMode, oldCameraTarget) = (camera.GetCurrentCameraMode(), camera.CameraTarget);
        camera.SetMode(cameraMode);
        camera.SetCameraTarget(Weapons[currentWeapIndex].WeaponObject);
    }

    public void DeInitShop()
    {
        if (lastMovableObject != null)
            Run(MoveWeapon(lastMovableObject, forward: false));
        DeInitCamera();
    }

    public void DeInitCamera()
    {
        if (oldCameraTarget == null)
            return;
        CameraManager.Instance.SetCameraTarget(oldCameraTarget);
        CameraManager.Instance.SetMode(oldCameraMode);
    }

    public IEnumerable<Wait> MoveWeapon(SceneObject weapon, bool forward)
    {
        lastMovableObject = weapon;
        Vector3 goal = PlaceOf(weapon, forward);
        while (weapon.LocalPosition.DistanceTo(goal) >= NearEnough)
        {
            yield return Wait.EndOfFrame;
            weapon.LocalPosition = weapon.LocalPosition.MovedTowards(goal, PushSpeed);
        }
    }

    public void MoveWeaponImmediatly(SceneObject weapon, bool forward)
    {
        StopRoutines();
        lastMovableObject = weapon;
        weapon.LocalPosition = PlaceOf(weapon, forward);
    }

    private Vector3 PlaceOf(SceneObject weapon, bool forward) => weapon.LocalPosition with { X = forward ? PushStrength : 0f };

    /// <summary>One weapon on the counter, and its price tag.</summary>
    public sealed record WeaponInSale(WeaponNameList WeaponName, SceneObject WeaponObject)
    {
        public WeaponArchetype WeaponArchetype { get; init; }
        public SceneObject? BulletsObject { get; init; }
        public float Damage { get; init; }
        public float AttackSpeed { get; init; }
        public int Price { get; init; }
        public int BulletPrice { get; init; }
    }
}
