/*
 * Checks the geometry of riders' arms and of a mech's guns on bare scene objects instead of full
 * models. The two arm tests pose a small hierarchy, let the world run its frames and read the
 * result back from the transforms. The laser test asks its controller directly, without running a
 * frame.
 */
namespace Breakwater.Tests;

public sealed class RiderRigTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Roll counts from the zero angle of 180 and is held to 20 degrees either way: 190 is half-way
    /// right, so half of 40 gives 20, while 230 is 50 over and stops at the full 40.
    /// </summary>
    [Theory]
    [InlineData(180f, 0f)]
    [InlineData(190f, 20f)]
    [InlineData(230f, 40f)]
    [InlineData(160f, -60f)]
    public void ARidersArmsFollowTheHandlebarBetweenTheRecordedPoses(float roll, float armYaw)
    {
        var (bars, arm, spine) = (new SceneObject("Bars"), new SceneObject("Arm"), new SceneObject("Spine"));
        var hands =
            bars.Add(new MotorcicleHandsPositionController { SteeringWheel = bars, ZeroSteeringAngle = 180f, MaxSteeringAngle = 20f });
        hands.SetArms(arm, null, null, null);
        // Each Set call records the arm's pose at that moment, so the angles must be set before
        // it.
        hands.SetMiddlePosition();
        arm.LocalAngles = Vector3.UnitY * 40f;
        hands.SetRightPosition();
        arm.LocalAngles = Vector3.UnitY * -60f;
        hands.SetLeftPosition();

        (hands.spine.spineTransform, spine.LocalAngles) = (spine, Vector3.UnitY * 15f);
        bars.LocalAngles = Vector3.UnitZ * roll;
        world.Frames();
        Assert.Equal(armYaw, arm.Forward.Yaw, 0.1f);
        Assert.Equal(15f, spine.Forward.Yaw, 0.1f);
    }

    /// <summary>
    /// Two bones of length 1 reach 2 at most: a target at 1.2 is met, one at 5 leaves the hand just
    /// short of full stretch.
    /// </summary>
    [Theory]
    [InlineData(1.2f, 1.2f)]
    [InlineData(5f, 1.9f)]
    public void ATwoBoneArmReachesItsTargetOrStretchesTowardsIt(float distance, float reach)
    {
        var body = new SceneObject("Body");
        SceneObject upperArm = body.AddChild("UpperArm");
        SceneObject forearm = upperArm.AddChild("Forearm", Vector3.Right);
        SceneObject hand = forearm.AddChild("Hand", Vector3.Right);
        var target = new SceneObject("Target") { Position = Vector3.Right * distance };
        upperArm.Add(new RealFixedJoint
        {
            Forearm = forearm,
            Hand = hand,
            Target = target,
            RooTransform = body,
            Transition = 1f,
            OfsetRotation = Vector3.Zero,
            ForearmOfsetRotation = Vector3.Zero,
            HandOfsetRotation = Vector3.Zero,
        });
        world.Frames();
        Assert.Equal(reach, hand.Position.X, 0.06f);
    }

    /// <summary>
    /// Yaw 180 points straight back; 20 degrees off it is allowed and 30 is not, so the cone's edge
    /// lies between.
    /// </summary>
    [Theory]
    [InlineData(180f, true)]
    [InlineData(160f, true)]
    [InlineData(150f, false)]
    [InlineData(0f, false)]
    public void LimitedLasersFireOnlyInAConeAboutTheBackwardAxis(float yaw, bool isPermitted)
    {
        var guns = new SceneObject("Guns").Add(new MechGunController { LimitedShotDirections = true });
        Assert.Equal(isPermitted, guns.DirectionPermittedForShooting(Quaternion.FromYaw(yaw) * Vector3.Forward));
    }
}
