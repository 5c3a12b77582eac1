namespace Game.Vehicle;

/// <summary>The setting for how crowded the streets are. It sits on its slider.</summary>
public sealed class TrafficSlider : Component
{
    public static Slider? DensitySlider => Service<TrafficSlider>.Alive?.Object.Get<Slider>();

    public static void UpdteValue() => DensitySlider?.SetQuietly(QualityManager.CountPedestrians);

    public void ChangeDensity(float density)
    {
        QualityManager.SetCountPedestrians((int)density);
        QualityManager.SetCountVehicles((int)density);
    }

    protected override void OnCreated() => Service<TrafficSlider>.Current = this;

    protected override void OnStarted() => UpdteValue();
}
