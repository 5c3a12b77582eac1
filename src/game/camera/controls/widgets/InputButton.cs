namespace Game.GlobalComponent;

/// <summary>Clicks the button beside it when a named button goes down.</summary>
public sealed class InputButton : Component
{
    public string InputButtonName = "";

    protected override void OnFrame()
    {
        if (Controls.GetButtonDown(InputButtonName))
            Object.Require<Button>().Clicked.Invoke();
    }
}
