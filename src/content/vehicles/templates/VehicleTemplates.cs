namespace Breakwater.Content;

/// <summary>Every vehicle, ready to be taken from the pool and driven.</summary>
public static class VehicleTemplates
{
    public static SceneObject Of(VehicleList id) => Template.Of(id.ToString(), root => Build(root, VehicleModels.Of(id)));

    /// <summary>The same vehicle as a showpiece, which opens only after an ad has been watched.</summary>
    public static SceneObject OnTrial(VehicleList id) => Template.Of($"{id}OnTrial", root =>
    {
        Build(root, VehicleModels.Of(id));
        root.Add<TagReset>();
    });

    private static void Build(SceneObject root, VehicleModel model)
    {
        switch (model)
        {
            case CarModel car:
                CarTemplate.Build(root, car);
                break;
            case TwoWheelerModel { Type: VehicleType.Bicycle } bicycle:
                TwoWheelerTemplate.BuildBicycle(root, bicycle);
                break;
            case TwoWheelerModel motorbike:
                TwoWheelerTemplate.BuildMotorbike(root, motorbike);
                break;
            case HelicopterModel helicopter:
                MachineTemplate.BuildHelicopter(root, helicopter);
                break;
            case TankModel tank:
                MachineTemplate.BuildTank(root, tank);
                break;
            case MechModel mech:
                MachineTemplate.BuildMech(root, mech);
                break;
        }
    }
}
