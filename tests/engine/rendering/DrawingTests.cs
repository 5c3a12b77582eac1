/*
 * Checks what the engine decides to draw by reading gathered data rather than pixels: projection,
 * batching, culling, materials, effects, contact shadows and mesh merging. Tests place views with
 * Put and then call Gather, which runs lighting, survey and draw list in turn. The camera keeps
 * its default pose in all but the projection test, so the z given to Put is the distance straight
 * ahead of it. The test world is a field initialiser, so it exists before the constructor adds the
 * camera object.
 */
namespace Breakwater.Tests;

public sealed class DrawingTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly Camera camera;
    private readonly Survey survey = new();
    private readonly Lighting lighting = new();
    private readonly DrawList list = new();

    public DrawingTests() => camera = new SceneObject("Camera").Add<Camera>();

    public void Dispose() => world.Dispose();

    [Theory, InlineData(false), InlineData(true)]
    public void ProjectionRaysAndFrustumAgree(bool isOrthographic)
    {
        camera.IsOrthographic = isOrthographic;
        camera.Object.SetPose(new Vector3(5, 6, 7), Quaternion.FromAngles(20f, 130f, 0f));
        // In the camera's own space this is 3 right, 2 up and 10 ahead, so it must land in the
        // upper right quarter of the screen under either projection.
        var point = camera.Object.PointToWorld(new Vector3(3, 2, 10));

        var onScreen = camera.WorldToScreen(point);
        var ray = camera.ScreenRay(onScreen.XY);

        Assert.True(onScreen.X > Screen.Width / 2f && onScreen.Y > Screen.Height / 2f);
        // OnPlane leaves only the part of the offset that is square to the ray, which is the
        // distance from the point to the ray's line.
        Assert.True((point - ray.Origin).OnPlane(ray.Direction).Length() < 1e-3f);
        // Viewport x runs from 0 to 1 across the picture, so 0.99 is just inside the right edge
        // and 1.01 just outside; the other two refusals are behind the camera and past the far
        // plane.
        Assert.True(Sees(0.99f, 10f));
        Assert.False(Sees(1.01f, 10f) || Sees(0.5f, -1f) || Sees(0.5f, camera.FarClip * 1.01f));

        bool Sees(float x, float z) => camera.Sees(Bounds.Around(camera.ViewportToWorld(new Vector3(x, 0.5f, z)), new Vector3(0.01f)));
    }

    [Fact]
    public void LikeThingsShareADrawAndSeeThroughThingsFollowFarToNear()
    {
        // The near see-through ball is added before the far cube, so the expected order, far cube
        // first, cannot come from the order of adding.
        Put(new MeshView { Mesh = Mesh.Ball, Color = Color.Red.WithAlpha(0.5f) }, z: 5f);
        Put(new MeshView { Mesh = Mesh.Cube, Material = Material.Glass(Color.Blue) }, z: 50f);
        // Balls stand at 3, 9 up to 27 and cubes at 6, 12 up to 30, so the shapes alternate with
        // depth and make two draws of five only if grouped by mesh.
        for (var i = 1; i <= 10; i++)
            Put(new MeshView { Mesh = i % 2 == 0 ? Mesh.Cube : Mesh.Ball }, z: i * 3f);

        var drawn = Gather().Batches.ToArray().Select(batch => (batch.Mesh, batch.InstanceCount, batch.IsBlended));

        Assert.Equal([(Mesh.Ball, 5, false), (Mesh.Cube, 5, false), (Mesh.Cube, 1, true), (Mesh.Ball, 1, true)], drawn);
    }

    [Fact]
    public void ADitheredFadeStaysSolidAndApartWhileSeeThroughMaterialsStillBlend()
    {
        var half = Color.White.WithAlpha(0.5f);
        Put(new MeshView { Mesh = Mesh.Cube }, z: 3f);
        Put(new MeshView { Mesh = Mesh.Cube, Color = half, FadesByDither = true }, z: 6f);
        Put(new MeshView { Mesh = Mesh.Cube, FadesByDither = true }, z: 9f);
        Put(new MeshView { Mesh = Mesh.Cube, Material = Material.Glass(Color.Blue), Color = half, FadesByDither = true }, z: 12f);

        var drawn = Gather().Batches.ToArray().Select(batch => (batch.InstanceCount, batch.Pass, batch.IsBlended, batch.IsDithered));

        // The plain cube shares a draw with the flagged cube at full alpha, since nothing there
        // needs dithering. The half-faded one needs its own solid draw, and the glass one blends
        // in spite of its flag.
        Assert.Equal([(2, DrawPass.Solid, false, false), (1, DrawPass.Solid, false, true), (1, DrawPass.SeeThrough, true, false)], drawn);
    }

    [Fact]
    public void OnlyWhatIsInSightIsDrawnOrBuilt()
    {
        var unseen = new Mesh(b => b.Box(Vector3.Zero, Vector3.One));
        camera.Mask = LayerMask.Of(0);
        // The first four views each fail for a different reason: behind the camera, on a layer
        // outside the mask, inactive, and 30 away with a draw distance of 20.
        Put(new MeshView { Mesh = Mesh.Cube }, z: -5f);
        Put(new MeshView { Mesh = Mesh.Cube }, z: 5f).Object.Layer = 3;
        Put(new MeshView { Mesh = Mesh.Cube }, z: 5f).Object.Active = false;
        // LocalBounds supplies the box, so none has to be taken from the mesh, which must stay
        // unbuilt.
        Put(new MeshView { Mesh = unseen, DrawDistance = 20f, LocalBounds = Mesh.Cube.Bounds }, z: 30f);
        // At 30 the view is past the switch at 10 but short of the one at 100, so the ball
        // replaces the cube.
        Put(new MeshView { Mesh = Mesh.Cube, Levels = [new(10f, Mesh.Ball), new(100f, Mesh.Quad)] }, z: 30f);

        Assert.Same(Mesh.Ball, Assert.Single(Gather().Batches.ToArray()).Mesh);
        Assert.False(unseen.IsBuilt);
    }

    [Fact]
    public void GatheringAllocatesNothing()
    {
        Put(new MeshView { Mesh = Mesh.Cube }, z: 5f).Object.Add<PointLight>();
        Put(new MeshView { Mesh = Mesh.Cube }, z: 8f).Object.Add<PointLight>();
        Put(new ParticleEmitter { Rate = 50f }, z: 5f);
        Put(new LineView { Points = [new(0, 0, 5), new(1, 0, 5)] }, z: 0f);
        world.Frames(10);
        // This pass may build meshes and grow buffers; only the second one, with that done, is
        // measured.
        Gather();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Gather();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void ACloneSharesTheMaterialUntilItAsksForItsOwn()
    {
        var original = Put(new MeshView(), z: 0f);
        original.OwnMaterial.Color = Color.Red;
        var copy = original.Clone();
        Assert.Same(original.Material, copy.Material);

        // Asking for OwnMaterial splits the copy off first, so setting the colour by name leaves
        // the original red.
        copy.OwnMaterial.SetColor("_Color", Color.Blue);

        Assert.Equal((Color.Red, Color.Blue), (original.Material.Color, copy.Material.Color));
    }

    [Fact]
    public void ALineShowsAsFarAsItsProgress()
    {
        // The path is 1 + 3 = 4 long, so half of it ends at x = 2, inside the second segment.
        // Counting points instead of length would stop at x = 1.
        var line = Put(new LineView { IsLocal = true, Points = [Vector3.Zero, Vector3.UnitX, Vector3.UnitX * 4f] }, z: 10f);
        line.Material.SetFloat("_Progress", 0.5f);

        Assert.Equal(2f, Gather().SketchVertices.ToArray().Max(vertex => vertex.Position.X), 1e-4f);
    }

    [Fact]
    public void AnEffectPlaysOutThroughItsRootAndHoldsStillWhilePaused()
    {
        var root = Put(new ParticleEmitter { PlaysOnEnable = false, Loops = false, Duration = 0.1f, Burst = 7 }, z: 5f);
        var smoke = root.Object.AddChild("Smoke").Add(new ParticleEmitter { PlaysOnEnable = false, Rate = 20f });
        root.Play();
        world.Seconds(0.52f);
        // The root's burst gives 7, and the child, played through the root, emits 20 × 0.52 =
        // 10.4, so 10 whole particles. The extra 0.02 keeps that count clear of the step at 0.5
        // seconds.
        Assert.Equal((7, 10), (root.Count, smoke.Count));

        root.Stop();
        Clock.Scale = 0f;
        world.Seconds(2f);
        Assert.True(root.IsPlaying && smoke.IsPlaying);

        // Advance moves the effect on although the clock stands still, and reaches the child too;
        // 1.1 seconds is enough for the particles left after Stop to run out.
        root.Advance(1.1f);
        Assert.False(root.IsPlaying || smoke.IsPlaying);
    }

    [Fact]
    public void AContactShadowLiesOnTheGroundBelow()
    {
        new SceneObject("Ground") { Position = new Vector3(0f, -2.5f, 10f) }.Add<BoxCollider>();
        Put(new ContactShadow(), z: 10f);
        world.Frames();

        // The collider is one unit high and centred at -2.5, so its top is at -2; the tolerance
        // allows a small lift above the ground.
        Assert.Equal(-2f, Assert.Single(Gather().Instances.ToArray()).Placement.Apply(Vector3.Zero).Y, 0.05f);
    }

    [Fact]
    public void MergingKeepsTheShapeAndLeavesOneView()
    {
        var root = new SceneObject("Block") { Position = new Vector3(100f, 0f, 0f) };
        root.AddChild("A").Add(new MeshView { Mesh = Mesh.Cube });
        root.AddChild("B", Vector3.UnitX * 4f).Add(new MeshView { Mesh = Mesh.Cube });

        MeshMerger.Merge(root);

        // The cubes are centred at x = 100 and 104 and reach half a unit each way, giving 99.5 to
        // 104.5. The root's offset from the origin would expose a merge that applied its position
        // twice or not at all.
        Assert.Equal(new Bounds(new(99.5f, -0.5f, -0.5f), new(104.5f, 0.5f, 0.5f)), Assert.Single(root.GetAllBelow<MeshView>()).Bounds);
    }

    private static T Put<T>(T view, float z) where T : View => new SceneObject("Thing") { Position = Vector3.UnitZ * z }.Add(view);

    /// <summary>
    /// Lighting goes first because the survey takes its sky, and the draw list then reads both. The
    /// same list object is returned on each call.
    /// </summary>
    private DrawList Gather()
    {
        lighting.Gather(Stage.Current, camera.Viewpoint);
        survey.Take(Stage.Current, camera.Viewpoint, camera.Mask, lighting.Sky);
        list.Gather(survey, camera.Viewpoint, lighting);
        return list;
    }
}
