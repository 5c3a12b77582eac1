namespace Breakwater.Tests;

/// <summary>The camera and the control layouts, with the real hero and real vehicles in the city.</summary>
public sealed class CameraScenarios
{
    private static Camera Lens => CameraManager.Instance.NexaCamera;

    private static float Heading => Lens.Object.Forward.Yaw;

    private static float Pitch => Maths.AngleBetween(0f, Lens.Object.Angles.X);

    private static ControlsType Layout => ControlsPanelManager.Instance!.ActivePanel!.ControlsType;

    private static Config Store => CameraManager.Instance.GetCurrentCameraMode().Configuration;

    [Fact]
    public void TheMouseLooksRoundTheHeroAndAWallPushesTheViewIn()
    {
        const float WallDistance = 2f;
        using var play = Start(Places.ClimbingWall);
        play.StandAt(Places.ClimbingWall.Moved(ahead: 3f - WallDistance)).MoveMouse(Sweep(0.05f));
        Assert.Equal(0f, Heading, 0.1f);

        play.Wait(1f).MoveMouse(Sweep(0.05f));
        Assert.Equal(0.4f * CameraRig.LookSensitivity * Maths.RadiansToDegrees, Heading, 0.1f);
        play.MoveMouse(Sweep(0f, -1f)).Wait(1f);
        Assert.Equal(80f, Pitch, 0.1f);
        play.Until(() => MathF.Abs(Heading) < 6f && Pitch < 12f, within: 5f);

        play.MoveMouse(new Vector2(180f - Heading, Pitch / 0.85f) * Sweep(Maths.DegreesToRadians / 4f).X).Wait(0.8f).Picture("camera-wall");
        Assert.Equal(0.5f, play.Position.Z + WallDistance - Lens.Object.Position.Z, 0.1f);
        Assert.Equal(CameraCollision.LowDistanceNearClipPlanes, Lens.NearClip);
    }

    [Fact]
    public void PropsBehindTheHeroFadeInsteadOfPushingTheView()
    {
        using var play = Start(Places.Harbour).Wait(1.5f);
        float distance = Lens.Object.Position.DistanceTo(play.Position);
        SceneObject prop = Scenes.Find<City>()!.Props.First(prop => prop.Name == nameof(PropKind.Crate));
        (prop.Position, prop.Active) = (Places.Harbour.Moved(ahead: -2f, right: 0.4f, up: 1.2f).Position, true);

        play.Wait(0.6f).Picture("camera-see-through");
        Assert.Equal(0.5f, prop.Require<MeshView>().Material.Color.A, 0.01f);
        Assert.Equal(distance, Lens.Object.Position.DistanceTo(play.Position), 0.05f);
        play.Hold(Key.W, 1f).Wait(1.5f);
        Assert.Equal(1f, prop.Require<MeshView>().Material.Color.A);
    }

    [Fact]
    public void InACarTheViewDropsBackWithSpeedAndReturnsToTheRoadAfterALook()
    {
        using var play = Start(Places.Boulevard.Moved(right: -3f)).Wait(1f);
        DrivableVehicle taxi = play.Park(VehicleList.Taxi);
        play.GetIn(taxi)
            .Until(() => InGameLogManager.Instance.ShownLines.Any(line => line.Color with { A = 1f } == new Color(1f, 0.8f, 0.1f)));
        Assert.Equal(ControlsType.Car, Layout);

        play.Wait(3f).Down(Key.W).Until(() => taxi.Speed() > 72f).Picture("camera-car");
        Vector3 lookedAt = taxi.Object.Position + Store.GetVector3(CameraKey.TargetOffset);
        Assert.Equal(1.6f, Lens.Object.Position.DistanceTo(lookedAt) / Store.GetFloat(CameraKey.Distance), 0.06f);

        play.MoveMouse(Sweep(0.25f)).Wait(1f);
        Assert.InRange(Heading, 55f, 60f);
        play.Wait(1.2f);
        Assert.Equal(taxi.Object.Forward.Yaw, Heading, 2f);
    }

    [Theory]
    [InlineData(VehicleList.Ambulance, ControlsType.Car)]
    [InlineData(VehicleList.MotoCrosser, ControlsType.Moto)]
    [InlineData(VehicleList.Bike, ControlsType.Bike)]
    public void AVehicleBringsItsLayoutAndAViewOverItsTop(VehicleList model, ControlsType layout)
    {
        using var play = Start(Places.Boulevard.Moved(right: -3f)).Wait(2f);
        play.Board(model);
        Assert.Equal(layout, Layout);
        Assert.True(Lens.Object.Position.Y - CityLevels.Street > VehicleModels.Of(model).Outline.Max.Y + 0.8f);

        play.GetOut().Wait(3f);
        Assert.Equal((ControlsType.Character, CameraModeType.ThirdPersonBig), (Layout, CameraManager.Instance.GetCurrentCameraMode().Type));
    }

    [Fact]
    public void AFallIsFollowedDownAndTheViewRisesAgainAtTheBottom()
    {
        using var play = Start(Places.Harbour).Wait(1.2f).StandAt(Places.Harbour.Moved(up: 60f));
        play.Hero.Immortal = true;
        play.Until(() => play.Locomotion.IsGliding && Pitch > 45f).Picture("camera-fall");
        play.Until(() => !play.Locomotion.IsGliding).Strip("camera-landing").Until(() => Pitch < 30f, within: 0.5f);
    }

    /// <summary>A movement of the mouse, in widths of the screen.</summary>
    private static Vector2 Sweep(float right, float up = 0f) => new Vector2(right, up) * Screen.Width;

    private static Playthrough Start(Place at) => Playthrough.InCity(at, profile: () => BaseProfile.SkipTraining = true).WithEmptyStreets();
}
