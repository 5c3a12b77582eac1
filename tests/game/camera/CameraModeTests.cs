/*
 * Checks how each camera mode follows its target, turns and blends into the next. The tests drive
 * the stage by mouse, keys and Travel, let time pass through Play, and read Eye, Heading and
 * Pitch. Most wait for the view to settle first, because the mouse has no effect in the first
 * second and a mode change takes about one more. Angles are in degrees, and settings come from
 * Store.
 */
namespace Breakwater.Tests;

public sealed class CameraModeTests : CameraStage
{
    [Fact]
    public void TheMouseTurnsTheViewAfterTheFirstSecondAndItDriftsBackWhenLeftAlone()
    {
        Play.MoveMouse(new Vector2(300f, 0f)).Wait(1f);
        // The 300 pixels were moved within the first second and must be lost, not saved up.
        Assert.Equal(0f, Heading, 0.01f);

        Play.MoveMouse(new Vector2(96f, 0f)).Wait(1f);
        // The turn is still whole a second after the movement; only the longer wait below lets it
        // drift back.
        Assert.Equal(0.4f * CameraRig.LookSensitivity * Maths.RadiansToDegrees, Heading, 0.01f);

        Play.Wait(2f);
        Assert.InRange(Heading, 0f, 6f);
        Play.MoveMouse(new Vector2(0f, -3000f));
        // A movement this large runs into the limit of the pitch, 80.
        Assert.Equal(80f, Pitch, 0.01f);
    }

    [Fact]
    public void ASidewaysRunIsNeverBentIntoACircle()
    {
        Play.Wait(1.5f).MoveMouse(new Vector2(400f, 200f)).Down(Key.D);
        (float heading, float pitch) = (Heading, Pitch);
        // Four seconds are ample for the drift back, which must not start while D is held. It
        // comes once the key is up.
        Play.Wait(4f);
        Assert.Equal(heading, Heading, 0.1f);
        Assert.Equal(pitch, Pitch, 0.1f);

        Play.Up(Key.D).Until(() => MathF.Abs(Heading) < 6f, within: 5f);
    }

    [Fact]
    public void AHeldAimIsNeverPulledOffItsMark()
    {
        Play.Wait(1.1f).Down(Key.MouseLeft).MoveMouse(new Vector2(200f, 200f)).Frames();
        Vector3 aim = Eye.Forward;

        // The same wait that would bring an idle view back; the held button has to prevent it.
        Play.Wait(4f);
        Assert.Equal(0f, aim.AngleTo(Eye.Forward), 0.01f);
    }

    [Theory]
    [InlineData(CameraModeType.ThirdPersonBig)]
    [InlineData(CameraModeType.ThirdPersonVehicle)]
    [InlineData(CameraModeType.Fly)]
    public void FiftyStepsAgainstSixtyFramesNeverJudder(CameraModeType mode)
    {
        Manager.SetMode(mode);
        Travel(Vector3.Forward * 20f);
        Play.Wait(3f);

        Vector3 offset = Target.Position - Eye.Position;
        // Twelve frames hold ten steps, two rounds of the pattern. At a speed of 20 a step covers
        // 0.4 and a frame 0.33, so a camera and a body on different beats would show at once
        // against the 0.01.
        for (int frame = 0; frame < 12; frame++)
        {
            Play.Frames();
            Assert.Equal(0f, offset.DistanceTo(Target.Position - Eye.Position), 0.01f);
        }
    }

    [Theory]
    [InlineData(CameraModeType.ThirdPersonBig, 10f)]
    [InlineData(CameraModeType.ThirdPersonVehicle, 45f)]
    [InlineData(CameraModeType.Fly, 110f)]
    public void AFollowedBodyMovesLessThanTwoPixelsBetweenFrames(CameraModeType mode, float speed)
    {
        World.Current.ScreenSize = new Vector2(1280f, 720f);
        Manager.SetMode(mode);
        // An oblique heading, so that the travel is not along a single axis.
        Target.Angles = new Vector3(0f, 40f, 0f);
        Travel(Target.Forward * speed);
        Play.Wait(4f);

        // Takes a point above the target's origin as the picture shows it; any shift between
        // frames is shake, since the camera should keep pace.
        Vector2 OnScreen() => Camera.Main!.WorldToScreen(Target.Position + Vector3.Up).XY;
        float worst = 0f;
        for (int frame = 0; frame < Clock.FramesPerSecond * 2; frame++)
        {
            Vector2 before = OnScreen();
            Play.Frames();
            worst = MathF.Max(worst, OnScreen().DistanceTo(before));
        }

        Assert.InRange(worst, 0f, 2f);
    }

    [Fact]
    public void ASwitchBlendsInAboutASecondAndKeepsItsPlaceInAPause()
    {
        bool finished = false;
        Manager.RegisterTransitionCallback(() => finished = true);
        Play.Wait(1f);
        Manager.SetMode(CameraModeType.Dead);
        Play.Wait(0.3f);
        // Partway to the 50 of the new mode: the blend has started but is far from done.
        Assert.InRange(Pitch, 12f, 40f);

        Clock.Scale = 0f;
        Vector3 held = Eye.Position;
        Play.Wait(2f);
        // Two seconds of pause neither move the eye nor finish the blend.
        Assert.Equal((held, false), (Eye.Position, finished));

        Clock.Scale = 1f;
        // With the 0.3 s before the pause this makes 1.15 s of game time, enough for the blend.
        Play.Wait(0.85f);
        Assert.True(finished);
        Assert.Equal(50f, Pitch, 0.01f);
    }

