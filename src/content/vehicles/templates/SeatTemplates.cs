namespace Breakwater.Content;

/// <summary>The poses of seated drivers, the places they get in from, and the hit box that stands in for them.</summary>
public static class SeatTemplates
{
    /// <summary>The seated player's trunk and head, from the hips up. Task areas and pickups know him by it.</summary>
    public static SceneObject PlayerHitBox => Template.Of("PlayerDriverStatus", root =>
    {
        root.Layer = Layer.Character;
        var trunk = root.Add(new CapsuleCollider { IsTrigger = true, Center = Vector3.Up * 0.35f, Radius = 0.24f, Height = 0.95f });
        root.Add(new DriverStatus { MainCollider = trunk, NpcShootVectorOffset = trunk.Center });
        root.Add<CharacterSource>();
    });

    /// <summary>A bare skeleton at the wheel, in the vehicle's own space.</summary>
    public static SceneObject Pose(VehicleModel model, bool isDead) => Template.Of($"{model.Id}{(isDead ? "Corpse" : "Driver")}Pose",
        root => AddSkeleton(root, isDead ? SeatPoses.Slumped(model.Seat) : SeatPoses.Driving(model.Seat)));

    internal static Skeleton AddSkeleton(SceneObject model, BodyPose pose)
    {
        Skeleton skeleton = Rig.Build(model);
        pose.Apply(model);
        return skeleton;
    }

    /// <summary>The entry points of a cabin. They are wherever the clips must start for the hips to end in this model's seat.</summary>
    internal static Vector3[] CabinDoors(VehicleModel model, CabinClips clips)
    {
        Vector3 door = (model.Seat.Hips - clips.Seat.Hips).Flat;
        return [door, door with { X = -door.X }, door + CabinClips.ThrownTo, door, door];
    }

    /// <summary>The entry points of a two-wheeler. A motorbike counts its right side first.</summary>
    internal static Vector3[] SaddleSides(VehicleModel model)
    {
        Vector3 left = (model.Seat.Hips - VehicleClips.MotorbikeFromLeft.Seat.Hips).Flat;
        return [left with { X = -left.X }, left, left, left, left];
    }
}
