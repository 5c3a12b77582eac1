/*
 * Steps traffic lights through a simulated world and checks which lamp is lit. One test samples a
 * single light once a second and compares the run with a string; the other holds a crossing pair
 * opposite at each step. Both get their lights from the Light helper, and each case runs in a
 * world of its own.
 */
using static Game.Vehicle.TrafficLight.TrafficLightColor;

namespace Breakwater.Tests;

public sealed class TrafficLightTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void ALightWalksUpAndDownItsPhasesAndShowsOnlyTheLitOne()
    {
        TrafficLight light = Light(redFirst: true);
        string seen = "";
        // Half a second's offset puts the samples mid-second, clear of the phase changes.
        world.Seconds(0.5f);
        for (int second = 0; second < 31; second++)
        {
            seen += light.Object.Children.Single(lamp => lamp.Active).Name[0];
            world.Seconds(1f);
        }

        // The opening red shows for 5 of its 10 seconds, so a light starts half-way through its
        // first phase.
        Assert.Equal("RRRRRYYGGGGGGGGGGYYRRRRRRRRRRYY", seen);
    }

    [Theory]
    [InlineData(3f)]
    [InlineData(6f)]
    [InlineData(11f)]
    [InlineData(20f)]
    public void CrossingLightsStayOppositeWheneverTheyWake(float wakeAt)
    {
        world.Seconds(wakeAt);
        (TrafficLight one, TrafficLight other) = (Light(redFirst: true), Light(redFirst: false));
        for (int step = 0; step < 3000; step++)
        {
            // Red against green and yellow against yellow both give this sum when Red is 0 and
            // Green is twice Yellow.
            Assert.Equal((int)Green, (int)one.Lit + (int)other.Lit);
            world.Steps();
        }
    }

    private static TrafficLight Light(bool redFirst)
    {
        var root = new SceneObject("Light");
        TrafficLight.LightObjects Phase(TrafficLight.TrafficLightColor color, float seconds) =>
            new() { TrafficLight = color, ActiveTime = seconds, Objects = [root.AddChild(color.ToString())] };
        return root.Add(
            new TrafficLight { RedFirst = redFirst, LightAndObjects = [Phase(Red, 10f), Phase(Yellow, 2f), Phase(Green, 10f)] });
    }
}
