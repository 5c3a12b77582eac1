/*
 * Checks how walls and see-through things behind the target affect the camera. Slab puts a
 * collider behind the target, and a test either asks CameraCollision directly or lets the game run
 * and looks at where Eye has gone. Things with the see-through tag should fade their material
 * instead of pushing the camera.
 */
namespace Breakwater.Tests;

public sealed class CameraCollisionTests : CameraStage
{
    [Theory]
    [InlineData("Simple", 3f, 2.5f)]
    [InlineData("Simple", 0.4f, 0.5f)]
    [InlineData("Simple", 9f, 5f)]
    [InlineData("Spherical", 3f, 2.5f)]
    [InlineData("Volumetric", 3f, 2.01f)]
    public void TheCameraStopsShortOfAWall(string algorithm, float wallAt, float allowed)
    {
        Eye.Require<CollisionConfig>().SetSelection(Config.Default, CameraKey.CollisionAlgorithm, algorithm);
        Slab(wallAt);
        Vector3 head = Vector3.Up * 1.6f;

        // Head and target are the same point here. The direction is that of the view, so the
        // camera backs away from it, towards the slab.
        CameraCollision.Instance.ProcessCollision(out float share, out float distance, head, head, Vector3.Forward, 5f);

        Assert.Equal(1f, share);
        // Simple keeps 0.5 off the wall: 3 allows 2.5. It never goes below 0.5, even for a wall at
        // 0.4, nor beyond the 5 asked for.
        Assert.Equal(allowed, distance, 0.02f);
        Assert.Equal(allowed < 2f ? 0.07f : 0.25f, Manager.NexaCamera.NearClip);
    }

    [Fact]
    public void AWallCountsOnlyInTheModesThatDoNotIgnoreIt()
    {
        Slab(2f).Add(new IgnoreCollision { NeededCameraMods = [CameraModeType.ThirdPersonVehicle] });
        Play.Wait(1f);
        // The wall at 2 less the same 0.5 puts the eye near -1.5.
        Assert.InRange(Eye.Position.Z, -1.6f, -1.4f);

        Manager.SetMode(CameraModeType.ThirdPersonVehicle);
        Play.Wait(2f);
        Assert.True(Eye.Position.Z < -5f);
    }

    [Fact]
    public void SeeThroughThingsOfOneMaterialFadeWithoutPushingAndComeBackWhole()
    {
        var leaves = new Material();
        SceneObject SeeThrough(float behind)
        {
            SceneObject slab = Slab(behind);
            slab.Tag = CameraRig.SeeThroughTag;
            return slab.Add(new MeshView { Material = leaves }).Object;
        }

        SceneObject first = SeeThrough(1f);
        Play.Wait(1f);
        // The second slab joins when the shared material is already faded. Taking that colour for
        // the full one would fade it twice, or bring it back at half.
        SceneObject second = SeeThrough(2.5f);
        Play.Wait(1f);
        Assert.Equal(0.5f, leaves.Color.A, 0.01f);
        Assert.True(Eye.Position.Z < -3.5f);

        first.Active = second.Active = false;
        Play.Wait(1.5f);
        Assert.Equal(1f, leaves.Color.A);

        first.Active = true;
        Play.Wait(1f);
        // The material outlives the scene, so unloading in mid-fade has to restore it.
        Scenes.LoadNow(new SceneDefinition("Next", () => { }));
        Assert.Equal(1f, leaves.Color.A);
    }

    /// <summary>A wide wall whose face is some metres behind the target.</summary>
    private static SceneObject Slab(float behind) => new SceneObject("Slab") { Position = Vector3.Back * (behind + 0.25f) }
        .Add(new BoxCollider { Size = new Vector3(20f, 20f, 0.5f) }).Object;
}
