namespace Game.GlobalComponent;

/// <summary>A click for buttons to play.</summary>
public sealed class buttonClick : Component
{
    public SoundClip? buttonClip;
    public SoundSource buttonclick = null!;

    public void ButtonClick()
    {
        buttonclick.Clip = buttonClip;
        buttonclick.Play();
    }
}
