namespace Breakwater.Content;

/// <summary>Sounds a click whenever the player works a control. Its source outlives the scene, as a click often ends one.</summary>
public sealed class ClickSound
{
    private SoundSource? source;

    public ClickSound() => UiSystem.Current.ControlUsed.Add(_ => Play());

    private void Play()
    {
        if (!source.IsAlive())
        {
            source = new SceneObject("Click sound").Add(new SoundSource { PitchVariation = 0.04f });
            source.Object.KeepAcrossScenes();
        }

        source.PlayOnce(UiSounds.Click, SoundManager.instance.GetSoundValue());
    }
}