    [Theory]
    [InlineData(90f)]
    [InlineData(180f)]
    public void TheVehicleViewDropsBackWithSpeedAndTurnsLevelToTheTravel(float travel)
    {
        Manager.SetMode(CameraModeType.ThirdPersonVehicle);
        Play.Wait(1.2f);
        Travel(Quaternion.FromYaw(travel) * Vector3.Forward * 20f);

        // Checking the pitch in each frame catches a turn that tips over the top, which a travel
        // of 180, straight against the view, would invite.
        Play.Until(() => MathF.Abs(Maths.AngleBetween(Heading, travel)) < 1f, eachFrame: () =>
            Assert.Equal(Store.GetFloat(CameraKey.DefaultYRotation), Pitch, 1f));
        // Travelling where the eye already looks leaves no turn to make, so only the distance is
        // measured.
        Travel(Eye.Forward.Flat.Normalized * 20f);
        Play.Wait(1f);

        // The picture is one physics step behind the body.
        float distance = Eye.Position.DistanceTo(Target.Position + Store.GetVector3(CameraKey.TargetOffset));
        // At speed 20 the view stands 1.6 times as far off as at rest, and the step adds 20 * 0.02
        // = 0.4.
        Assert.Equal(1.6f * Store.GetFloat(CameraKey.Distance) + 20f * Clock.StepLength, distance, 0.05f);
    }

    [Theory]
    [InlineData(30f)]
    [InlineData(-30f)]
    public void TheFlightViewLooksAlongAClimbAsAlongADive(float pitch)
    {
        Manager.SetMode(CameraModeType.Fly);
        Travel(Quaternion.FromAngles(pitch, 0f, 0f) * Vector3.Forward * 15f);
        Play.Wait(3f);

        // Pitch must match in sign as well as size, so neither direction may be flattened or
        // mirrored.
        Assert.Equal(pitch, Pitch, 0.5f);
    }

    [Fact]
    public void TakingOffAndLandingLeaveTheViewInTheHandOfTheMouse()
    {
        Travel(Vector3.Forward * 20f);
        Play.Wait(1.5f).MoveMouse(new Vector2(240f, 0f));
        foreach (CameraModeType mode in new[] { CameraModeType.Fly, CameraModeType.ThirdPersonBig })
        {
            float heading = Heading;
            Manager.SetMode(mode);
            Play.MoveMouse(new Vector2(96f, 0f), seconds: 0.4f);
            // The mouse moves during the blend, and its turn of 0.2 radians, about 11.5 degrees,
            // has to arrive whole.
            Assert.Equal(0.2f * Maths.RadiansToDegrees, Heading - heading, 0.5f);
            // The eye must not swing through the target or far away while the modes change.
            Assert.InRange(Eye.Position.DistanceTo(Target.Position), 3f, 7f);
        }
    }

    [Fact]
    public void ATargetInsideTheDeadZoneIsNotFollowed()
    {
        ((FollowCameraMode)Manager.ActivateModeOnStart).dbgRing = true;
        Store.SetVector2(Config.Default, CameraKey.DeadZone, new Vector2(2f, 1f));
        Play.Wait(2f);
        float start = Eye.Position.X;

        Target.Position = Vector3.Right * 1.5f;
        Play.Wait(1f);
        // 1.5 is within the zone's half-width of 2, so the eye stays.
        Assert.Equal(start, Eye.Position.X, 0.01f);
        Target.Position = Vector3.Right * 5f;
        Play.Wait(1f);
        // At 5 the target is 3 past the edge, and the eye moves by just that much.
        Assert.Equal(start + 3f, Eye.Position.X, 0.01f);
    }

    [Fact]
    public void TheShopViewGlidesToFaceItsModel()
    {
        Manager.SetCameraTarget(new SceneObject("Shelf").AddChild("Gun", new Vector3(0f, 1f, 4f)));
        Manager.SetMode(new SceneObject("Shop").Add(new ShopCameraMode { CameraSpeed = 0.1f }), fast: true);
        Play.Wait(3f);

        // The eye ends up 2 to the side of the model at its height, and a heading of 90 looks back
        // at it.
        Assert.Equal(0f, Eye.Position.DistanceTo(new Vector3(-2f, 1f, 4f)), 0.01f);
        Assert.Equal(90f, Heading, 0.1f);
    }

    [Fact]
    public void SurfacingBringsBackTheWholeFog()
    {
        QualityManager.QualityLevel = QualityManager.HighQualityLevelIndex;
        Atmosphere air = Atmosphere.Current!;
        // Taken before the water changes anything, as the state to return to.
        var before = (air.Sky, air.HasFog, air.FogStart, air.FogEnd);

        UnderwaterEffect.Instance!.SetDepth(10f);
        Play.Frames();
        Assert.Equal(UnderwaterEffect.Instance.FogStartDistance, air.FogEnd);

        Target.Position = Vector3.Up * 20f;
        Play.Wait(1f);
        // Lifting the target out has to restore all four values, not just the distances.
        Assert.Equal(before, (air.Sky, air.HasFog, air.FogStart, air.FogEnd));
    }
}
