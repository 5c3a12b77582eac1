/*
 * Places the city's pickups when Build is called. A point is an object with a respawner that holds
 * a pickup template and a delay. Supplies and weapons share one parent, while the collection
 * pieces have their own, because CollectionPickUpsManager is given that parent as the container of
 * its pieces. The PickUpManager on the root gets the templates of what people drop, and the
 * sounds.
 */
using HealthPackType = Game.Items.PickUpManager.HealthPackType;

namespace Breakwater.Content;

/// <summary>What lies about the city: supplies along the pavements, a few weapons, and the three hidden collections.</summary>
internal static class CityPickups
{
    private const float SupplyRespawnSeconds = 180f;

    /// <summary>Long, as a piece pays again each time it is taken.</summary>
    private const float PieceRespawnSeconds = 3600f;

    /// <summary>
    /// ForAd picks the kind of template: an offer that is paid for with an ad, or a weapon that is
    /// simply taken. Each place is moved to the right of its landmark so that the pickup lies
    /// beside it.
    /// </summary>
    private static readonly (WeaponNameList Weapon, bool ForAd, Place Near)[] Weapons =
    [
        (WeaponNameList.Crowbar, false, Places.PedrosYard.Moved(right: 7f)),
        (WeaponNameList.Baton, false, Places.Diner.Moved(right: 9f)),
        (WeaponNameList.Shotgun, true, Places.GunShop.Moved(right: 8f)),
        (WeaponNameList.M4A1, true, Places.RacersMeet.Moved(right: 9f)),
        (WeaponNameList.RPG, true, CitySites.MilitaryBays[0].Moved(right: 9f)),
    ];

    public static void Build()
    {
        var root = new SceneObject("Pickups");
        root.Add(new PickUpManager
        {
            Order = SceneServices.Early,
            Pickups = [.. PickupTemplates.Drops],
            MoneyPickupSound = UiSounds.Money,
            BulletsPickupSound = UiSounds.Energy,
            HealthPackPickupSound = UiSounds.Health,
            QuestItemPickupSound = UiSounds.Checkpoint,
            WeaponItemPickupSound = UiSounds.Gems,
        });

        SceneObject supplies = root.AddChild("Supplies");
        // The index counts supply sites of every kind, and SupplyAt uses it to vary the
        // ammunition. Inserting a site shifts the kind of ammunition at the sites after it.
        foreach ((int i, SupplySite site) in CitySites.Supplies.Index())
            AddPoint(supplies, SupplyAt(site, i), site.Position, SupplyRespawnSeconds);
        foreach ((WeaponNameList weapon, bool forAd, Place place) in Weapons)
            AddPoint(supplies, PickupTemplates.Weapon(weapon, forAd), place.Position, SupplyRespawnSeconds);

        // Saved finds go by the order of these points.
        SceneObject hidden = root.AddChild("Collections");
        // The position in the outer array becomes the collection's type, so the arrays must stand
        // in the order of CollectionTypes.
        foreach ((int type, Vector3[] places) in CitySites.Collectibles.Index())
        {
            foreach (Vector3 place in places)
                AddPoint(hidden, PickupTemplates.Collectible((CollectionPickUpsManager.CollectionTypes)type), place, PieceRespawnSeconds);
        }

        // Added once the points exist, so the container it receives is already complete.
        root.Add(new CollectionPickUpsManager { collectionsContainer = hidden });
    }

    /// <summary>
    /// Ammunition takes turns by index: site 3 gives mm9, site 4 Rifle and site 5 Shells. Armour
    /// comes as the Large health pack, and a kind not listed here becomes money.
    /// </summary>
    private static PickUp SupplyAt(SupplySite site, int index) => site.Kind switch
    {
        Supply.Health => PickupTemplates.Health(HealthPackType.Medium),
        Supply.Armour => PickupTemplates.Health(HealthPackType.Large),
        Supply.Energy => PickupTemplates.Energy,
        Supply.Ammunition =>
            PickupTemplates.Bullets((index % 3) switch { 0 => AmmoTypes.mm9, 1 => AmmoTypes.Rifle, _ => AmmoTypes.Shells }),
        _ => PickupTemplates.Money,
    };

    private static void AddPoint(SceneObject parent, PickUp template, Vector3 position, float respawnSeconds) =>
        parent.AddChild($"{template.Object.Name}Point", position).Add(new ObjectRespawner
        {
            ObjectPrefab = template.Object,
            ObjectType = RespawnedObjectType.Pickup,
            RespawnTime = respawnSeconds,
        });
}
