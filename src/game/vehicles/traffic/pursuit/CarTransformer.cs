namespace Game.Vehicle;

/// <summary>Marks a car that is a robot in disguise, and makes it as tough and as rewarding to kill as that robot.</summary>
public sealed class CarTransformer : Component
{
    public SceneObject NPCRobotPrefab = null!;

    public HumanoidStatusNPC Robot => NPCRobotPrefab.Require<HumanoidStatusNPC>();

    protected override void OnStarted()
    {
        VehicleStatus status = Object.Require<DrivableVehicle>().GetVehicleStatus();
        status.Health =
            new CharacterStat { Max = Robot.Health.Max, Current = Robot.Health.Max, RegenPerSecond = Robot.Health.RegenPerSecond };
        status.Defence.Set(Robot.Defence);
        status.ExperienceForAKill = Robot.ExperienceForAKill;
    }
}
