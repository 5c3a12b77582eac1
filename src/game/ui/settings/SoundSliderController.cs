/// <summary>Starts the slider beside it at the stored volume.</summary>
public sealed class SoundSliderController : Component
{
    public SoundManager.SoundType SoundType;

    protected override void OnCreated() => Object.Get<Slider>()?.SetQuietly(SoundManager.instance.GetValueByType(SoundType));
}
