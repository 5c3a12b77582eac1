/*
 * Checks the built template of each vehicle against the model description with the same id. The
 * theory takes its cases from the enum, so a new id is tested as soon as it is added.
 */
namespace Breakwater.Tests;

public sealed class VehicleTemplateTests : IDisposable
{
    private readonly TestWorld world = new();

    public static TheoryData<VehicleList> Models => [.. Enum.GetValues<VehicleList>().Where(id => id != VehicleList.None)];

    public void Dispose() => world.Dispose();

    [Theory]
    [MemberData(nameof(Models))]
    public void EveryModelHasItsPointsClearOfTheHullAndEveryClipFindsItsParts(VehicleList id)
    {
        DrivableVehicle vehicle = VehicleTemplates.Of(id).Require<DrivableVehicle>();
        VehicleModel model = VehicleModels.Of(id);
        Assert.Equal(model.Type, vehicle.GetVehicleType());
        // The controller prefab states its type separately, so it could disagree with the vehicle.
        Assert.Equal(model.Type, vehicle.VehicleControllerPrefab!.Require<VehicleController>().GetVehicleType());
        Assert.Equal(5, vehicle.VehiclePoints.EnterFromPositions.Count);
        foreach (SceneObject door in vehicle.VehiclePoints.EnterFromPositions)
        {
            // Measures from the hull's side to the door point, on either side: a hull reaching 1 m
            // out needs its points between 1.35 and 2.4 m.
            Assert.InRange(MathF.Abs(door.Position.X) - model.Outline.Max.X, 0.35f, 1.4f);
        }

        foreach (Animator animator in new[] { vehicle.Object, vehicle.VehicleSpecificPrefab.Object }.SelectMany(
            part => part.GetAll<Animator>()))
            Assert.Empty(animator.UnboundChannels);
    }
}
