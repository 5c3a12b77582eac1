/*
 * Turns a wheel of eight segments under a fixed pointer and notes which segments report a touch,
 * and in what order.
 */
namespace Breakwater.Tests;

public sealed class FlatPointerTests
{
    [Fact]
    public void EachSegmentOfATurningWheelIsTouchedOnceAsItPasses()
    {
        using var world = new TestWorld();
        var wheel = new SceneObject("Wheel") { Position = new Vector3(300f, 200f, 0f), LocalScale = new Vector3(2f) };
        List<int> touched = [];
        foreach (var index in Enumerable.Range(0, 8))
        {
            var segment = new SceneObject("Segment", wheel) { LocalAngles = Vector3.Back * (45f * index) };
            segment.Add(new FlatCollider { Outline = FlatCollider.Wedge(45f, 100f) }).Touched += () => touched.Add(index);
        }
        // The wheel's scale of 2 makes the 100 long wedges reach 200, so the pointer, 170 above
        // the hub, is over them.
        new SceneObject("Pointer") { Position = new Vector3(300f, 370f, 5f) }.Add(new FlatPointer { Board = wheel });

        for (var angle = 0f; angle < 140f; angle += 4f)
        {
            wheel.Angles = Vector3.Forward * angle;
            world.Frames();
        }
        // The last angle is 136 degrees, just into the fourth segment.
        Assert.Equal([0, 1, 2, 3], touched);
    }
}
