/*
 * Takes the body over low and medium obstacles, and also sets off the ground smash.
 * CheckForObstacles picks the obstacle and enters AnimState.Obstacle, but the body is lifted only
 * after ClimbStart has freed it from gravity and its collider. Vault then moves it step by step
 * until ClimbEnd gives both back; EndVault also cancels a trigger still waiting.
 */
namespace Game.Character.CharacterController;

public sealed partial class AnimationController
{
    /// <summary>Metres: how far ahead and how high an obstacle is looked for.</summary>
    private const float MaxmaxHeightObstacle = 3f;

    /// <summary>Metres above its top at which a vault ends.</summary>
    private const float VaultClearance = 0.1f;

    /// <summary>Seconds.</summary>
    private const float VaultTurnTime = 0.3f;

    /// <summary>Metres within which a robot is struck instead of the ground.</summary>
    private const float RobotReach = 4f;

    public LayerMask ObstaclesLayerMask;

    /// <summary>The blast of a body that smashes the ground instead of punching.</summary>
    public SceneObject? SmashPrefab;
    /// <summary>
    /// In the body's own axes: the default is one metre ahead, whichever way it faces.
    /// </summary>
    public Vector3 SmashOffset = new(0f, 0f, 1f);

    private Obstacle obstacle;
    /// <summary>
    /// Carried from one damping step to the next, and zeroed for each vault so that the last one's
    /// speed does not leak in.
    /// </summary>
    private Vector3 obstacleVelocity;
    private float climbVelocity;

    /// <summary>The animator's trigger that is still to be set.</summary>
    private int? climbTrigger;

    /// <summary>The vault is lifting the body.</summary>
    private bool startClimbEvent;

    public void ClimbStart()
    {
        // Needs a matching ClimbEnd, or the body stays without weight and collider.
        startClimbEvent = true;
        rbody.UsesGravity = false;
        coll.Enabled = false;
    }

    public void ClimbEnd()
    {
        startClimbEvent = false;
        animState = defAnimState;
        rbody.UsesGravity = true;
        coll.Enabled = true;
    }

    public void Smash()
    {
        if (SmashPrefab is null)
            return;
        var blast = PoolManager.Instance.GetFromPool(SmashPrefab, Object.Position + Object.Rotation * SmashOffset, Quaternion.Identity);
        blast.Require<Explosion>().Init(Object.Require<Human>(), [Object]);
    }

    private bool HasRobotInFront()
    {
        var chest = Object.Position + Vector3.Up * player.NpcShootVectorOffset.Length();
        // Only the first thing hit counts, so a wall in between hides a robot. The player's tag
        // passes as well.
        return Physics.Ray(chest, Object.Forward, out var hit, RobotReach, TargetManager.Instance.ShootingLayerMask)
            && hit.Collider.Object.Tag is Player.Tag or "Robot";
    }

    private void CheckForObstacles()
    {
        // A vault starts only from the ground and from these states, so one under way cannot start
        // another.
        if (!input.jump || ropeIsActive || !AnimOnGround || IsSkating ||
            animState is not (AnimState.Move or AnimState.MoveAim or AnimState.GetInOutVehicle))
            return;

        Trace("Here it is to Climb");
        obstacle = ObstacleHelper.FindObstacle(
            Object.Position, Object.Forward, MaxmaxHeightObstacle, MaxmaxHeightObstacle, ObstaclesLayerMask);
        // For other kinds animState stays as it was, and the jump is not turned into a vault.
        if (obstacle.Type is not (ObstacleType.ObstacleLow or ObstacleType.ObstacleMedium))
            return;

        bool isLow = obstacle.Type == ObstacleType.ObstacleLow;
        animState = AnimState.Obstacle;
        startClimbEvent = false;
        obstacleVelocity = Vector3.Zero;
        climbTrigger = isLow ? HeroParameter.ClimbLow : HeroParameter.ClimbMedium;
        climbVelocity = isLow ? advancedSettings.climbVelocityLow : advancedSettings.climbVelocityMedium;
        // The wall's normal points out at the body, so its reverse faces the wall: a normal of (0,
        // 0, -1) turns the body to (0, 0, 1).
        Tween.Turn(Object, Quaternion.Facing(-obstacle.WallNormal.Flat), VaultTurnTime);
    }

    private void Vault()
    {
        // Until ClimbStart the collider is still on and would catch on the obstacle.
        if (!startClimbEvent)
            return;
        var top = obstacle.WallPoint + Vector3.Up * VaultClearance;
        Object.Position = Damping.Step(Object.Position, top, ref obstacleVelocity, climbVelocity * Clock.Delta, Clock.Delta);
    }

    private void EndVault()
    {
        climbTrigger = null;
        // In any other state ClimbEnd would overwrite animState with the default.
        if (animState == AnimState.Obstacle)
            ClimbEnd();
    }
}
