/*
 * Hands vehicle and pedestrian limits to the traffic manager, unclamped, after updating the
 * traffic slider.
 */
namespace Game.GlobalComponent.Quality;

public sealed partial class QualityManager
{
    static partial void LimitVehicles(int count)
    {
        TrafficSlider.UpdteValue();
        // Without a traffic manager the count is dropped, as nothing here stores it.
        TrafficManager.instance?.MaxCountVehicles = count;
    }

    static partial void LimitPedestrians(int count)
    {
        TrafficSlider.UpdteValue();
        TrafficManager.instance?.MaxCountPedestrians = count;
    }
}
