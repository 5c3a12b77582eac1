/*
 * Pulls whatever the rope has caught towards the player. BeginDragStage records the hit and shoots
 * the line; once dragDelay has passed, HandleRopeStage calls Drag, which ends the stage and picks
 * a method by what was caught. Those methods first ready the catch, as a prop, a ragdoll or a
 * vehicle, and then push it with the velocity from Pull, which all but props receive through Yank.
 */
namespace Game.Character.CharacterController;

public sealed partial class AnimationController
{
    /// <summary>Factors on the pull and the lift. A ragdoll is pulled by its hips, which have the rest of it to drag along.</summary>
    private const float RagdollPull = 6f, VehiclePull = 1.5f, VehicleLift = 1f;

    /// <summary>Metres per second.</summary>
    public float dragVerticalSpeedComponent = 5f;

    /// <summary>From the caught object's origin to where the rope holds it.</summary>
    private Vector3 movingTargetOffset;

    /// <summary>Metres per second: greatest at 50 m, and nothing at either end of the rope's reach.</summary>
    private static float ForceScale(float distance) => distance - 0.01f * distance * distance - 1f;

    private void BeginDragStage(RayHit hit)
    {
        // A plain difference of positions in world axes, so it does not turn with the object.
        movingTargetOffset = hit.Point - hit.Collider.Object.Position;
        rope.ShootMovingTarget(hit.Collider.Object, movingTargetOffset, ropeExpandTime, ropeStraighteningTime);
        BeginStage(RopeShootState.DragStarting, hit, HeroParameter.ShootRopeDrag);
    }

    private void Drag()
    {
        rope.Decrease();
        // The stage ends before the checks below, so an early return cannot leave the rope stuck
        // in it. With ropeIsActive false, DropRope also leaves the line to finish fading.
        ropeIsActive = false;
        ropeState = RopeShootState.Default;

        var caught = target.Body?.Object ?? target.Collider.Object;
        if (!caught.ActiveInScene)
            return;
        if (caught.GetAbove<PseudoDynamicObject>() is { } prop)
            DragProp(prop);
        else if (caught.Get<Human>() is { } human)
            DragHuman(human);
        else if (caught.Get<HumanoidStatusNPC>() is { } npc)
            DragPerson(npc);
        else if (caught.Layer == Layer.SmallDynamic && target.Body is { } part)
            DragLoosePart(part);
        else if (target.Body is { } vehicle)
            DragVehicle(vehicle);
    }

    private void DragProp(PseudoDynamicObject prop)
    {
        // The swap must come first, since the body to push is looked up after it.
        prop.ReplaceOnDynamic();
        prop.Object.Get<RigidBody>()?.AddForceAt(Pull(1f, 1f), target.Point, Push.VelocityChange);
    }

    private void DragHuman(Human human)
    {
        human.ReplaceOnRagdoll(canWakeUp: true, out var ragdoll);
        Yank(ragdoll.GetBelow<RigidBody>(), RagdollPull, RagdollPull, Vector3.Zero);
    }

    private void DragPerson(HumanoidStatusNPC npc)
    {
        if (!npc.Ragdollable)
            return;
        npc.Object.Require<BaseNPC>().ChangeController(NPCControllerType.Smart, out var brain);
        if (brain is SmartHumanoidController fighter)
        {
            fighter.AddTarget(player, false);
            fighter.InitBackToDummyLogic();
        }
        npc.ReplaceOnRagdoll(true, DamageType.Bullet);
        Yank(npc.GetRagdollHips()?.Get<RigidBody>(), RagdollPull, RagdollPull, Vector3.Zero);
    }

    private void DragLoosePart(RigidBody part)
    {
        var hips = part.Object;
        // Climbs to the ancestor named "hips"; if there is none, this ends at null and the part
        // itself is pulled.
        while (hips is { Name: not "hips" })
            hips = hips.Parent;
        if (hips?.GetBelow<RagdollWakeUper>() is { CurrentState: not RagdollState.Ragdolled } gettingUp)
            gettingUp.SetRagdollWakeUpStatus(false);

        var body = hips?.Get<RigidBody>() ?? part;
        Yank(body, RagdollPull, RagdollPull, body.Position - part.Position);
    }

    private void DragVehicle(RigidBody body)
    {
        foreach (var wheel in body.Object.Get<DrivableCar>()?.wheels ?? [])
            wheel.BrakeTorque = 0f;
        if (body.Object.Get<DrivableMotorcycle>() is { } bike && body.Object.GetBelow<DummyDriver>() is { HaveDriver: true } rider)
        {
            bike.MainRigidbody.Frozen = Freeze.None;
            rider.DropRagdoll(player, body.Object.Up, false, false, 0f);
        }
        Yank(body, VehiclePull, VehicleLift, movingTargetOffset);
    }

    /// <summary>
    /// targetDirection runs from the player to the hit point, hence the minus. At 50 m ForceScale
    /// gives 50 - 25 - 1 = 24, so a vehicle gets 36 m/s towards the player and, by default, 5 m/s
    /// upwards.
    /// </summary>
    private Vector3 Pull(float directionMultiplier, float upMultiplier) =>
        Vector3.Up * (dragVerticalSpeedComponent * upMultiplier) - targetDirection * (ForceScale(targetDistance) * directionMultiplier);

    private void Yank(RigidBody? r, float directionMultiplier, float upMultiplier, Vector3 offset)
    {
        // Clearing the old velocity first lets the pull alone decide the new one, whatever the
        // mass. A null body is skipped.
        r?.Velocity = Vector3.Zero;
        r?.AddForceAt(Pull(directionMultiplier, upMultiplier), r.Position + offset, Push.VelocityChange);
    }
}
