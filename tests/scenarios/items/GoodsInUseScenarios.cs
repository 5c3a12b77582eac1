/*
 * Buys goods through the shop's own screens and then uses them in the streets: each weapon must
 * hit somebody, each vehicle must move, and a quest must still mark its targets after a shopping
 * trip. The first two scenarios run through a whole catalogue in a single playthrough, so every
 * round of the loop inherits slots, purchases and the last vehicle from the one before. Enrich
 * provides the means, before the city starts or, in the quest scenario, once it is running.
 */
namespace Breakwater.Tests;

/// <summary>What has been bought is taken out into the city.</summary>
public sealed class GoodsInUseScenarios
{
    [Fact]
    public void EveryWeaponStrikesOnceBought()
    {
        using var play = Playthrough.InCity(profile: Enrich).WithEmptyStreets();
        foreach (GameItemWeapon item in Catalogue.WeaponOrder.Select(id => play.Item(ItemIds.Of(id))).Cast<GameItemWeapon>())
        {
            // A gun fed by HVBattery gets its rounds first, so that it can fire even if its own
            // purchase brings none.
            if (item.Weapon.AmmoType == AmmoTypes.HVBattery)
                play.BuyInShop(play.Item(ItemIds.Of(AmmoTypes.HVBattery)));
            // A weapon already owned cannot go through the purchase and its choice of slot, so it
            // is equipped directly.
            if (!play.Shop.BoughtAlredy(item))
                play.BuyInShop(item).Click(Scenes.FindAll<DialogWeaponSlotHelper>().First(slot => slot.Button.Interactable).Object.Name);
            else
                play.Shop.Equip(item, equipOnly: true);
            // A dialog may still be open after the slot was picked; it is answered with the shop's
            // third slot, or it would block the steps that follow.
            if (play.Shows("Dialogs"))
                play.Click($"Slot{play.Shop.Slot3.SlotIndex}");
            if (ShopManager.IsOpen)
                play.CloseShop();

            // The slot depends on the dialogs above, so it is asked for rather than assumed.
            StuffManager.AlredyEquiped(item, out string slot);
            play.Hero.Immortal = true;
            play.StandAt(Places.Start).Weapons.ChooseSlot(Loadout.WeaponSlotFromKey(slot));
            // One metre puts the clerk within reach of a blow, while seven leaves a ranged weapon
            // room to shoot.
            HumanoidStatusNPC target = play.Meet(Civilians.Clerk, ahead: item.Weapon is RangedWeapon ? 7f : 1f);
            play.AimAt(target).Down(Key.MouseLeft).Until(() => target.LastHitOwner != null, within: 8f, awaited: item.Object.Name);
            play.Up(Key.MouseLeft).Wait(0.5f);
            // The next target is met at the same spot, so this one must be gone or it could take
            // the next blow.
            PoolManager.Instance.ReturnToPool(target.Object);
        }
    }

    [Fact]
    public void EveryVehicleCanBeDrivenOffAndTradedInFromItsSeat()
    {
        using var play = Playthrough.InCity(profile: Enrich).WithEmptyStreets();
        foreach (VehicleList model in Catalogue.VehicleOrder)
        {
            // Bought from the seat of the last one, which he keeps until he gets out.
            bool seated = play.IsDriving();
            play.BuyInShop(play.Item(ItemIds.Of(model))).CloseShop().Wait(1f);
            // Buying must neither throw him out of his seat nor put him into one.
            Assert.Equal(seated, play.IsDriving());
            // On the first round he is on foot. Later the new model replaces the old one only
            // after he has got out, so the wait ends when the garage holds the model just bought.
            if (seated)
                play.GetOut().Until(() => Own()?.VehicleSpecificPrefab.Name == model, within: 4f, awaited: $"the {model}");
            DrivableVehicle vehicle = Own()!;
            Assert.Equal(model, vehicle.VehicleSpecificPrefab.Name);

            // It may have been delivered with its nose against a tree.
            Place open = Places.Start.Moved(up: 0.1f);
            play.StandAt(open.Moved(right: -3f));
            vehicle.Object.SetPose(open.Position, open.Rotation);
            // The vehicle was moved by hand, so he waits until the game takes it for the one
            // within reach before getting in.
            play.Until(() => PlayerInteractionsManager.Instance.LastDrivableVehicle == vehicle).GetIn(vehicle);
            Vector3 parked = vehicle.Object.Position;
            Key go = model == VehicleList.Helicopter ? Key.Space : Key.W;
            // The distance is measured in space, so a helicopter that only climbs counts as moving
            // too.
            play.Down(go).Until(() => vehicle.Object.Position.DistanceTo(parked) > 1f, within: 20f, awaited: $"the {model} to move").Up(go);
        }

        static DrivableVehicle? Own() => GarageManager.Instance.MainRespawner.GetControlledObject()?.Get<DrivableVehicle>();
    }

    [Fact]
    public void AQuestStillMarksItsTargetsAfterShopping()
    {
        using var play = Playthrough.BeforeQuest("Transfer", Places.GunShop.Moved(ahead: 8f)).WithEmptyStreets();
        Enrich();
        play.BuyInShop(play.Item("AK-74")).Click("Slot3").BuyInShop(play.Item("BallCap")).CloseShop();
        // The task object itself is kept, so that the story can be played until exactly this
        // second task is current.
        BaseTask stealing = GameEventManager.Instance.availableQwests[0].TasksList[1];
        new StoryPlayer(play).PlayUntil(
            () => GameEventManager.Instance.MarkedQwest?.GetCurrentTask() == stealing && !GameplayUtils.OnPause, within: 90f);
        play.Wait(1f).Picture("marks-after-shopping");
        Assert.Contains(UIMarkManager.Instance!.DinamicMarks, mark => mark.Target?.Has<DrivableCar>() == true);
    }

    // The tenth purchase would stop play for its reward.
    private static void Enrich()
    {
        // Prices are in cash or in gems, so both purses are filled.
        PlayerInfoManager.Money = PlayerInfoManager.Gems = 1_000_000;
        (PlayerInfoManager.Level, PlayerInfoManager.VipLevel) = (30, 3);
        BaseProfile.StoreValue(new Achievement.SaveLoadAchievmentStruct { isDone = true }, "Regular Customer");
    }
}
