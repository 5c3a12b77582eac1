namespace Breakwater.Content;

/// <summary>
/// Puts the catalogue, the shop, the pickups and the rewards into the city. It needs the hero and the quest manager built.
/// </summary>
public static class ItemsSetup
{
    /// <summary>
    /// After the hero and every ordinary service, which it equips; before the garage and the quests, which look items up.
    /// </summary>
    private const int ShopOrder = 5;

    public static void Build(Hud hud)
    {
        var services = new SceneObject("Items");
        services.Add(new PlayerStoreProfile { Order = SceneServices.Early });
        services.Add<StuffManager>();
        services.Add<SalesManager>();
        var shop = services.Add(new ShopManager { Order = ShopOrder });

        var catalogue = new Catalogue();
        new ShopScreen(hud, shop).Stock(catalogue);
        EquipHero(hud, catalogue, shop);
        AddReserves(services.AddChild("Ammunition"), shop);
        PowerUpStrip.Build(hud);

        CityPickups.Build();
        GuardPosts.Build();
        AchievementSet.AddTo(Scenes.Find<GameEventManager>(includeInactive: true)!.Object);
        AchievementScreens.InCity(hud);
        CalendarScreen.Build(hud, catalogue, services);
        WheelScreen.Build(hud);
    }

    /// <summary>A container that the manager had to make itself would start with a stack, and not with the saved reserve.</summary>
    private static void AddReserves(SceneObject holder, ShopManager shop)
    {
        holder.Add<AmmoManager>();
        foreach (GameItemAmmo ammo in shop.Bullets.Select(button => button.GameItem).Cast<GameItemAmmo>())
            holder.AddChild(ammo.AmmoType.ToString()).Add(new JointAmmoContainer { GameItemAmmo = ammo });
    }

    private static void EquipHero(Hud hud, Catalogue catalogue, ShopManager shop)
    {
        PlayerManager hub = Scenes.Find<PlayerManager>(includeInactive: true)!;
        hub.DefaultClotheses = [.. catalogue.DefaultClothes];
        hub.bullets = [.. shop.Bullets];
        catalogue.Named<GameItemFly>("Flight").FlyButton = hud.Controls.Object.FindDeep("FlyButton");
        catalogue.Named<GameItemRope>("Rope").ShotRopeButton = hud.Controls.Object.FindDeep("ShotRopeButton");
        catalogue.Named<GameItemSuperKick>("SuperKick").KickButton = hud.Controls.Object.FindDeep("KickButton");
    }
}
