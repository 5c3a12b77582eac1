/*
 * Walks one playthrough through the shop, the wheel and a danger zone, taking pictures without
 * asserting anything.
 */
namespace Breakwater.Tests;
public sealed class ZzLook
{
    [Fact]
    public void Previews()
    {
        using var play = Playthrough.InCity().WithEmptyStreets();
        foreach (var n in new[] { "PlasmaBlades", "Minigun", "PocketMoney", "Longcarr" }) play.Select(play.Item(n)).Wait(1.5f).Picture("z-" + n);
        play.CloseShop().Wait(1f).Click("WheelButton").Wait(0.6f).Picture("z-wheel").Press(Key.Escape).DismissAds();
        // Set before the two-second wait near a danger zone, so that the hero's death cannot spoil
        // the last picture.
        play.Hero.Immortal = true;
        var corner = new Place(CityPlan.Instance.Sidewalks.Nearest(CitySites.DangerZones[0].Center).Position);
        play.StandAt(corner.Moved(ahead: 2f, right: 6f).Turned(-90f)).Wait(2f).Picture("z-brawlers");
    }
}
