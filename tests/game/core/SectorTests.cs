/*
 * Tests a field of 1000 by 1000 units cut into 10 by 10 sectors, and what a loose prop on it does
 * when struck, put to sleep and woken. The constructor loads a scene with the viewer in sector 55
 * and fills the fields the tests use. The viewer's position decides which sectors are awake, so
 * tests move it and run frames until the change comes.
 */
namespace Breakwater.Tests;

public sealed class SectorTests : IDisposable
{
    private readonly TestWorld world = new();
    private SceneObject viewer = null!;
    private SceneObject prop = null!;
    private SectorManager sectors = null!;

    public SectorTests() => Scenes.LoadNow(new SceneDefinition("Grid", () =>
    {
        SceneObject ground = ProvingGround.Build();
        viewer = new SceneObject("Viewer") { Position = new Vector3(50f, 0f, 50f) }.Add<Camera>().Object;
        prop = ground.AddChild("Bin", ProvingGround.OpenField + new Vector3(0f, 0.5f, 10f));
        prop.Layer = Layer.ComplexStaticObject;
        prop.Add<BoxCollider>();
        prop.Add<PseudoDynamicObject>();
        sectors = SceneServices.Sectors(Rect.Around(Vector2.Zero, new Vector2(1000f)), 100f, ground);
    }));

    public void Dispose() => world.Dispose();

    /// <summary>
    /// An index is the column along x plus ten times the row along z: (0, 0) lies in column 5, row
    /// 5, hence 55. The edge at -500 belongs to the field, the one at 500 does not, and a point
    /// outside gives -1.
    /// </summary>
    [Theory]
    [InlineData(-500f, -500f, 0)]
    [InlineData(499.9f, 499.9f, 99)]
    [InlineData(0f, 0f, 55)]
    [InlineData(500f, 0f, -1)]
    [InlineData(-500.5f, 0f, -1)]
    public void PointsFallIntoTheirSectors(float x, float z, int sector) => Assert.Equal(sector, sectors.GetSector(new Vector3(x, 0f, z)));

    /// <summary>
    /// Neighbours come column by column, then the sector itself. The last index is 99, so 100 has
    /// an empty block.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 10, 1, 11, 0 })]
    [InlineData(55, new[] { 44, 54, 64, 45, 65, 46, 56, 66, 55 })]
    [InlineData(100, new int[0])]
    public void ABlockEndsWithItsOwnSector(int sector, int[] block) => Assert.Equal(block, sectors.GetAroundSectors(sector));

    /// <summary>
    /// Heading along x from sector 55, columns 7 and 8 must wake before column 4 sleeps; columns 5
    /// and 6 stay awake and are not announced. The loop ends at the first frame with news, so both
    /// lists have to come in that frame.
    /// </summary>
    [Fact]
    public void AFastViewerWakesTheBlockAheadBeforeTheOneBehindSleeps()
    {
        List<int[]> announced = [];
        sectors.AddOnDeactivateListener(gone => announced.Add([.. gone.Order()]));
        sectors.AddOnActivateListener(come => announced.Add([.. come.Order()]));

        while (announced.Count == 0)
        {
            viewer.Position += Vector3.Right * 20f * Clock.FrameLength;
            world.Frames();
        }

        Assert.Equal([[47, 48, 57, 58, 67, 68], [44, 54, 64]], announced);
        Assert.Equal(200f, sectors.DynamicSectorSize);
    }

    [Fact]
    public void AFlungPropIsHeldToItsTopSpeed()
    {
        var loose = prop.Require<PseudoDynamicObject>();
        loose.ReplaceOnDynamic(Vector3.Right * 20_000f);
        world.Frames(3);
        Assert.InRange(prop.Require<RigidBody>().Velocity.Length(), loose.MaxVelocity - 1f, loose.MaxVelocity + 1f);
    }

    /// <summary>
    /// In 0.7 seconds the slow hitter covers 3.5 units, more than the 3 to the prop, so the prop
    /// stays because the blow is weak and not because it missed. The heavy hitter must also keep
    /// over 80 % of its speed, 12 of 15.
    /// </summary>
    [Theory]
    [InlineData(80f, 5f, false)]
    [InlineData(1400f, 15f, true)]
    public void OnlyAHardBlowKnocksAPropLooseAndItIsBackAfterAnAbsence(float mass, float speed, bool flies)
    {
        Vector3 home = prop.Position;
        var hitter = new SceneObject("Hitter") { Position = home + new Vector3(0f, 0.2f, -3f), Layer = Layer.BigDynamic };
        hitter.Add<BoxCollider>();
        RigidBody body = hitter.Add(new RigidBody
        {
            Mass = mass,
            UsesGravity = false,
            Frozen = Freeze.Tilt,
            Velocity = Vector3.Forward * speed,
        });

        world.Seconds(0.7f);
        Assert.Equal(flies, prop.Position.DistanceTo(home) > 3f);
        Assert.Equal(flies, body.Velocity.Z > speed * 0.8f);
        Assert.True(prop.Position.Y > 0f);

        // Knocked loose or not, the prop must sleep once the viewer is far off, and wake at its
        // old place without a body.
        hitter.Destroy();
        viewer.Position = new Vector3(-350f, 0f, 50f);
        world.Until(() => !prop.Active);
        viewer.Position = home;
        world.Until(() => prop.Active);
        Assert.Equal(home, prop.Position);
        Assert.False(prop.Has<RigidBody>());
    }
}
