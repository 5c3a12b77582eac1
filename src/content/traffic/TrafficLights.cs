using static Game.Vehicle.TrafficLight.TrafficLightColor;

namespace Breakwater.Content;

/// <summary>
/// Wires the city's signals. Each crossroads has two controllers, one for each road. Both stand at its centre, so that they wake with the
/// same sector and stay in step.
/// </summary>
public static class TrafficLights
{
    private const string Workpiece = "Crossroads";

    /// <summary>Red lasts as long as green, which keeps the two roads opposite wherever in the cycle they wake.</summary>
    private const float GoSeconds = 8f;

    /// <summary>Both roads are shut on yellow, while the junction empties.</summary>
    private const float ClearSeconds = 2.5f;

    public static void Build(City city)
    {
        SceneObject holder = city.Object.AddChild("Signal sites");
        Junction[] crossroads = [.. CityPlan.Instance.Network.Junctions.Where(junction => junction.HasLights)];
        foreach (Junction junction in crossroads.SelectMany(junction => Enumerable.Repeat(junction, 2)))
            holder.AddChild(Workpiece, junction.Position.AtHeight(CityLevels.Street));

        var generator = holder.Add(new TrafficLightsGenerator { WorkpieceName = Workpiece, ConfigurateWorkpiecePrefab = Controller() });
        generator.GenerateTrafficLightsOnWorkpiece();
        List<TrafficLight> lights = generator.trafficLightsContainer.GetAllBelow<TrafficLight>(includeInactive: true);
        foreach (TrafficSignal signal in city.Signals)
        {
            Connect(signal, lights.Where(light => light.RedFirst == signal.Site.RedFirst)
                .MinBy(light => light.Object.Position.DistanceTo(signal.Site.StopLine.Position))!);
        }
    }

    private static SceneObject Controller() => Template.Of("TrafficLight", root =>
    {
        root.AddChild(Workpiece);
        root.Add(new TrafficLight
        {
            LightAndObjects =
            [
                new() { TrafficLight = Red, ActiveTime = GoSeconds },
                new() { TrafficLight = Yellow, ActiveTime = ClearSeconds },
                new() { TrafficLight = Green, ActiveTime = GoSeconds },
            ],
        });
    });

    private static void Connect(TrafficSignal signal, TrafficLight light)
    {
        // A light that sleeps on red must not keep its road shut.
        signal.StopBar.SetParent(light.Object);
        light.LightAndObjects[(int)Red].Objects.AddRange(signal.Red, signal.StopBar);
        light.LightAndObjects[(int)Yellow].Objects.AddRange(signal.Yellow, signal.StopBar);
        light.LightAndObjects[(int)Green].Objects.Add(signal.Green);
    }
}
