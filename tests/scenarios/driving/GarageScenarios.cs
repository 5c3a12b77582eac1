/*
 * Checks when a chosen vehicle appears beside the hero, waits in the garage or is held back
 * because he still sits in the old one. Choices go either straight to the garage manager through
 * Choose or through the shop's own screens. Own then shows which object the main respawner
 * controls at that moment, and the scenarios compare it with the vehicle they remembered.
 */
namespace Breakwater.Tests;

public sealed class GarageScenarios
{
    /// <summary>
    /// Looked up anew on each read and null while nothing is out, so a scenario that needs the
    /// earlier vehicle must keep it in a local first.
    /// </summary>
    private static SceneObject? Own => GarageManager.Instance.MainRespawner.GetControlledObject();

    [Fact]
    public void WithNoRoomNearThePlayerHisVehicleWaitsInTheGarageAndIsRemembered()
    {
        using Playthrough play = Driving.WithNoRoomAround(Driving.OnEmptyBoulevard());
        Assert.Null(Own);
        Choose(play, VehicleList.Jeep);
        Assert.InRange(Own!.Position.DistanceTo(Places.GarageBay.Position), 0f, 1f);

        play.Wait(11f).StandAt(Places.GarageBay.Moved(right: -4f)).Wait(4f).Picture("garage");
        Assert.InRange(Own!.Position.DistanceTo(Places.GarageBay.Position), 0f, 1f);
        play.Restart().Wait(1f);
        Assert.Equal(VehicleList.Jeep, Own!.Require<DrivableVehicle>().VehicleSpecificPrefab.Name);
    }

    [Fact]
    public void ANewVehicleComesOnlyOnceThePlayerHasLeftTheOldOne()
    {
        using Playthrough play = Driving.OnEmptyBoulevard().StandAt(Places.Harbour).Wait(2f);
        Choose(play, VehicleList.Van);
        SceneObject van = Own!;
        Assert.InRange(van.Position.DistanceTo(play.Position), 3f, 21f);
        // The spot is worked out from where the van really came to stand, 3 m to its left and
        // facing the same way, because the garage picks the position.
        play.Wait(1f).StandAt(new Place(van.Position, van.Forward.Yaw).Moved(right: -3f)).GetIn();

        Choose(play, VehicleList.MotoCrosser);
        play.Wait(3f);
        Assert.Same(van, Own);
        // The old vehicle may be gone before the new one exists. A null Own makes the comparison
        // false, so the wait simply goes on.
        play.GetOut().Until(() => Own?.Has<DrivableMotorcycle>() == true, within: 4f).Wait(2f);
        Assert.True(!van.ActiveInScene && Own!.Up.Y > 0.99f && play.Hero.IsRunning);
    }

    /// <summary>The new one is chosen in the shop, bought there or equipped when owned already, from the van's seat.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AVehicleChosenInTheShopFromTheVansSeatWaitsUntilHeGetsOut(bool ownedAlready)
    {
        using var play = Playthrough.InCity(at: Places.Harbour, profile: Wealth).WithEmptyStreets();
        GameItem bike = play.Item(ItemIds.Of(VehicleList.MotoCrosser));
        if (ownedAlready)
            play.BuyInShop(bike);
        play.BuyInShop(play.Item(ItemIds.Of(VehicleList.Van))).CloseShop().Wait(2f);
        SceneObject van = Own!;
        play.StandAt(new Place(van.Position, van.Forward.Yaw).Moved(right: -3f)).GetIn().Wait(2.5f);

        // A bike bought before the van is owned but no longer the current vehicle, so it is
        // equipped here; otherwise this purchase is itself the choice.
        if (ownedAlready)
            play.Select(bike).Click("Equip");
        else
            play.BuyInShop(bike);
        play.CloseShop().Wait(3f).Picture(ownedAlready ? "van-kept-after-equip" : "van-kept-after-purchase");
        Assert.True(play.IsDriving(van.Require<DrivableVehicle>()), "The hero is out of the van after shopping.");
        Assert.Same(van, Own);

        play.GetOut().Until(() => Own?.Has<DrivableMotorcycle>() == true, within: 4f).Wait(2f);
        Assert.True(!van.ActiveInScene && play.Hero.IsRunning);
    }

    private static void Wealth()
    {
        PlayerInfoManager.Money = PlayerInfoManager.Gems = 1_000_000;
        PlayerInfoManager.Level = 30;
    }

    private static void Choose(Playthrough play, VehicleList model) =>
        GarageManager.Instance.SetVehicle((GameItemVehicle)play.Item(ItemIds.Of(model)));
}
