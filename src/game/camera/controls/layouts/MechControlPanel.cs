namespace Game.GlobalComponent;

/// <summary>The layout in a mech. There is no getting out until the pilot has got in.</summary>
public sealed class MechControlPanel : CharacterControlPanel
{
    /// <summary>Filled by the gun as it reloads.</summary>
    public Picture ReloadIndicator = null!;
    public SceneObject GetOutButton = null!;
    public SceneObject RotateRight = null!;
    public SceneObject RotateLeft = null!;

    /// <summary>Seconds from opening until the get-out button shows.</summary>
    public float GetInAnimationLength;

    /// <summary>There once the layout has first been shown.</summary>
    public static MechControlPanel Instance =>
        Service<MechControlPanel>.Alive ?? throw new InvalidOperationException("MechControlPanel is not initialized");

    /// <summary>For the mechs that turn on the spot.</summary>
    public void EnableToSideRotationButtons() => RotateLeft.Active = RotateRight.Active = true;

    public override void OnOpen()
    {
        base.OnOpen();
        CallAfter(GetInAnimationLength, ShowGetOutButton);
    }

    public override void OnClose()
    {
        base.OnClose();
        CancelCalls(ShowGetOutButton);
        GetOutButton.Active = RotateLeft.Active = RotateRight.Active = false;
    }

    protected override void OnCreated() => Service<MechControlPanel>.Current = this;

    private void ShowGetOutButton() => GetOutButton.Active = true;
}
