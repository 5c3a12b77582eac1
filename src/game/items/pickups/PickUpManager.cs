namespace Game.Items;

/// <summary>Places the pickups that people drop, and keeps their number down.</summary>
public sealed class PickUpManager : Component
{
    public const int MinMoney = 80;
    public const int MaxMoney = 120;
    public const int MaxPlacedPickups = 20;

    /// <summary>The pickup that the weapon reward panel is offering.</summary>
    public PickUp? weaponPickup;

    /// <summary>The templates, of every kind.</summary>
    public PickUp[] Pickups = [];
    public SoundClip? MoneyPickupSound;
    public SoundClip? BulletsPickupSound;
    public SoundClip? HealthPackPickupSound;
    public SoundClip? QuestItemPickupSound;
    public SoundClip? WeaponItemPickupSound;

    /// <summary>Oldest first.</summary>
    private readonly List<PickUp> dropedPickup = [];
    private readonly HashSet<PickUp> takedPickup = [];

    public enum HealthPackType
    {
        Random = -1,
        Small = 0,
        Medium = 1,
        Large = 2,
    }

    /// <summary>A scene without one gets one that has no templates.</summary>
    public static PickUpManager Instance => Service<PickUpManager>.Find() ?? new SceneObject(nameof(PickUpManager)).Add<PickUpManager>();

    public void GenerateMoneyOnPoint(Vector3 position) =>
        PlacePickupPrefab(Pickups.OfType<MoneyPickup>().FirstOrDefault() ?? throw Unassigned("Pickup Money"), position);

    public void GenerateBulletsOnPoint(Vector3 position, AmmoTypes bulletsType)
    {
        PickUp? template = Pickups.OfType<BulletsPickup>().FirstOrDefault(bullets => bullets.BulletType == bulletsType);
        PlacePickupPrefab(template ?? throw Unassigned($"Pickup bullets for weapon {bulletsType}"), position);
    }

    public void GenerateEnergyOnPoint(Vector3 position) =>
        PlacePickupPrefab(Pickups.OfType<EnergyPickup>().LastOrDefault() ?? throw Unassigned("Energy prefab"), position);

    public void GenerateHealthPackOnPoint(Vector3 position, HealthPackType healthPackType)
    {
        HealthPackType size = healthPackType == HealthPackType.Random
            ? (HealthPackType)Dice.Range((int)HealthPackType.Small, (int)HealthPackType.Large + 1)
            : healthPackType;
        PickUp? template = Pickups.OfType<HealthPickup>().FirstOrDefault(pack => pack.HealthPackType == size);
        PlacePickupPrefab(template ?? throw Unassigned($"Pickup for Helathpack type of {healthPackType}"), position);
    }

    public void PlacePickupPrefab(PickUp template, Vector3 position) =>
        RegisterPickup(PoolManager.Instance.GetFromPool(template, position, Quaternion.Identity));

    public void RegisterPickup(PickUp pickUp)
    {
        ControllPickupsCount();
        dropedPickup.Add(pickUp);
        takedPickup.Remove(pickUp);
    }

    /// <summary>Makes room for one more by retiring the oldest.</summary>
    public void ControllPickupsCount()
    {
        if (dropedPickup.Count < MaxPlacedPickups)
            return;
        PickUp oldest = dropedPickup[0];
        oldest.ReturnPickup();
        takedPickup.Add(oldest);
    }

    public void OnTakedPickup(PickUp pickUp)
    {
        PickupSound(pickUp);
        takedPickup.Add(pickUp);
        Forget(pickUp);
    }

    /// <summary>The pickup no longer lies in the world, and must not be retired in its next use.</summary>
    public void Forget(PickUp pickUp) => dropedPickup.Remove(pickUp);

    public bool PickupWasTaked(PickUp? pickUp) => pickUp != null && takedPickup.Contains(pickUp);

    /// <summary>Weapons and collection pieces play sounds of their own.</summary>
    public void PickupSound(PickUp pickup)
    {
        SoundClip? clip = pickup switch
        {
            MoneyPickup => MoneyPickupSound,
            BulletsPickup => BulletsPickupSound,
            HealthPickup => HealthPackPickupSound,
            QuestPickUp => QuestItemPickupSound,
            _ => null,
        };
        if (clip != null)
            PointSoundManager.Instance?.PlayCustomClipAtPoint(pickup.Object.Position, clip);
    }

    /// <summary>The reward for the weapon panel's ad.</summary>
    public void WeaponRewardPickup() => weaponPickup?.GivePickup();

    protected override void OnCreated() => Service<PickUpManager>.Current = this;

    private static InvalidOperationException Unassigned(string what) => new($"{what} not assigned!");
}
