/*
 * Builds two stretches of the story's chain: the three errands that open it and the three vehicle
 * jobs that close it. Each iterator sets up its places, then yields quests in chain order,
 * assembled by Quest from tasks such as Walk, Steal, Drive and Leave. Says on a task sets that
 * task's dialogs, while Says on the result of Quest sets the quest's own. GetNewLevels runs both
 * iterators and links what they yield, so moving a yield changes which quest follows which.
 */
using static Breakwater.Content.Script;

namespace Breakwater.Content;

public static partial class NewLevel
{
    private const int PistolAmmunition = -2720466;

    private static IEnumerable<Qwest> WinslowsErrands()
    {
        var square = new Giver(new(-376.91f, 1.917877f, 217.26f), ErrandIcon);
        var gunShop = new Giver(new(-174.29f, Street, -80.55f), ErrandIcon);
        var diner = new Vector3(-305f, Street, 77.9f);

        yield return Quest("Tasko", "Get to Work", square, Pay(1100, item: -192958),
            Walk("Go to bro", diner).Says(FindWinslow, Welcome),
            Walk("Talk with Winslow", new(-216.4f, Street, -23.1f)).Says(end: AmmoFirst))
            .Says(Summons);

        yield return Quest("Buy item", "Buy ammo", gunShop, Pay(1210, money: 4000),
            new BuyGameItemTask { TaskText = "Buy the Ammo", ItemID = PistolAmmunition, AddMoneyBeforeStartTask = 500 }
                .Says(BuyAmmo, JaksonsPraise))
            .Says(HowToShop);

        // All nine drives end on the same spot, so stopping there plays them through one after another.
        BaseTask toWinslow = Drive("Drive to Winslow", diner, 6f, gain: 45f).Says(DriveToWinslow, WinslowWaits);
        BaseTask toCarlos = Drive("Drive to Carlos", diner, 6f, gain: 90f).Says(FindCarlos, MeetingCarlos);
        // Quest fills PrevTask only where it is null, so this link survives, and going back from
        // this drive skips the six repeats in between. The forward path still runs through them.
        toCarlos.PrevTask = toWinslow;
        yield return Quest("Transfer", "Transfer", gunShop, Pay(1331, item: -899488),
            [
                Walk("Move to Garage", new(-314.58f, 2.39f, -146.92f)).Says(GoToGarage, Showroom),
                Steal("Get a car").Says(GetTheCar),
                toWinslow,
                .. Enumerable.Range(0, 6).Select(_ => Drive("Drive to Carlos", diner, 6f, gain: 45f)),
                toCarlos,
                Drive("Drive to Winslow", diner, 6f).Says(BackToWinslow),
            ])
            .Says(CarlosIsHiring, KeepThePayment);
    }

    /// <summary>
    /// The last quest here ends the chain, so its QwestTree receives the first of WinslowsErrands:
    /// with fifteen quests, (14 + 1) % 15 is 0.
    /// </summary>
    private static IEnumerable<Qwest> PedrosJobs()
    {
        var yard = new Giver(new(-393.39f, Street, 303.6f), YardIcon);
        var carPark = new Vector3(-292.76f, 2.21f, -1.62f);
        var laboratory = new Vector3(-292.76f, 2.21f, -26.15f);

        yield return Quest("Car business", "Moto business", yard, Pay(2377, item: -496484),
            Walk("Go find the Car", carPark).Says(ToTheCarPark),
            Steal("Get this Car").Says(StealTheCar),
            Drive("Drive back to Pedro", yard.Position, 3f).Says(DriveToPedro),
            Leave("Leave the Car", yard.Position, 3f))
            .Says(OldCar, PedroPays);

        // Steal, Drive and Leave name the same model, and Drive and Leave share a spot and radius.
        // Change them together, or the player is sent to deliver something other than what was
        // taken.
        yield return Quest("Steal a car 1", "Loot the Moto 2", yard, Pay(3637, money: 12000),
            Walk("Go find the car", laboratory).Says(ToTheSouthSide),
            Steal("Get this car", VehicleList.Universal).Says(StealTheUniversal),
            Drive("Drive to point", yard.Position, 4f, model: VehicleList.Universal).Says(DriveToPedro),
            Leave("Leave car", yard.Position, 4f, VehicleList.Universal))
            .Says(Motorbike, ShootingJob);

        yield return Quest("Steal a car 2", "Loot Prado", yard, Pay(5601, item: -31098),
            Walk("Go find the Jeep", laboratory, extraRadius: 5f).Says(ToTheLab),
            Steal("Choose one Jeep", VehicleList.Jeep).Says(ChooseAJeep),
            Drive("Drive to point", yard.Position, 4f, model: VehicleList.Jeep).Says(JeepToPedro),
            Leave("Leave car", yard.Position, 4f, VehicleList.Jeep))
            .Says(TwoJeeps, ClosingLine);
    }

    /// <summary>
    /// The result already carries LeaveTheCar as its start dialog. Another Says on it would replace
    /// both dialogs, since an omitted argument writes null.
    /// </summary>
    private static BaseTask Leave(string text, Vector3 at, float radius, VehicleList model = VehicleList.None) => new LeaveACarAtPointTask
    {
        TaskText = text,
        PointPosition = at,
        PointRadius = radius,
        Range = 10f,
        SpecificVehicleName = model,
        VehicleType = VehicleType.Car,
    }.Says(LeaveTheCar);
}
