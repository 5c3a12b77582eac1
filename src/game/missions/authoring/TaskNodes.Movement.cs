/*
 * Turns places, vehicles and counters laid out in a scene into quest tasks. QwestNode first calls
 * ToPo on all its task nodes, then ProceedTaskLinks, so that links can point forwards as well as
 * back. Positions are read when ToPo runs, so an object moved later changes the quest only when it
 * is built again.
 */
namespace Game.GlobalComponent.Qwest;

/// <summary>Authors a <see cref="ReachPointTask"/>, at the node itself unless given a point.</summary>
public sealed class ReachPointTaskNode : TaskNode
{
    public SceneObject? PointPosition;
    public float AdditionalPointRadius;

    public override BaseTask ToPo() =>
        ToPoBase(new ReachPointTask { PointPosition = (PointPosition ?? Object).Position, AdditionalPointRadius = AdditionalPointRadius });
}

/// <summary>Authors a <see cref="DriveToPointTask"/>, at the node itself unless given a point.</summary>
public class DriveToPointTaskNode : TaskNode
{
    public SceneObject? PointPosition;
    public VehicleList VehicleName;
    public float PointRadius = 2f;
    public VehicleType VehicleType = VehicleType.Any;

    public override BaseTask ToPo() => ToPoBase(new DriveToPointTask
    {
        PointPosition = (PointPosition ?? Object).Position,
        SpecificVehicleName = VehicleName,
        PointRadius = PointRadius,
        VehicleType = VehicleType,
    });
}

/// <summary>Authors a <see cref="LeaveACarAtPointTask"/>.</summary>
public sealed class LeaveACarAtPointTaskNode : DriveToPointTaskNode
{
    public string? AtPointDialog;
    public float LeaveRange = 10f;

    /// <summary>
    /// Builds its own task instead of extending the base result, so a field added to
    /// DriveToPointTaskNode has to be copied here as well.
    /// </summary>
    public override BaseTask ToPo() => ToPoBase(new LeaveACarAtPointTask
    {
        PointPosition = (PointPosition ?? Object).Position,
        SpecificVehicleName = VehicleName,
        VehicleType = VehicleType,
        Range = LeaveRange,
        PointRadius = PointRadius,
        AtPointDialog = AtPointDialog,
    });
}

/// <summary>Authors a <see cref="StealAVehicleTask"/>.</summary>
public sealed class StealAVehicleTaskNode : TaskNode
{
    public VehicleList VehicleName;
    public VehicleType VehicleType = VehicleType.Any;
    public int MarksCount;
    public string MarksType = "";

    public override BaseTask ToPo() => ToPoBase(new StealAVehicleTask
    {
        SpecificVehicleName = VehicleName,
        VehicleType = VehicleType,
        countVisualMarks = MarksCount,
        markVisualType = MarksType,
    });
}

/// <summary>Authors a <see cref="TeleportPlayerToPositionTask"/>, from a stored pose or from an object's.</summary>
public sealed class TeleportPlayerToPositionTaskNode : TaskNode
{
    public bool m_LoadPositionFromTargetTransform;
    public SceneObject? m_TargetPoint;
    public Vector3 m_TargetPositon;
    public Quaternion m_TargetRotation = Quaternion.Identity;

    /// <summary>
    /// Overwrites the stored pose with the target's; without a target the stored pose stays.
    /// </summary>
    public void UpdatePostions()
    {
        if (m_TargetPoint is not null)
            (m_TargetPositon, m_TargetRotation) = (m_TargetPoint.Position, m_TargetPoint.Rotation);
    }

    public override BaseTask ToPo()
    {
        // Refreshed just before the copy, so the task gets the target's present pose. With the
        // flag off, the stored pose is used even if a target is set.
        if (m_LoadPositionFromTargetTransform)
            UpdatePostions();
        return ToPoBase(new TeleportPlayerToPositionTask { targetPosition = m_TargetPositon, targetRotarion = m_TargetRotation });
    }
}

/// <summary>Authors a <see cref="CounterTask"/>.</summary>
public sealed class CounterTaskNode : TaskNode
{
    public int Counts;
    /// <summary>
    /// Must be a task node of the same quest, or GetBaseTask throws; none gives a null link.
    /// </summary>
    public TaskNode? ReturnTask;

    public override BaseTask ToPo() => ToPoBase(new CounterTask { TaskChecksCount = Counts });

    /// <summary>
    /// Adds the third link to the next and previous ones set by the base. It cannot be set in ToPo,
    /// because the task it points to may not have been made yet.
    /// </summary>
    public override void ProceedTaskLinks(BaseTask task, List<BaseTask> tasks, List<TaskNode> nodes)
    {
        base.ProceedTaskLinks(task, tasks, nodes);
        (task as CounterTask)?.ReturnTask = GetBaseTask(ReturnTask, tasks, nodes);
    }
}
