/// <summary>Switches sound or music off, or back on at full volume, and shows which it is.</summary>
public sealed class SoundButtonToggle : Component
{
    public SoundManager.SoundType Type;
    public Slider? ValueSlider;
    public SceneObject MusicOn = null!;
    public SceneObject MusicOff = null!;

    private float Volume => SoundManager.instance.GetValueByType(Type);

    public void ToggleAction(bool isChecked)
    {
        float volume = !isChecked ? 0f : Volume > 0f ? Volume : 1f;
        SoundManager.instance.SetValueByType(volume, Type);
        Follow(volume);
        if (ValueSlider != null && ValueSlider.Value > 0f != isChecked)
            ValueSlider.Value = volume;
    }

    protected override void OnCreated() => SoundManager.instance.AddValueChangeByType(Type, Follow);

    protected override void OnStarted() => Follow(Volume);

    /// <summary>Only shows the volume: a toggle that answered would write its own idea of it back.</summary>
    private void Follow(float volume)
    {
        if (!this.IsAlive())
            return;
        Object.Require<Toggle>().SetQuietly(volume > 0f);
        MusicOn.Active = volume > 0f;
        MusicOff.Active = volume <= 0f;
    }
}
