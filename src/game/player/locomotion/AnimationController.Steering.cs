/*
 * Steers the body by turning the move input into forward, strafe and turn amounts, and those into
 * rotation, and fits the capsule to the state. Within Move, ConvertMoveInput overwrites all three
 * amounts, so it must run before TurnTowardsLookPoint adds to the turn and ApplyExtraTurn spends
 * it. RideBoard comes after the ground check and replaces the level velocity before
 * HandleVelocities edits it.
 */
namespace Game.Character.CharacterController;

public sealed partial class AnimationController
{
    /// <summary>Metres per second at which the capsule's height and centre change.</summary>
    private const float CapsuleGrowth = 4f, CapsuleShift = 2f;

    /// <summary>Metres per second on a board without sprinting.</summary>
    private const float BoardCruisingSpeed = 5f;

    private const float StandingStill = 0.01f, AutoTurnScale = 0.001f;

    /// <summary>
    /// Taken from the capsule once, at initialisation; heights are scaled from it and not from the
    /// current one, so a crouch does not compound.
    /// </summary>
    private float originalHeight;

    private bool IsSkating => isPlayer && PlayerManager.Instance.characterProps is { isSkating: true };

    /// <summary>The way the body faces, on the level.</summary>
    private Vector3 Heading => Object.Forward.Flat.Normalized;

    public void SetCapsuleToVertical()
    {
        if (capsule is { Axis: not CapsuleAxis.Y })
            (capsule.Axis, capsule.Center) = (CapsuleAxis.Y, new Vector3(0f, 1f, 0f));
    }

    public void SetCapsuleToHorizontal()
    {
        if (capsule is { Axis: not CapsuleAxis.Z })
            (capsule.Axis, capsule.Center) = (CapsuleAxis.Z, new Vector3(0f, 0.55f, 0f));
    }

    private void ConvertMoveInput()
    {
        if (!input.sprint)
        {
            // The stored input itself is scaled, so a jump without sprint slows too: 0.8 * 6 gives
            // 4.8 metres per second on the level.
            input.camMove *= moveToSprintMultiplier;
            input.inputMove *= moveToSprintMultiplier;
        }

        var local = Object.DirectionToLocal(input.camMove);
        if (Attack.Aim || (IsSuperFlying && !input.sprint))
            (strafeAmount, forwardAmount, turnAmount) = (input.inputMove.X, input.inputMove.Y, 0f);
        else if (HasMoveInput)
            (strafeAmount, forwardAmount, turnAmount) = (local.X, local.Z, MathF.Atan2(local.X, local.Z));
        else
            strafeAmount = forwardAmount = turnAmount = 0f;
    }

    private void TurnTowardsLookPoint()
    {
        float angle = Object.DirectionToLocal(lookPos - Object.Position).Yaw;
        angle = Maths.AngleBetween(0f, angle);
        // At 120 degrees off, this adds 120 * 2 * 0.001 = 0.24 to the turn; within 100 degrees it
        // adds nothing.
        if (MathF.Abs(forwardAmount) < StandingStill && MathF.Abs(angle) > advancedSettings.autoTurnThresholdAngle)
            turnAmount += angle * advancedSettings.autoTurnSpeed * AutoTurnScale;
    }

    private void ApplyExtraTurn()
    {
        if (turnAmount == 0f || animState is not (AnimState.Move or AnimState.Crouch or AnimState.Fly))
            return;
        // Input straight to the right gives forward 0 and turn 1.57, so the body turns at 180 *
        // 1.57, about 283 degrees per second.
        float rate = Maths.Lerp(advancedSettings.stationaryTurnSpeed, advancedSettings.movingTurnSpeed, forwardAmount);
        Object.Rotation = Quaternion.FromYaw(turnAmount * rate * Clock.Delta) * Object.Rotation;
    }

    private void ScaleCapsule()
    {
        if (capsule is null)
            return;
        float height = originalHeight * animState switch
        {
            AnimState.Crouch when AnimOnGround => advancedSettings.crouchHeightFactor,
            AnimState.Fly or AnimState.FlyAim => advancedSettings.FlyHeightFactor,
            _ => 1f,
        };

        var centre = Vector3.Up * (height / 2f);
        if (capsule.Height != height)
            capsule.Height = Maths.MoveTowards(capsule.Height, height, CapsuleGrowth * Clock.Delta);
        // The centre moves at half the pace of the height, which keeps the capsule's foot in
        // place: from 2 m to a crouch of 1.2 m, both take 0.2 s. A lying capsule keeps its own
        // centre.
        if (capsule.Axis == CapsuleAxis.Y && capsule.Center != centre)
            capsule.Center = capsule.Center.MovedTowards(centre, CapsuleShift * Clock.Delta);
    }

    private void RideBoard()
    {
        float speed = input.sprint ? PlayerManager.Instance.characterProps.speed : BoardCruisingSpeed;
        velocity = Heading * speed + Vector3.Up * velocity.Y;
    }

    private void Face(Vector3 direction)
    {
        if (direction.Normalized != Vector3.Zero)
            Object.Rotation = Quaternion.Facing(direction);
    }

    private void StandUpright() => Object.Rotation = Quaternion.FromYaw(Object.Angles.Y);
}
