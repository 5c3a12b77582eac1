/*
 * Checks two sensors against trigger boxes on the water layer: a WaterSensor carried through
 * overlapping volumes and a SurfaceSensor that looks down from a fixed point. AddWater places each
 * box so that its top lies at the given surface height.
 */
namespace Breakwater.Tests;

public sealed class SensorTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void ASensorIsInWaterUntilItHasLeftEveryVolumeAndKeepsTheLastHeight()
    {
        AddWater(surface: 1f, from: 2f, to: 6f);
        AddWater(surface: 2f, from: 5f, to: 9f);
        var probe = new SceneObject("Probe");
        probe.Add(new SphereCollider { IsTrigger = true, Radius = 0.1f });
        // Carries the probe along Z, so that it enters and leaves the volumes by moving through
        // them.
        probe.Add(new DummyBulletMove { speed = 1f });
        WaterSensor sensor = probe.Add<WaterSensor>();

        (float Z, bool InWater, float Height)[] way =
            [(1f, false, -1000f), (3f, true, 1f), (5.5f, true, 2f), (7f, true, 2f), (10f, false, 2f)];
        // The height is -1000 before any water. At 5.5 the probe is in both volumes and reports
        // the one entered last; at 7 it has left the first but is still in water; at 10 it is out
        // and keeps the height 2.
        foreach (var (z, inWater, height) in way)
        {
            world.Until(() => probe.Position.Z >= z);
            Assert.Equal((inWater, height), (sensor.InWater, sensor.waterHeight));
        }
    }

    [Fact]
    public void ALowBridgeIsBothGroundAndOverWater()
    {
        AddWater(surface: 0f, from: -5f, to: 5f);
        new SceneObject("Bridge") { Position = Vector3.Up * 0.9f }.Add(new BoxCollider { Size = new Vector3(4f, 0.2f, 4f) });
        var sensor = new SceneObject("Probe") { Position = Vector3.Up * 2f }.Add(new SurfaceSensor { SurfaceLayerMask = LayerMask.All });
        sensor.Init();
        Assert.Equal(new SurfaceStatePack(AboveGround: true, AboveWater: true, InWater: false), sensor.CurrSurfaceStatePack);
        // The bridge's top is at 0.9 + 0.1 = 1 and the water at 0.
        Assert.Equal(1f, sensor.groundHeight - sensor.waterHeight, 0.001f);
    }

    private static void AddWater(float surface, float from, float to) =>
        new SceneObject("Water") { Layer = Layer.Water, Position = new Vector3(0f, surface, (from + to) / 2f) }
            .Add(new BoxCollider { IsTrigger = true, Center = Vector3.Down * 5f, Size = new Vector3(10f, 10f, to - from) });
}
