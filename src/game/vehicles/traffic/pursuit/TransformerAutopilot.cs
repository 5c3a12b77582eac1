/*
 * Swaps the pursuing car for a pooled robot that unfolds from it, holds a transformer slot until
 * that robot goes back to the pool, and then returns the autopilot itself.
 */
namespace Game.Vehicle;

/// <summary>Pursues in a car that has no crew: where the police would get out, the car stands up as a robot.</summary>
public sealed class TransformerAutopilot : Autopilot
{
    private HitEntity? transformer;

    public override void DropPassangers()
    {
        if (DriverExit || Vehicle?.Object is not { } car)
            return;
        // Set before a robot is taken, so that a repeated call returns above instead of claiming a
        // second robot and slot.
        DriverExit = true;
        Halt();

        SceneObject robot = PoolManager.Instance.GetFromPool(car.Require<CarTransformer>().NPCRobotPrefab, car.Position, car.Rotation);
        Transformer body = robot.Require<Transformer>();
        TrafficManager.Instance.TakeTransformerVehicleSlot();
        PoolManager.Instance.AddBeforeReturnEvent(robot, _ =>
        {
            TrafficManager.Instance.FreeTransformerVehicleSlot();
            body.DeInit();
        });

        transformer = robot.Require<HumanoidStatusNPC>();
        transformer.DiedEvent += DropedCopKillEvent;
        robot.Require<BaseNPC>().WaterSensor?.Reset();
        // Transform picks its direction from this field, so it must say Car first; as Robot it
        // would try to fold.
        body.currentForm = TransformerForm.Car;
        body.Transform(car, PlayerInteractionsManager.Instance.Player);
        PoolManager.Instance.ReturnToPool(this);
    }

    public override void ChangeDropedCopKillEvent() => transformer?.DiedEvent -= DropedCopKillEvent;
}
