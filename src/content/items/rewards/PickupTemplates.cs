/*
 * Builds the templates of pickups, each under a name of its own. Money, energy, health and bullets
 * go through Of, while weapons and collectibles have builders of their own because they scale
 * their models and set more. All of them call Fit, which adds the parts a pickup needs and returns
 * the turning object, under which the caller then builds the model. Callers such as CityPickups
 * hand the results to respawners.
 */
using HealthPackType = Game.Items.PickUpManager.HealthPackType;

namespace Breakwater.Content;

/// <summary>Everything that can be picked up, apart from the items of quests. A pickup's origin is on the ground below its model.</summary>
public static class PickupTemplates
{
    /// <summary>Metres from the model within which it is taken.</summary>
    private const float Reach = 0.6f;
    private const float SightDistance = 90f;

    /// <summary>
    /// Indexed by CollectionTypes, as PickupModels.Collectibles is, so a new type needs an entry in
    /// both at the same position.
    /// </summary>
    private static readonly string[] CollectionNames = ["Golden Anchors", "Harbour Pearls", "Lucky Starfish"];
    private static readonly Texture Halo = Scenery.Glow.Texture;

    public static PickUp Money => Of("MoneyPickup", () => new MoneyPickup(), PickupModels.Money, Theme.Palm);

    public static PickUp Energy => Of("EnergyPickup", () => new EnergyPickup(), PickupModels.Energy, Theme.Sun);

    /// <summary>What people drop.</summary>
    public static IEnumerable<PickUp> Drops =>
    [
        Money, Energy, Health(HealthPackType.Small), Health(HealthPackType.Medium), Health(HealthPackType.Large),
        .. Enum.GetValues<AmmoTypes>().Where(kind => kind >= 0).Select(Bullets),
    ];

    public static PickUp Health(HealthPackType size)
    {
        // The size is used as an index, so this order must follow HealthPackType: small, medium,
        // large.
        Part[] packs = [PickupModels.SmallHealth, PickupModels.MediumHealth, PickupModels.LargeHealth];
        return Of($"{size}HealthPickup", () => new HealthPickup { HealthPackType = size }, packs[(int)size], Theme.Coral);
    }

    /// <summary>
    /// The kind indexes the models, so a negative one would throw. Drops filters those out before
    /// it calls this.
    /// </summary>
    public static PickUp Bullets(AmmoTypes kind) =>
        Of($"{kind}BulletsPickup", () => new BulletsPickup { BulletType = kind }, AmmoModels.All[(int)kind], Theme.Lagoon);

    /// <param name="weapon">What it grants.</param>
    /// <param name="forAd">It is offered for watching an ad instead of being taken.</param>
    public static PickUp Weapon(WeaponNameList weapon, bool forAd) => Template.Of<PickUp>($"{weapon}{(forAd ? "Offer" : "Pickup")}", root =>
    {
        root.Tag = forAd ? PickUp.EnvironmentWeaponTag : "";
        SceneObject model = Fit(root, new WeaponPickup { GameItemWeaponId = ItemIds.Of(weapon) }, forAd ? Theme.Orchid : Theme.Lagoon);
        WeaponModel look = WeaponModels.Of(weapon);
        // Shifts the weapon back so that it turns about a point along its length and not about its
        // grip. With a muzzle that point is 30% of the way to it. Without one the product is null,
        // and 60% of the way to the centre of the edge is used. A model with neither throws here.
        look.Build(model.AddChild("Weapon", -(look.Muzzle * 0.3f ?? look.Edge!.Value.Center * 0.6f)));
        model.LocalScale = new Vector3(1.3f);
    });

    public static PickUp Collectible(CollectionPickUpsManager.CollectionTypes type) => Template.Of<PickUp>($"{type}Pickup", root =>
    {
        var piece = new CollectionPickup
        {
            CollectionType = type,
            m_ShowedName = CollectionNames[(int)type],
            collectionPickupSound = UiSounds.Collectible,
        };
        SceneObject model = Fit(root, piece, Theme.Sun);
        PickupModels.Collectibles[(int)type].Build(model);
        model.LocalScale = new Vector3(1.5f);
        // Built on the root at the model's height, so the twinkle neither spins nor grows with the
        // model.
        RewardEffects.Twinkle.Build(root, model.LocalPosition);
    });

    /// <summary>
    /// The pickup is made by a function inside the builder, so that it belongs to the object being
    /// built. The loop over the views comes last in order to reach the halo from Fit as well as the
    /// model.
    /// </summary>
    private static PickUp Of(string name, Func<PickUp> create, Part look, Color glow) => Template.Of<PickUp>(name, root =>
    {
        look.Build(Fit(root, create(), glow));
        foreach (View view in root.GetAllBelow<View>())
            view.DrawDistance = SightDistance;
    });

    /// <summary>Adds the rule, the trigger and a halo, and returns the object that spins.</summary>
    private static SceneObject Fit(SceneObject root, PickUp pickup, Color glow)
    {
        // The model, halo and trigger share this centre. The halo hangs on the root and not on the
        // turning object, so the spin leaves it alone.
        Vector3 hover = Vector3.Up * PickupModels.HoverHeight;
        pickup.RotateCenter = root.AddChild("RotateCenter", hover);
        root.AddChild("Halo", hover).Add(new SpriteView
        {
            Texture = Halo,
            Color = glow.WithAlpha(0.42f),
            Size = new Vector2(1.4f),
            FacesCamera = true,
        });
        root.Layer = Layer.Zone;
        root.Add(new SphereCollider { Center = hover, Radius = Reach, IsTrigger = true });
        // Added last, when the turning object and the trigger are in place.
        root.Add(pickup);
        return pickup.RotateCenter;
    }
}
