namespace Breakwater.Content;

/// <summary>The look and the measurements of every vehicle.</summary>
public static class VehicleModels
{
    /// <summary>The car that the hero turns into.</summary>
    public const VehicleList HeroTransformer = VehicleList.RateSpacer;

    /// <summary>The car that hunts the hero and turns into a robot.</summary>
    public const VehicleList EnemyTransformer = VehicleList.Skull;

    public static HelicopterModel Helicopter { get; } = new("Storm Petrel")
    {
        Mass = 2000,
        TopSpeed = 160,
        Paints = [Paintwork.Teal, Paintwork.Scarlet, Paintwork.Navy],
    };

    public static TankModel Tank { get; } = new("Ironclad")
    {
        Mass = Chassis.Tank.Mass,
        TopSpeed = 60,
        Paints = [Paintwork.Khaki, Paintwork.Sand, Paintwork.Forest],
    };

    /// <summary>In the order of <see cref="VehicleList"/>.</summary>
    public static IReadOnlyList<VehicleModel> All { get; } =
    [
        .. EverydayCars.Make().Concat(SportsCars.Make()).Concat(TwoWheelers.Make()).Concat(Mechs.Make())
            .Append(Helicopter).Append(Tank).OrderBy(model => model.Id),
    ];

    /// <summary>
    /// Its class follows its kind: <see cref="CarModel"/>, <see cref="TwoWheelerModel"/>, <see cref="MechModel"/> and so on.
    /// </summary>
    public static VehicleModel Of(VehicleList id) => All.First(model => model.Id == id);
}
