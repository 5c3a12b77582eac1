namespace Game.GlobalComponent.Quality;

/// <summary>Sets how far the camera sees, by the slider on or below its object. Bind <see cref="ChangeValue"/> to that slider.</summary>
public sealed class QualitySlider : Component
{
    /// <summary>In the city. Elsewhere the choice is only stored.</summary>
    public bool ApplyNow;

    private Slider slider = null!;
    private bool isRefreshing;

    public void ChangeValue(float value)
    {
        if (isRefreshing)
            return;
        if (ApplyNow)
            QualityManager.Instance.ChangeCameraCliping(value);
        else
            QualityManager.FarClipPlane = (int)value;
    }

    protected override void OnCreated()
    {
        slider = Object.GetBelow<Slider>(includeInactive: true)!;
        QualityManager.updateQuality += Refresh;
    }

    protected override void OnEnabled() => Refresh();

    protected override void OnDestroyed() => QualityManager.updateQuality -= Refresh;

    /// <summary>Setting the range moves the slider, which must not count as the player's choice.</summary>
    private void Refresh()
    {
        isRefreshing = true;
        slider.Max = QualityManager.MaxFarClipPlane;
        slider.Min = QualityManager.MinFarClipPlane;
        slider.Value = QualityManager.FarClipPlane;
        isRefreshing = false;
    }
}
