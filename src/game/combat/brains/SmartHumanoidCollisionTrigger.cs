namespace Game.Enemy;

/// <summary>One of the bumpers with which a fighting NPC feels its way round obstacles.</summary>
public sealed class SmartHumanoidCollisionTrigger : Component
{
    public HumanoidSensorType SensorType;
    public SmartHumanoidController? HumanoidController;

    public enum HumanoidSensorType
    {
        Front = 0,
        Right = 1,
        Left = 2,
    }

    protected override void OnTriggerStayed(Collider other)
    {
        // It is not trying to get round the one whom it is after.
        HitEntity? touched = BodyPartDamageReciever.Whole(other.Object.Get<HitEntity>());
        if (touched is null || touched != HumanoidController?.enemyTarget)
            HumanoidController?.UpdateSensorInfo(SensorType);
    }
}
