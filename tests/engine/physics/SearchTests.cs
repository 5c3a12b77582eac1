using static Breakwater.Tests.PhysicsProps;

namespace Breakwater.Tests;

public sealed class SearchTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    [InlineData("convex")]
    [InlineData("triangles")]
    public void EveryShapeIsFoundWhereItWasJustPut(string kind)
    {
        var cube = CollisionMesh.Convex(Enumerable.Range(0, 8).Select(i => new Vector3(i % 2, i / 2 % 2, i / 4) - new Vector3(0.5f)));
        var target = new SceneObject("Target");
        target.Add<Collider>(kind switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            "capsule" => new CapsuleCollider(),
            "convex" => new MeshCollider { Mesh = cube },
            _ => new MeshCollider { Mesh = new CollisionMesh(cube.Corners) },
        });
        world.Steps();
        Assert.False(Physics.Ray(Vector3.Zero, Vector3.Forward, out _));

        target.SetPose(Vector3.Forward * 10f, Quaternion.FromYaw(90f));
        target.LocalScale = new Vector3(2f);
        Assert.True(Physics.Ray(Vector3.Zero, Vector3.Forward, out var hit));
        Assert.True(hit.Point.DistanceTo(Vector3.Forward * 9f) < 1e-3f && hit.Normal.DistanceTo(Vector3.Back) < 1e-3f);
        Assert.False(Physics.Line(Vector3.Zero, Vector3.Forward * 8.9f, out _));
        Assert.False(Physics.Ray(Vector3.Right * 1.1f, Vector3.Forward, out _));
        Assert.True(Physics.SweepSphere(Vector3.Right * 1.1f, 0.2f, Vector3.Forward, out _));
        Assert.True(Physics.SweepSphere(Vector3.Zero, 0.5f, Vector3.Forward, out hit));
        Assert.Equal(8.5f, hit.Distance, 1e-3f);

        foreach (var (reach, count) in new[] { (0.9f, 0), (1.1f, 1) })
        {
            var near = Vector3.Forward * 8f;
            Assert.Equal(count, Physics.OverlapSphere(near, reach, null));
            Assert.Equal(count, Physics.OverlapBox(near, new Vector3(reach), Quaternion.Identity, null));
            Assert.Equal(count, Physics.OverlapCapsule(Vector3.Zero, near, reach, null));
        }
    }

    [Fact]
    public void SmallThingsAreToldApartAtTheSurfaceOfAVastOne()
    {
        Block(Vector3.Down * 20f, new Vector3(6000f, 40f, 6000f), isTrigger: true);
        var dice = new RandomStream(1);
        for (var trial = 0; trial < 300; trial++)
        {
            var (at, turn) = ((dice.InCircle() * 1200f).AtHeight(0.25f), Quaternion.FromYaw(dice.Range(0f, 360f)));
            foreach (var (depth, count) in new[] { (-0.03f, 0), (0.03f, 1), (5f, 1) })
            {
                var center = at + Vector3.Down * depth;
                Assert.Equal(count, Physics.OverlapBox(center, new Vector3(0.25f), turn, null));
                Assert.Equal(count, Physics.OverlapCapsule(center, center + Vector3.Up, 0.25f, null));
            }
        }
    }

    [Fact]
    public void RaysHeedLayersAndTriggersAndComeBackInOrder()
    {
        var far = Block(Vector3.Forward * 9f, Vector3.One);
        var trigger = Block(Vector3.Forward * 3f, Vector3.One, isTrigger: true);
        var other = Block(Vector3.Forward * 6f, Vector3.One);
        other.Object.Layer = 5;
        List<RayHit> hits = [];

        Physics.RayAll(Vector3.Zero, Vector3.Forward, hits);
        Assert.Equal([trigger, other, far], hits.Select(hit => hit.Collider));
        Physics.Ray(Vector3.Zero, Vector3.Forward, out var nearest, layers: LayerMask.Of(0), triggers: false);
        Assert.Same(far, nearest.Collider);
        far.Object.Active = false;
        Assert.False(Physics.Ray(Vector3.Zero, Vector3.Forward, out _, layers: LayerMask.Of(0), triggers: false));
    }
}
