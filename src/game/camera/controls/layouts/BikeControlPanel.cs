namespace Game.GlobalComponent;

/// <summary>The layout on a bicycle or a motorbike. There is no getting off until the rider has got on.</summary>
public class BikeControlPanel : ControlPanel
{
    public Joystick[] Joysticks = [];
    public ControlButtonManager? ButtonManager;
    public SceneObject GetOutButton = null!;

    /// <summary>Seconds from opening until the get-out button shows.</summary>
    public float GetInAnimationLength;

    public override void OnOpen()
    {
        SwitchWidgets(on: true);
        CallAfter(GetInAnimationLength, ShowGetOutButton);
    }

    public override void OnClose()
    {
        SwitchWidgets(on: false);
        CancelCalls(ShowGetOutButton);
        GetOutButton.Active = false;
    }

    private void SwitchWidgets(bool on)
    {
        foreach (Joystick stick in Joysticks)
            stick.Enabled = on;
        ButtonManager?.Enabled = on;
    }

    private void ShowGetOutButton() => GetOutButton.Active = true;
}
