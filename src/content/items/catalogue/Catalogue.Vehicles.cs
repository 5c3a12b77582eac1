/*
 * Puts the vehicles on sale: a table of id, price and description becomes the shop's Vehicles tab,
 * and the same table completes the public order from which mission gifts are picked. AddVehicles,
 * called by the constructor, walks the table, looks up each model and joins price, text and
 * picture into the terms of sale, while OnTurntable stages the model in the garage. Static
 * initialisers run from top to bottom, so Showroom has to stand above VehicleOrder, which reads
 * it.
 */
using static Breakwater.Content.Price;
using static Game.Vehicle.VehicleList;

namespace Breakwater.Content;

public sealed partial class Catalogue
{
    /// <summary>Metres. Anything longer is shown smaller, to fit the room's turntable.</summary>
    private const float LongestExhibit = 6f;

    /// <summary>
    /// Rows appear in the shop in this order. It also sets the place in VehicleOrder of each
    /// vehicle that is not among the seven named first there, so a row moved or inserted can change
    /// which vehicle a mission gives. Gems(900, 8, vip: 1) asks for 900 gems, level 8 and VIP level
    /// 1.
    /// </summary>
    private static readonly (VehicleList Id, Price Price, string Description)[] Showroom =
    [
        (Bike, Cash(300), "No engine, no noise, no questions."),
        (MamasCar, Cash(1200), "Seven seats and a smell of chips."),
        (MotoCrosser, Cash(2000, 2), "Happiest with both wheels off the ground."),
        (Universal, Cash(2200, 2), "Room for a surfboard and a dog."),
        (Van, Cash(2500, 2), "Nobody ever looks twice at it."),
        (Jeep, Cash(3500, 3), "Treats kerbs, dunes and stairs alike."),
        (Alpine, Cash(5000, 4), "A rally car with number plates."),
        (Avalanche, Cash(6000, 5), "Pulls boats. Pushes cars."),
        (ZBird, Cash(7000, 6), "Fins, chrome and all the time in the world."),
        (Pregunta, Cash(9000, 7), "Roof down along the seafront."),
        (NimbusOver9K, Cash(10000, 8), "You hear it three streets away."),
        (SteelSnake, Cash(12000, 9), "All engine. Corners are your problem."),
        (ShadowFighter, Cash(14000, 10), "The quickest thing on two wheels."),
        (Hammster, Cash(16000, 11), "Has right of way everywhere."),
        (Steam, Gems(700, 6), "Built in a shed, and proud of it."),
        (Longcarr, Gems(900, 8, vip: 1), "The back arrives a little after the front."),
        (SkyRay, Cash(22000, 13), "Crosses the city without a flap of its wings."),
        (F80Guard, Cash(30000, 16), "The engine sits where the luggage should."),
        (Arancione, Gems(2000, 14), "Twelve cylinders of poor judgement."),
        (Helicopter, Cash(50000, 18), "Every roof is a car park."),
        (Bigfoot, Gems(3500, 16, vip: 1), "A dockyard loader with guns where its hands were."),
        (Spider, Gems(5000, 20, vip: 2), "Walks over traffic instead of through it."),
        (HoneyBadger, Cash(90000, 22), "The army would like it back."),
    ];

    /// <summary>The order of the shop's list of vehicles, from which mission gifts are picked by position.</summary>
    public static IReadOnlyList<VehicleList> VehicleOrder { get; } =
        [.. new[] { MamasCar, Jeep, Universal, Van, Hammster, Alpine, F80Guard }.Union(Showroom.Select(row => row.Id))];

    private static PreviewVariables OnTurntable(VehicleModel model)
    {
        Vector3 size = model.Outline.Size;
        // The helicopter counts as a quarter longer than its outline. A car 8 m long is scaled to
        // 6 / 8 = 0.75, and a helicopter of 8 m to 6 / 10 = 0.6; the minimum keeps short vehicles
        // at full size.
        float scale = MathF.Min(1f, LongestExhibit / (model is HelicopterModel ? size.Z * 1.25f : size.Z));
        // The camera distance follows the length as shown, after scaling: 6 m gives 1.9 * 1.6 =
        // 3.04, 4.4 m gives 0, and anything shorter gives a negative distance. A mech has its own
        // camera, with nothing added.
        return new PreviewVariables
        {
            PreviewModel = Template.Of($"{model.Id}Preview", preview =>
            {
                model.Build(preview);
                ShopRoomSet.Shade(preview, 1.7f * size.XZ, height: 0.01f);
                preview.LocalScale = new Vector3(scale);
            }),
            CameraPosition = model is MechModel ? PreviewCameraPositions.GarageRobot : PreviewCameraPositions.Garage,
            AdditionalCameraDistance = model is MechModel ? 0f : 1.9f * (size.Z * scale - 4.4f),
            DummyPosition = PreviewDummyPositions.Garage,
            ItemPosition = PreviewItemPositions.Garage,
        };
    }

    private void AddVehicles()
    {
        GameItem tab = Tab("Vehicles", 8, ItemsTypes.Vehicle, Icons.Car);
        foreach ((VehicleList id, Price price, string description) in Showroom)
        {
            VehicleModel model = VehicleModels.Of(id);
            string facts = $"Top speed: {model.TopSpeed:0} km/h.\nParked where you can see it when chosen, or at the garage if there is no room.";
            ShopVariables terms = price.For(model.Name, $"{description}\n{facts}", model.Picture());
            // The id's name becomes the object's name, by which Named finds the entry; players see
            // model.Name instead.
            Add(tab, id.ToString(), ItemIds.Of(id), new GameItemVehicle { VehiclePrefab = VehicleTemplates.Of(id) }, terms,
                OnTurntable(model));
        }
    }
}
