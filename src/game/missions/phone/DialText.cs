/// <summary>The phone's dial pad.</summary>
public sealed class DialText : Component
{
    /// <summary>As many as the display has room for.</summary>
    private const int MaxDigits = 12;

    public Label Dialtext = null!;
    public SoundClip? AudioClip;

    /// <summary>The control that places the call, and what stands in its place until there is a number.</summary>
    public SceneObject CallStart = null!;
    public SceneObject CallStop = null!;

    public void DialNo(string no)
    {
        if (Dialtext.Text.Length < MaxDigits)
            Dialtext.Text += no;
        Object.Require<SoundSource>().PlayOnce(AudioClip);
        CallStart.Active = true;
        CallStop.Active = false;
    }

    protected override void OnEnabled()
    {
        Dialtext.Text = "";
        CallStart.Active = false;
        CallStop.Active = true;
    }
}
